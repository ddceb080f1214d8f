namespace Brickyard.Content;

/// <summary>The roots that the two UI frameworks stand on, and the orders in which their parts are drawn.</summary>
public static class UiRoots
{
    /// <summary>Of the building game's panels. Its full-screen windows lie at 0, below them.</summary>
    public const int PanelOrder = 100;

    /// <summary>Of the building game's loading screen, which covers everything.</summary>
    public const int LoadingOrder = 1000;

    // Cameras that show a 3D scene stay below these depths.
    private const float BuildingDepth = 50;
    private const float HubDepth = 60;

    /// <summary>Out of sight of the building site.</summary>
    private static readonly Vector3 BuildingCameraPlace = new(0, -2000, 0);

    /// <summary>"UISystem", for the app's entry object. Its camera is off until the hub starts.</summary>
    /// <param name="overlayViews">The children of "OverlayCanvas", which is drawn over everything.</param>
    public static SceneObject HubSystem(params IEnumerable<SceneObject?> overlayViews) =>
        new SceneObject("UISystem").Children(
            UiCamera(HubDepth).Has(out Camera camera).Inactive().Children(RootCanvas("Canvas", camera)),
            RootCanvas("OverlayCanvas", null).Children(overlayViews)).OnLayer(Layers.UI);

    /// <summary>"UICamera" and "UIRoot", two roots for the building game's first scene that outlive it.</summary>
    /// <param name="extras">Further children of "UIRoot".</param>
    public static SceneObject[] BuildingRoots(params IEnumerable<SceneObject?> extras) =>
    [
        UiCamera(BuildingDepth).Has(out Camera camera).At(BuildingCameraPlace).With<DontDestoryOnLoadSence>(),
        RootCanvas(UIRoot.RootName, camera).With<UIRoot>().With<DontDestoryOnLoadSence>()
            .Children(Container("Page").DrawnAt(PanelOrder - 1), Container("Window").DrawnAt(PanelOrder))
            .Children(extras).OnLayer(Layers.UI),
    ];

    /// <summary>Gives a part of the building game's UI an order of its own. The node must stay active while the hub is in front.</summary>
    public static SceneObject DrawnAt(this SceneObject node, int order) =>
        node.With(new Canvas { OverridesSorting = true, SortingOrder = order }).With<Raycaster>();

    private static SceneObject UiCamera(float depth) => new SceneObject(UIRoot.CameraName).OnLayer(Layers.UI)
        .With(new Camera { IsOrthographic = true, Backdrop = Backdrop.Keep, Depth = depth, LayerMask = Layers.Mask(Layers.UI), Far = 50 });

    private static SceneObject RootCanvas(string name, Camera? camera) => new SceneObject(name)
        .With(new RectNode { SizeDelta = Screen.Size })
        .With(new Canvas { Mode = camera == null ? CanvasMode.Overlay : CanvasMode.Camera, Camera = camera })
        .With<Raycaster>();

    private static SceneObject Container(string name) => new SceneObject(name).With<RectNode>().Set<RectNode>(rect => rect.Stretch());
}
