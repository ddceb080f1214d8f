namespace Brickyard;

/// <summary>The controller of the home state, through which the screens pay rewards, change building and hand the screen over.</summary>
/// <remarks>Its references are set from <see cref="Enter"/> to <see cref="Exit"/>; only <see cref="MainBuildGame"/> lasts longer.</remarks>
public sealed partial class HomeController : Singleton<HomeController>
{
    private GameSetting m_GameSetting = null!;
    private SignInCtr m_signInCtr = null!;

    public UserData CurUserData { get; private set; } = null!;

    public CSettingController SettingController { get; private set; } = null!;

    public List<WorldData> WorldsData { get; private set; } = null!;

    public BuildGame MainBuildGame { get; private set; } = null!;

    public BuildGameAD GameAdBuff { get; private set; } = null!;

    public List<OrnamentData> BdOrnamentData { get; private set; } = null!;

    /// <summary>Index for index with <see cref="BdOrnamentData"/>.</summary>
    public List<OrnamentConfigData> BdOrnamentConfigData { get; private set; } = null!;

    public WindowData UserWindowData { get; private set; } = null!;

    public UserTool UserTool { get; private set; } = null!;

    /// <summary>The world chosen in the world list.</summary>
    public int WorldID { get; set; }

    public MapCtr MapCtr { get; private set; } = null!;

    /// <summary>The hub is in front. Every run starts that way.</summary>
    public bool PauseBuilding { get; set; } = true;

    /// <summary>Where a small game with scenes of its own wants the next home entry to go: 0 nowhere, 1 the hub, 2 the building.</summary>
    public int SwitchMiniScene { get; set; }

    /// <summary>True from the entry until the player asks to leave, which is some frames before the site is gone.</summary>
    public bool IsAtHome { get; private set; }

    public void Enter()
    {
        GameData data = GameData.Instance;
        UserTool = data.UserToolData;
        ConfigModel.LoadUpgradeConfig(ConfigModel.WorkerPriceFactor(UserTool.UserMaxToolId));
        m_GameSetting = data.UserGameSetting;
        SettingController = new CSettingController { settings = m_GameSetting };
        WorldsData = data.WorldsData;
        CurUserData = data.MainUserData;
        m_signInCtr = new SignInCtr(CurUserData);
        MapCtr = data.MapCtr;
        MapCtr.OnBuildingChange = ChangeBuilding;

        int buildId = MapCtr.GetUserAtRealBuildingID();
        MainBuildGame = new BuildGame(CurUserData, MapCtr.GetUserAtBuildingData(), data.Buff);
        if (!MainBuildGame.Building.BuildingFinish) MapCtr.BuildBuilding = buildId;
        GameAdBuff = new BuildGameAD(CurUserData);
        data.IAPCtr.BuildingGame = MainBuildGame;
        BdOrnamentData = data.OrnamentData(buildId);
        BdOrnamentConfigData = ConfigModel.GetOrnamentConfigDatas(buildId);
        UserWindowData = data.UserWindowData;
        IsAtHome = true;

        GlobalEvent.OnMiniGameQuit += QuitMiniGame;
        GlobalEvent.OnGetReward += OnGetMinigameReward;
        EventCenter.Broadcast(EGameEvent.home_Enter);
        EventCenter.Broadcast(EGameEvent.home_BuildStart);
    }

    public void Exit()
    {
        IsAtHome = false;
        GlobalEvent.OnMiniGameQuit -= QuitMiniGame;
        GlobalEvent.OnGetReward -= OnGetMinigameReward;
        EventCenter.Broadcast(EGameEvent.home_Exit);
        SettingController.Release();
        GameAdBuff.Release();
        MapCtr.OnBuildingChange = null;
        GameData.Instance.IAPCtr.BuildingGame = null;

        (CurUserData, SettingController, m_signInCtr, WorldsData, GameAdBuff) = (null!, null!, null!, null!, null!);
        (BdOrnamentData, BdOrnamentConfigData, UserWindowData, UserTool, MapCtr) = (null!, null!, null!, null!, null!);
    }

    /// <summary>The calendar counts only while the home screen shows: opened over a repair, it would take the presses meant for the
    /// screws.</summary>
    public void OnUpdate(float delay)
    {
        if (ningLuoSiContrl == null) m_signInCtr.Update(delay);
    }

    public void OnFixedUpdate(float delay)
    {
        if (GameStatus.GamePause) return;
        MainBuildGame.UpdateGame(delay);
        GameAdBuff.UpdateAD(delay);
    }

    /// <summary>Loads the player's building anew.</summary>
    public void ChangeBuilding() => Leave(LoadingController.BuildingPage, EGameEvent.home_ChangeBuilding);

    public void OnChangeToToolBuild() => Leave(LoadingController.WorkshopPage, EGameEvent.home_OpenToolBuild);

    public void ChangeSkin(int index)
    {
        CurUserData.ChangeSkin(index);
        ChangeBuilding();
    }

    public void ReviewBuilding(int atWorldIndex) => MapCtr.SwithUserBuildingMapindex(atWorldIndex);

    public void OnChangeToBuilding(int index) => MapCtr.SwitchUserBuilding(index);

    public void ChangeWorld(int worldIndex)
    {
        WorldID = worldIndex;
        EventCenter.Broadcast(EGameEvent.home_OpenSelectBuilding);
    }

    public void ChangeSelectedWorld(int index) => ChangeWorld(index);

    /// <summary>True at most once per world: asking marks the welcome as shown.</summary>
    public bool NeedShowWorldWelcome()
    {
        int world = CurUserData.AtWorld;
        if (WorldsData[world].ShowedWelcome || ConfigModel.WorldConfig[world].ShowWelcome != 1) return false;
        WorldsData[world].WelcomeShowed();
        return true;
    }

    public void ReplayGame()
    {
        GameData.Instance.MapCtr.SwitchUserBuilding(0);
        GameData.Instance.ResetAllUserData();
        CurUserData.ChangeWorkerCount(ConfigModel.REPLAY_START_WORKERCOUNT);
    }

    private void Leave(int page, EGameEvent request)
    {
        // The thing being repaired stands in this building's scene, which is about to go, while the puzzle's screen would stay.
        CloseMake();
        IsAtHome = false;
        UserWindowData.ChangePage(page);
        EventCenter.Broadcast(request);
    }
}
