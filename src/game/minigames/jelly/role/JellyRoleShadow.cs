namespace Brickyard;

/// <summary>The jelly's silhouette on the next wall. It and the beam turn red while the present shape would strike a piece.</summary>
public sealed class JellyRoleShadow : Component
{
    public Material RedMat = new() { Color = new Color(1, 0.25f, 0.2f, 0.55f) };
    public Material ProjRedMat = new() { Color = new Color(1, 0.25f, 0.2f, 0.35f) };

    private readonly Collider[] colliders = new Collider[2];
    private MeshRenderer? mRenderer;
    private Material? mOriginMat;
    private MeshRenderer? mProjRenderer;
    private Material? mProjOriginMat;
    private Vector3 mScale = Vector3.One;
    private bool mIsInit;

    /// <summary>Whether the last test found a piece in the way.</summary>
    public bool IsBlocked { get; private set; }

    public void InitInfo()
    {
        mRenderer = Get<MeshRenderer>();
        mOriginMat = mRenderer?.Material;
        mIsInit = true;
        mProjRenderer = Transform.Parent?.Parent?.Find("Proj")?.GetInChildren<MeshRenderer>(includeInactive: true);
        mProjOriginMat = mProjRenderer?.Material;
    }

    public void OnUpdate(float dt)
    {
        if (!mIsInit) return;
        Vector3 world = Transform.WorldScale;
        mScale = new Vector3(world.X, world.Y, 1);
        int found = Physics.InBox(Transform.Position, mScale * 0.5f, Transform.Rotation, colliders, Layers.Mask(JellyAssets.Bullet));
        IsBlocked = found > 0;
        mRenderer?.Material = IsBlocked ? RedMat : mOriginMat!;
        mProjRenderer?.Material = IsBlocked ? ProjRedMat : mProjOriginMat!;
    }
}
