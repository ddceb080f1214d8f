namespace Brickyard;

/// <summary>Loads every saved record of the building game at its first use, and owns the controllers that last for the whole run.</summary>
/// <remarks>The tables must be loaded first.</remarks>
public sealed partial class GameData : Singleton<GameData>
{
    private readonly Dictionary<int, List<OrnamentData>> m_ornamentDatas = [];

    public UserData MainUserData { get; private set; } = null!;

    /// <summary>The watch counters that have been asked for in this run, by placement.</summary>
    public Dictionary<int, AdData> ADSaveData { get; } = [];

    public GameSetting UserGameSetting { get; private set; } = null!;

    public List<WorldData> WorldsData { get; private set; } = [];

    public Dictionary<int, ToolData> UserToolsData { get; private set; } = [];

    public UserTool UserToolData { get; private set; } = null!;

    /// <summary>Never stored: every run starts at the building.</summary>
    public WindowData UserWindowData { get; } = new(LoadingController.BuildingPage);

    public ToolBuildGame ToolGame { get; set; } = null!;

    public TemWorkerGame TemWkGame { get; private set; } = null!;

    /// <summary>Empty, or the one next-day task.</summary>
    public List<TaskData> TaskDatas { get; } = [];

    public TemWkData UserTemWkData { get; private set; } = null!;

    public NewHandData NewHand { get; private set; } = null!;

    public TrackData TrackerData { get; private set; } = null!;

    public List<ShopItemData> ShopItemDatas { get; private set; } = [];

    public BuffData Buff { get; private set; } = null!;

    public MapCtr MapCtr { get; private set; } = null!;

    public IAPCtr IAPCtr { get; private set; } = null!;

    /// <summary>By building id.</summary>
    private List<BuildingData> BuildingsData { get; set; } = [];

    /// <summary>A new list of the building's shared ornament records.</summary>
    public List<OrnamentData> OrnamentData(int buildId)
    {
        if (!m_ornamentDatas.TryGetValue(buildId, out List<OrnamentData>? ornaments)) m_ornamentDatas[buildId] = ornaments =
            LoadOrnaments(buildId);
        return [.. ornaments];
    }

    /// <summary>For a replay. Diamonds, the canteen, the tutorial, the task and the settings stay.</summary>
    public void ResetAllUserData()
    {
        MainUserData.CleanAll();
        foreach (WorldData world in WorldsData) world.Reset();
        foreach (BuildingData building in BuildingsData) building.Reset();
        BuildingsData[ConfigModel.UserCityConfig.IndexToBuildingId(0)].UnlockBuilding();
        foreach (OrnamentData ornament in MapCtr.TotalBuildingID.SelectMany(OrnamentData)) ornament.Reset();
        m_ornamentDatas.Clear();
        UserToolData.Reset();
        foreach (ToolData tool in UserToolsData.Values) tool.Reset();
    }
}
