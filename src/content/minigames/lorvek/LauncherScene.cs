namespace Brickyard.Content.FoodGame;

using Brickyard.Lorvek;

/// <summary>The food game's first scene: its persistent root with the controller, tables, panels and head preview.</summary>
internal static class LauncherScene
{
    /// <summary>Below the building game's UI camera, out of every other camera's sight.</summary>
    private static readonly Vector3 RootPlace = new(0, -4000, 0);

    private static readonly Vector3 PreviewPlace = new(60, 0, 0);

    /// <summary>Above the hub's and the building game's UI, which are hidden while the food game runs.</summary>
    private const float UiDepth = 70;

    public const int PreviewPixels = 640;

    private const float RestYaw = -18;

    public static IEnumerable<SceneObject> Roots()
    {
        SceneObject canvas = new SceneObject("Canvas").With(new RectNode { SizeDelta = Screen.Size }).With<Raycaster>();
        SceneObject uiCamera = new SceneObject("UICamera")
            .With(new Camera { IsOrthographic = true, Backdrop = Backdrop.Keep, Depth = UiDepth, LayerMask = Layers.Mask(Layers.UI), Far = 50 })
            .Children(canvas);
        canvas.Add(new Canvas { Mode = CanvasMode.Camera, Camera = uiCamera.Require<Camera>() });
        SceneObject root = new SceneObject("LorvekRoot").At(RootPlace)
            .With<DontDestroyOnLoadCol>().With<GameController>().With<ResDataManager>().With<LauncherController>()
            .With<Lorvek.UIManager>(out Lorvek.UIManager panels)
            .Children(uiCamera.OnLayer(Layers.UI), HeadPreview().At(PreviewPlace));
        panels.uiParent = canvas.Transform;
        return [root, BootSky()];
    }

    /// <summary>Draws one head, and nothing else, into the picture that the head panels show.</summary>
    private static SceneObject HeadPreview()
    {
        int layer = Layers.Named(Config.LayerHead);
        // At rest the turntable holds the head, which stands turned by -150 degrees on it, just off full face.
        SceneObject turntable = new SceneObject("root").At(0, -0.05f, 3.2f).Turned(0, RestYaw, 0);
        SceneObject camera = new SceneObject("HeadUICamera").With(new Camera
        {
            Target = new RenderTexture(PreviewPixels, PreviewPixels), Backdrop = Backdrop.Color, BackdropColor = Color.Clear,
            LayerMask = Layers.Mask(layer), FieldOfView = 26, Near = 0.5f, Far = 20,
            // It draws only once a head panel has shown it.
            Enabled = false,
        }).With<HeadUICamera>(out HeadUICamera preview).Children(
            turntable,
            new SceneObject("Light").At(0, 3, 0).Turned(40, 30, 0).With(new Light { CastsShadows = false, Intensity = 1.1f }));
        preview.root = turntable.Transform;
        return camera;
    }

    /// <summary>The sky for the frames in which the game boots.</summary>
    private static SceneObject BootSky() =>
        new SceneObject("Camera").With(new Camera { LayerMask = Layers.Mask(Layers.Default) }).With(Daylight.Sky());
}
