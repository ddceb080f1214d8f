namespace Brickyard.UITween;

// Effects on graphics, and the pieces of a new UI.
public static partial class Tools
{
    public const string UI_LAYER_ANAME = "UI";

    public static Outline? GetEffectOutline(SceneObject? go, bool createIfNull) =>
        createIfNull ? go?.GetOrAdd<Outline>() : go?.Get<Outline>();

    /// <summary>An outline is a kind of shadow, but does not count here.</summary>
    public static DropShadow? GetEffectShadow(SceneObject? go, bool createIfNull) =>
        go?.Components.LastOrDefault(effect => effect.GetType() == typeof(DropShadow)) as DropShadow
        ?? (createIfNull ? go?.Add<DropShadow>() : null);

    public static SceneObject CreateNewCanvas_Camera() =>
        OnUiLayer("UIRoot").With(new Canvas { Mode = CanvasMode.Camera, PixelPerfect = true }).With<Raycaster>();

    public static SceneObject CreateNewCamera_Camera() => OnUiLayer("UICamera").With(new Camera
    {
        Backdrop = Backdrop.Keep,
        Depth = 100,
        IsOrthographic = true,
        OrthographicSize = 10,
        LayerMask = Layers.Mask(Layers.Named(UI_LAYER_ANAME)),
    });

    /// <summary>Always null, as when there is one already: the engine itself hands the pointer to the UI.</summary>
    public static SceneObject? CreateEventSystem() => null;

    private static SceneObject OnUiLayer(string name) => new(name) { Layer = Layers.Named(UI_LAYER_ANAME) };
}
