namespace Brickyard;

/// <summary>The root of the building game's UI: its containers, its camera, and the switch that makes it inert behind the hub.</summary>
public sealed class UIRoot : Component
{
    public const string RootName = "UIRoot";
    public const string CameraName = "UICamera";

    private static Transform? m_pageRoot;
    private static Transform? m_windowRoot;

    /// <summary>A canvas scales itself.</summary>
    private static Canvas? m_CanvasScaler;

    public static Camera m_UiCamera { get; private set; } = null!;

    public static Camera UICamera => m_UiCamera;

    /// <summary>False while the hub is in front; the game then ignores touches on its scene too.</summary>
    public static bool IsEnable { get; private set; } = true;

    public static Transform? PageRoot { get => Container(ref m_pageRoot, "Page"); set => m_pageRoot = value; }

    public static Transform? WindowRoot { get => Container(ref m_windowRoot, "Window"); set => m_windowRoot = value; }

    public static Camera GetUICamera() => m_UiCamera;

    public static Canvas? GetUIScaler() => m_CanvasScaler;

    public static SceneObject? FindUIRoot() => Scenes.Find(RootName)?.Get<UIRoot>()?.SceneObject;

    /// <summary>Searches the root's grandchildren only, which is where panels hang.</summary>
    public static SceneObject? Find(string? name) => string.IsNullOrEmpty(name)
        ? null
        : FindUIRoot()?.Transform.Children.SelectMany(child => child.Children)
            .FirstOrDefault(node => node.SceneObject.Name == name)?.SceneObject;

    public static T? Find<T>(string? name) where T : class => Find(name)?.Get<T>();

    public static void AddChild(SceneObject? child) => Adopt(child, FindUIRoot()?.Transform);

    public static void AddChild(UIPanel? child, Transform? root) => Adopt(child, root.IsAlive() ? root : PageRoot);

    public static void Hide() => SetLive(false);

    public static void Show() => SetLive(true);

    protected override void OnCreated()
    {
        // The hub has a camera of the same name, but that one is no root.
        m_UiCamera = Scenes.Roots.FirstOrDefault(root => root.SceneObject.Name == CameraName)?.Get<Camera>()!;
        m_CanvasScaler = Get<Canvas>();
        m_windowRoot = Transform.Find("Window");
    }

    private static Transform? Container(ref Transform? cached, string name) =>
        cached.IsAlive() ? cached : cached = FindUIRoot()?.Find(name);

    private static void Adopt(SceneItem? child, Transform? parent)
    {
        if (child.IsAlive() && parent != null) child.Transform.SetParent(parent, keepWorldPose: false);
    }

    private static void SetLive(bool live)
    {
        m_UiCamera?.Enabled = live;
        foreach (Raycaster raycaster in m_CanvasScaler?.GetAllInChildren<Raycaster>() ?? []) raycaster.Enabled = live;
        IsEnable = live;
    }
}
