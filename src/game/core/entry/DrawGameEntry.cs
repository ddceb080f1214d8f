namespace Brickyard;

/// <summary>The app's entry object: it starts the app, hosts the small games and drives their frame loop. It is never destroyed.</summary>
public partial class DrawGameEntry : Component
{
    public const string FirstScene = AdrResManager.Root + "Scenes/Start";
    public const string BuildingScene = AdrResManager.Root + "Scenes/BuildingMain";

    /// <summary>The overlay's picture that stands from the first frame until the building scene is asked for.</summary>
    public const string StartScreen = "View_StartScreen";

    /// <summary>The language of the hub and the small games.</summary>
    public LanguageSetting.ELanguage language = LanguageSetting.ELanguage.English;

    private readonly PlayTimeMilestones playTime = new();
    private View_DisConnect? mDisConnect;
    private SceneObject objTips = null!;

    public static DrawGameEntry Instance { get; private set; } = null!;

    /// <summary>The root of the hub's UI, with the children "UICamera" and "OverlayCanvas".</summary>
    public Transform mTrasnUISystem { get; private set; } = null!;

    /// <summary>The hub's 3D camera.</summary>
    public SceneObject mObjCamera { get; private set; } = null!;

    public View_JellySwitchScene SwitchScene { get; private set; } = null!;

    /// <summary>The first step of the start: the server's time, then the catalog, the language table and the building scene.</summary>
    public void GetServer() => NetManager.Instance.GetServerTime(OnServerTime);

    /// <summary>The catalog view calls this when the content is up to date.</summary>
    public void NotifyReadySystem() => ConfigData.Step1(() =>
    {
        mTrasnUISystem.Find("OverlayCanvas/" + StartScreen)?.SceneObject.Destroy();
        mTrasnUISystem.TrySetActive(false);
        AdrResManager.LoadAsyncScene(BuildingScene);
    });

    /// <summary>Starts the count of play time afresh for a mode.</summary>
    public void NotifySwitch(EMode mode) => playTime.Restart(mode);

    public void ShowTips(string info) => AdrResManager.LoadAssetAsync<SceneObject>(View_Tips.TemplateAddress, template =>
        Template.Instantiate(template, objTips.Transform).At(Vector3.Zero).Require<View_Tips>().OnShow(info));

    protected override void OnCreated()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
        mTrasnUISystem = Child("UISystem");
        GlobalEvent.OnShowMiniGame += NotifyReady;
        mDisConnect = Overlay<View_DisConnect>();
        SwitchScene = Overlay<View_JellySwitchScene>()!;
        objTips = mTrasnUISystem.Child("OverlayCanvas/PanelTips").SceneObject;
        mObjCamera = Child("Camera").SceneObject;
        mObjCamera.SetActive(true);
    }

    protected override void OnFirstFrame() => GetServer();

    protected override void OnFrame()
    {
        UpdateManager.Instance.RunUpdateCallBack(Clock.Delta);
        if (playTime.Step(Clock.Delta) is { } milestone) mIsupporter.UBDAEvent(milestone);
    }

    protected override void OnFixedStep() => UpdateManager.Instance.RunFixedUpdateCallBack(Clock.FixedStep);

    protected override void OnDestroyed() => GlobalEvent.OnShowMiniGame -= NotifyReady;

    private void OnServerTime(bool connected)
    {
        if (!connected)
        {
            mDisConnect?.DisConnect();
            return;
        }
        mDisConnect?.SceneObject.Destroy();
        mDisConnect = null;
        Overlay<View_CatalogUpdate>()?.NotifyUpdate();
    }

    /// <summary>The overlay views are named after their classes.</summary>
    /// <summary>What is drawn over everything while the hub's UI is up; otherwise null.</summary>
    public Transform? ShownOverlay => mTrasnUISystem.IsAlive() && mTrasnUISystem.SceneObject.ActiveInHierarchy ? mTrasnUISystem.Find(
        "OverlayCanvas") : null;

    private T? Overlay<T>() where T : Component => mTrasnUISystem.Find("OverlayCanvas/" + typeof(T).Name)?.Get<T>();
}
