namespace Brickyard.G2_UI;

// Where views hang, and in which order they are drawn.
public partial class UIManager
{
    /// <summary>Leaves the order below each view free for the mask.</summary>
    private const int OrderStep = 2;

    public delegate void VoidDelegate(string panelName);

    /// <summary>A view has appeared, and the shown views of its layer have new sorting orders.</summary>
    public event VoidDelegate? OnRegisterEvent;

    public event VoidDelegate? OnUnRegisterEvent;

    /// <summary>The shown full screens and popups, oldest first.</summary>
    public LinkedList<string> LinkShowView { get; } = [];

    public void RegisterPanel(UIView? view)
    {
        if (view?.ViewAttribute is not { ViewRoot: var layer }) return;
        view.pCanvas.OverridesSorting = true;
        view.pSortingLayerName = "Default";
        _ = view.pGraphicRaycaster;
        Place(view, layer, Vector3.Zero);

        foreach (UIView shown in mListViewAll.Where(other => other.IsShow && other.ViewAttribute?.ViewRoot == layer))
            shown.pSortingOrder = (int)layer + OrderStep * (shown.gameObject.Transform.SiblingIndex + 1);

        if (view.MaskType != EViewMaskType.None) EventManager.Instance.Notify(ListenID.VIEWMASK_OPEN_VIEW, view.pPageName);
        if (layer is EViewRoot.Main or EViewRoot.Pop) LinkShowView.AddLast(view.pPageName);
        OnRegisterEvent?.Invoke(view.pPageName);
    }

    public void UnRegisterPanel(UIView view)
    {
        Place(view, EViewRoot.Hide, FarAway);
        view.pSortingOrder = 0;
        LinkShowView.Remove(view.pPageName);
        OnUnRegisterEvent?.Invoke(view.pPageName);
    }

    public object GetViewShowState(params object[] args) => args.Length > 0 && GetUIView(args[0].ToString()) is { IsShow: true };

    public object GetTopViewName(params object[] args) => LinkShowView.Last?.Value ?? "";

    /// <summary>A screen point as a point of the canvas, plus the offset.</summary>
    public Vector2 GetUIAdjustPos(Vector2 screenPos, Vector2 offset = default) =>
        TransformUIPos(screenPos, UICanvasRoot.RectNode, UICamera) + offset;

    /// <summary>The point of the canvas at which a camera, by default the UI's, sees a point of the world; plus the offset.</summary>
    public Vector2 GetUIAdjustPosByWorldPos(Vector3 worldPos, Vector2 offset = default, Camera? camera = null) =>
        GetUIAdjustPos((camera ?? UICamera).WorldToScreen(worldPos).XY, offset);

    /// <summary>A screen point as a point of the rectangle. Its canvas already knows the camera.</summary>
    public Vector2 TransformUIPos(Vector2 screenPos, RectNode rect, Camera? camera = null) => rect.ScreenToLocal(screenPos);

    private Transform? LayerNode(EViewRoot layer) => UICanvasRoot.Find(layer.ToString());

    private void PrepareLayer(EViewRoot layer)
    {
        Transform node = LayerNode(layer)
            ?? Template.Place(() => new SceneObject(layer.ToString()) { Layer = UICanvasRoot.SceneObject.Layer }, UICanvasRoot).Transform;
        RectNode rect = node.SceneObject.GetOrAdd<RectNode>();
        rect.Pivot = new Vector2(0.5f);
        rect.Stretch();
    }

    private void Place(UIView view, EViewRoot layer, Vector3 localPosition)
    {
        Transform node = view.gameObject.Transform;
        node.SetParent(LayerNode(layer), keepWorldPose: false);
        node.LocalPosition = localPosition;
        node.MoveToLast();
    }
}
