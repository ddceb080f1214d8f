namespace Brickyard.Lorvek;

/// <summary>The spine of the food game: its save, tables, run state and mode, and its moves between scenes.</summary>
public sealed partial class GameController : Component
{
    /// <summary>The live controller. After the game is left it names the destroyed one, whose fields stay readable.</summary>
    public static GameController instance { get; private set; } = null!;

    /// <summary>The main screen offers the camera mode only where faces can be followed.</summary>
    public static bool isSupportFaceTrack { get; set; } = true;

    public static Language language { get; set; } = Language.Chinese;

    public PlayerData PlayerData { get; private set; } = new();

    public GameSate GameSate { get; set; } = GameSate.Normal;

    public GameMode GameMode { get; private set; } = GameMode.Normal;

    /// <summary>Set by the win panel's video, so that no level interstitial follows it.</summary>
    public bool HasWatchRewardAd { get; set; }

    /// <summary>Foods of a random level line.</summary>
    public int CurLvAllCount { get; private set; }

    /// <summary>The free-head offer may show at the next main-scene start.</summary>
    public bool NeedShowSkinFree { get; set; }

    public List<SkinInfo> SkinConfigs { get; private set; } = [];

    public List<SkinInfo> HeadConfigs { get; private set; } = [];

    public static GameController GetInstance() => instance;

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        AdManager.Instance.AdUpDate(Clock.Delta);
        AdManager.Instance.CheckClick();
    }

    /// <summary>Boot: the record, the coins, the ads, the tables, the head states and the clock.</summary>
    public void OnInit()
    {
        PlayerData = PlayerData.LoadOrCreate();
        PlayerData.Gold = PlayerData.ClampToInt(JellyGamePrefs.Instance.GetProperty(Jelly.ESourceType.Coin));
        AdManager.Instance.Init("");
        InitConfig();
        PlayerData.FitToTables(SkinConfigs.Count, HeadConfigs);
        if (PlayerData.GetHeadData().Count == 0) PlayerData.InitSkinData();
        PlayerData.Init();
        (GameSate, GameMode) = (GameSate.Normal, GameMode.Normal);
        StartRoutine(GetInternetTime2());
    }

    private void InitConfig()
    {
        SkinConfigs = Utils.ReadJsonData<List<SkinInfo>>("Json/skin") ?? [];
        HeadConfigs = Utils.ReadJsonData<List<SkinInfo>>("Json/head") ?? [];
        ResDataManager data = ResDataManager.instance ?? throw new InvalidOperationException("The food game has no table reader.");
        data.LoadLanguageData(language);
        if (data.NeedReadFromStreamingAssets)
        {
            data.LoadJson("player");
            return;
        }
        data.LoadPlayerData();
        data.LoadGunakaData();
    }

    /// <summary>The first head row of that id, or null with an error in the log.</summary>
    public SkinInfo? GetHeadInfo(int id)
    {
        SkinInfo? row = HeadConfigs.Find(head => head.Id == id);
        if (row == null) Log.Error("Can't find headinfo " + id);
        return row;
    }

    public void CalculateLevel() => CurLvAllCount = 10;
}
