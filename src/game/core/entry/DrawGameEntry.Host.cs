namespace Brickyard;

// Handing the screen between the building game and the hub.
public partial class DrawGameEntry
{
    // What the building game does at its next entry into the home screen.
    private const int ReopenHub = 1;
    private const int QuitHub = 2;

    private UIModuleLaunch? mUIModuleLaunch;

    /// <summary>True while the hub or one of its games runs.</summary>
    public bool IsRun { get; private set; }

    /// <summary>The services that the building game lent at the last start of the hub.</summary>
    public ISupporter mIsupporter { get; internal set; } = null!;

    /// <summary>Starts the hub, unless it runs already, as it does on the way back from the food game.</summary>
    public void NotifyReady(ISupporter isupporter)
    {
        if (IsRun) return;
        TLogger.Log("NotifyReady");
        HomeWindow.PauseBgm(true);
        mObjCamera.SetActive(true);
        ConfigData.Step2(() => StartHost(isupporter));
    }

    /// <summary>Shuts the hub down and lets the building game resume.</summary>
    public void NotifyQuit(object[] data)
    {
        HomeWindow.PauseBgm(false);
        mObjCamera.SetActive(false);
        IsRun = false;
        SystemManager.Instance.DestroySystem();
        G2_UI.UIManager.Instance.NotifyRelease();
        AtlasManager.Instance.NotifyRelease();
        mUIModuleLaunch?.NotifyRelease();
        mUIModuleLaunch = null;
        EventManager.Instance.NotifyRelease();
        mTrasnUISystem.Child("UICamera").TrySetActive(false);
        NotifySwitch(EMode.Building);
        GlobalEvent.OnMiniGameQuit?.Invoke();
    }

    /// <summary>The way back to the hub from a game that has scenes of its own.</summary>
    public void NotifyBakcHost() => ReloadBuildingScene(ReopenHub);

    public void NotifyToBuilding() => ReloadBuildingScene(QuitHub);

    private void StartHost(ISupporter isupporter)
    {
        EventManager.Instance.AddListener(ListenID.QUIT_DRAWGAME, NotifyQuit);
        IsRun = true;
        mIsupporter = isupporter;
        LanguageSetting.InitLanguage(language);
        MixGamePrefs.Instance.Load();
        JellyGamePrefs.Instance.Load();
        JellyGameInfoLogic.Instance.InitInfo();
        SystemManager.Instance.Init();
        G2_UI.UIManager.Instance.Init(mTrasnUISystem);
        AtlasManager.Instance.Init();
        UIButton.AudioAction = _ => isupporter.PlaySe(nameof(AudioClipConstDefine.ButtonClick.normalClick), false);
        mTrasnUISystem.TrySetActive(true);
        mTrasnUISystem.Child("UICamera").TrySetActive(true);
        mUIModuleLaunch = new UIModuleLaunch();
        EventManager.Instance.Notify(ListenID.ENTER_HOST);
    }

    private void ReloadBuildingScene(int thenDo)
    {
        HomeController.Instance.SwitchMiniScene = thenDo;
        HomeController.Instance.ChangeBuilding();
        mObjCamera.SetActive(true);
    }
}
