namespace Brickyard;

/// <summary>
/// Drops the picture of a wall's standing bricks into the deck once the jelly is through it. The following camera stands behind
/// and above the jelly, so a wall that went on standing would fill the lower half of the screen and hide the jelly while it shapes
/// for the next hole. Only the pictures move: each piece keeps its place, its body and its material, and a piece that was struck or
/// blown away shows where it flies.
/// </summary>
public sealed class JellyWallSink : Component
{
    /// <summary>World units past the wall at which it starts to sink: the jelly's back is out of the wall by then.</summary>
    public float Clear = 0.75f;

    /// <summary>World units of the jelly's travel over which the wall sinks right out of sight: short, as the bricks over the hole
    /// hide the jelly from the camera from the moment it is half through.</summary>
    public float Over = 0.5f;

    /// <summary>How far down it goes, a little more than its height.</summary>
    public float Depth = 2.6f;

    private readonly List<(SceneObject Piece, Transform Look, MeshRenderer Renderer)> looks = [];
    private float sunk;

    protected override void OnFirstFrame()
    {
        foreach (MeshRenderer renderer in Child("Node").GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Transform.Parent is { } piece && piece.SceneObject.Get<Body>() != null)
                looks.Add((piece.SceneObject, renderer.Transform, renderer));
        }
    }

    protected override void OnFrame()
    {
        if (JellyRoleManager.Instance.mRole is not { } role) return;
        float past = Vector3.Dot(role.Transform.Position - Transform.Position, Transform.Forward);
        float wanted = Maths.Clamp01((past - Clear) / Over);
        if (wanted == sunk) return;
        sunk = wanted;
        Vector3 down = new(0, -Depth * sunk, 0);
        foreach (var (piece, look, renderer) in looks)
        {
            bool standing = piece.Layer == JellyAssets.Bullet;
            look.LocalPosition = standing ? down : Vector3.Zero;
            renderer.Enabled = !standing || sunk < 1;
        }
    }
}
