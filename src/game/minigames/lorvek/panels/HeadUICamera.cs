namespace Brickyard.Lorvek;

/// <summary>Renders one head into a texture for the free-head and head-unlock panels.</summary>
public sealed class HeadUICamera : Component
{
    private const float TurnSeconds = 2;
    private static readonly Vector3 ShownTurn = new(0, -150, 0);

    public static HeadUICamera? instance { get; private set; }

    public Camera targetCamera { get; private set; } = null!;

    public Transform root = null!;

    public SceneObject? objHead { get; private set; }

    // The turntable's rest, where every turn starts and ends: a turn cut short would leave the next head shown at a slant, or from behind.
    private Quaternion restTurn = Quaternion.Identity;

    // The picture that shows what this camera draws; once it is hidden, the camera stops drawing until it is shown again.
    private RawImage? viewer;

    protected override void OnCreated()
    {
        instance = this;
        targetCamera = SceneObject.Require<Camera>();
        restTurn = root.LocalRotation;
    }

    /// <summary>Replaces the head shown by the one of that name.</summary>
    public void InsHead(string name)
    {
        objHead?.Destroy();
        objHead = null;
        ToRest();
        ResManager.LoadAssetAsync(Config.ResHeadPath + "Prefab/Head/" + name + ".prefab", loaded =>
        {
            if (loaded is not SceneObject template || !this.IsAlive()) return;
            objHead?.Destroy();
            objHead = Template.Instantiate(template, root);
            objHead.SetLayerOfSubtree(Layers.Named(Config.LayerHead));
            objHead.Transform.LocalPosition = Vector3.Zero;
            objHead.Transform.LocalEulerAngles = ShownTurn;
        });
    }

    public void Show(RawImage? viewer = null)
    {
        this.viewer = viewer;
        targetCamera.Enabled = true;
    }

    /// <summary>Stops drawing; no panel calls it, as the camera stops by itself once its picture is hidden.</summary>
    public void Hide() => targetCamera.Enabled = false;

    protected override void OnFrame()
    {
        if (targetCamera.Enabled && viewer is { } shown && !shown.SceneObject.ActiveInHierarchy) Hide();
    }

    /// <summary>One whole turn of the head.</summary>
    public void Roate(Action? done = null)
    {
        ToRest();
        root.TweenTurn(new Vector3(0, 360, 0), TurnSeconds).Eased(Ease.InOutQuint).OnComplete(done);
    }

    private void ToRest()
    {
        root.KillTweens(false);
        root.LocalRotation = restTurn;
    }

    /// <summary>Does nothing.</summary>
    public void SetProgress(float progress) { }
}
