/*
 * Panels are looked up by name under UIRoot, and a prefab is instantiated only when the lookup
 * finds nothing, so a closed panel comes back as the same object. Open does this through Load and
 * Make, then moves the panel last among its siblings and activates it. Pages go through
 * OpenPageWorker, which records the new page and closes the open panels in m_listLoadedPanel
 * first. The stack holds only pages that were left by OpenPage; going back pops it and pushes
 * nothing.
 */
namespace Brickyard;

/// <summary>Opens the building game's panels by their resource names. Each is made once, and reused from then on.</summary>
public sealed class UIManager
{
    public const string MainScene = "Main";
    public const string MainPage = "UIMainPage";

    private readonly Stack<UIPageTrack> m_pageTrackStack = [];
    private readonly List<UIPanel> m_listLoadedPanel = [];
    private UIPageTrack? m_currentPage;

    public static UIManager Instance => field ??= new UIManager();

    public void Init() { }

    public void CloseAllActiveWindow() { }

    public UIWindow? OpenWindow(string name, object? arg = null) => Open<UIWindow>(name, UIRoot.WindowRoot, arg);

    public UIWidget? OpenWidget(string name, object? arg = null) => Open<UIWidget>(name, null, arg);

    public void CloseWindow(string name)
    {
        // Closing this way does not raise the window's onClose, which belongs to its close button.
        if (UIRoot.Find<UIWindow>(name) is { IsOpen: true } window) window.Close();
    }

    /// <summary>Closes every open panel, windows included, and remembers the page that was left.</summary>
    public void OpenPage(string scene, string page, object? arg)
    {
        if (m_currentPage != null) m_pageTrackStack.Push(m_currentPage);
        OpenPageWorker(scene, page, arg);
    }

    public void OpenPage(string page, object? arg = null) => OpenPage(MainScene, page, arg);

    public void GoBackPage()
    {
        // From main to A to B the stack holds main and A; going back pops A and leaves main. The
        // argument of the first opening is not kept, so the page reopens with null.
        if (m_pageTrackStack.TryPop(out UIPageTrack? track)) OpenPageWorker(track.scene, track.name, null);
        else EnterMainPage();
    }

    public void EnterMainPage()
    {
        m_pageTrackStack.Clear();
        OpenPageWorker(MainScene, MainPage, null);
    }

    private static T? Make<T>(string name, Transform? root) where T : UIPanel
    {
        if (UIRes.LoadPrefab(name) is not { } template)
        {
            Log.Error($"Load() Res Not Found: {name}");
            return null;
        }

        if (Template.Instantiate(template).Get<T>() is not { } panel)
        {
            Log.Error($"Load() Prefab没有增加对应组件: {name}");
            return null;
        }

        // UIRoot.Find compares this name, so without it the next opening would make a second copy.
        panel.SceneObject.Name = name;
        UIRoot.AddChild(panel, root);
        return panel;
    }

    private T? Load<T>(string name, Transform? root) where T : UIPanel
    {
        T? panel = UIRoot.Find<T>(name) ?? Make<T>(name, root);
        // A panel that already hung in the scene is listed here too, so that a page change closes
        // it as well.
        if (panel != null && !m_listLoadedPanel.Contains(panel)) m_listLoadedPanel.Add(panel);
        return panel;
    }

    private T? Open<T>(string name, Transform? root, object? arg) where T : UIPanel
    {
        T? panel = Load<T>(name, root);
        if (panel == null) Log.Error($"Open() Failed! {name}");
        panel?.Transform.MoveToLast();
        panel?.Open(arg);
        return panel;
    }

    private void OpenPageWorker(string scene, string page, object? arg)
    {
        m_currentPage = new UIPageTrack(page, scene);
        // This must come before Open, which lists the new page: in the other order the page would
        // be closed as soon as it opened.
        CloseAllLoadedPanels();
        Open<UIPage>(page, null, arg);
    }

    private void CloseAllLoadedPanels()
    {
        // The loop runs over a copy because an OnClose hook may open a panel and so add to the
        // list. Entries are not removed from it, hence the check for destroyed panels.
        foreach (UIPanel panel in m_listLoadedPanel.ToArray())
            if (panel.IsAlive() && panel.IsOpen) panel.Close();
    }

    public sealed record UIPageTrack(string name, string scene);
}
