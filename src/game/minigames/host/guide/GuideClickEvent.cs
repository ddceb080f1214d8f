namespace Brickyard;

/// <summary>The guide's dark layer: cuts a round hole over the target and passes a tap there on to it.</summary>
public sealed class GuideClickEvent : Component, IClickHandler
{
    // The hole's middle and radius, in the canvas's own space.
    public const string CenterProperty = "_Center";
    public const string RadiusProperty = "_Silder";

    /// <summary>Taps closer together than this, in real seconds, count once.</summary>
    private const float TapGap = 0.3f;

    public Material OriginMat = null!;

    private readonly Vector3[] corners = new Vector3[4];
    private readonly List<SceneObject> results = [];
    private Material mMatGuide = null!;
    private Canvas mCanvas = null!;
    private Transform? mTransTarget;
    private float mClickTime;

    public void InitInfo()
    {
        mMatGuide = OriginMat.Copy();
        Require<Image>().Material = mMatGuide;
        mCanvas = G2_UI.UIManager.Instance.Canvas;
    }

    /// <param name="target">Without one there is no hole, and any tap ends the step.</param>
    /// <param name="size">At 1 the hole passes through the target's corners.</param>
    public void NotifyGuide(Transform? target, float size)
    {
        mTransTarget = target;
        if (target == null) mMatGuide.Set(RadiusProperty, 0f);
        else SetMaskZone(size);
    }

    public void SetMaskZone(float size)
    {
        if (mTransTarget.IsGone()) return;
        mTransTarget.RectNode.GetWorldCorners(corners);
        float diagonal = Vector2.Distance(WordToCanvasPos(corners[0]), WordToCanvasPos(corners[2]));
        mMatGuide.Set(CenterProperty, new Vector4(WordToCanvasPos(mTransTarget.Position), 0, 0));
        mMatGuide.Set(RadiusProperty, diagonal / 2 * size);
    }

    public Vector2 WordToCanvasPos(Vector3 world) => mCanvas.Transform.PointToLocal(world).XY;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Clock.RealTime < mClickTime) return;
        mClickTime = Clock.RealTime + TapGap;
        if (mTransTarget.IsGone()) EventManager.Instance.Notify(ListenID.GUIDE_ID_FINISH);
        else PassEvent(pointer);
    }

    public void PassEvent(PointerEvent pointer)
    {
        UiHits.AllAt(pointer.Position, results);
        if (mTransTarget == null || !results.Contains(mTransTarget.SceneObject)) return;
        TLogger.Log("引导点击");
        UiEvents.Click(mTransTarget.SceneObject, pointer);
        EventManager.Instance.Notify(ListenID.GUIDE_ID_FINISH);
    }
}
