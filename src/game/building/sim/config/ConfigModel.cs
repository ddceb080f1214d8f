/*
 * Holds the game's tables in static fields, which Init fills from JSON. InitCityConfig and
 * InitBMSConfig must follow Init, because it replaces the objects that they set. The three price
 * tables are loaded apart, by LoadUpgradeConfig, since worker prices depend on a factor that
 * changes during play; until it has run, the price lookups throw.
 */
using Brickyard.Building;

namespace Brickyard;

/// <summary>The building game's tables, loaded once, and the lookups in them.</summary>
public static partial class ConfigModel
{
    public static CityConfig UserCityConfig { get; set; } = null!;
    public static BMSConfigData BMSConfig { get; set; } = new();

    private const string TableFolder = "ConfigFile/GameConfig/";

    private static Dictionary<int, AdConfigData> adConfigs = [];
    private static Dictionary<int, SigninConfigData> signinConfigs = [];
    private static List<WorkerConfigData> workerPrices = [];
    private static List<SpeedConfigData> speedPrices = [];
    private static List<EarnConfigData> earnPrices = [];

    public static List<WorldConfig> WorldConfig { get; private set; } = [];

    /// <summary>A building's id is its position here.</summary>
    public static List<BuildingConfigData> BuildingsConfig { get; private set; } = [];

    /// <summary>The building ids of each world.</summary>
    public static Dictionary<int, List<int>> BuildingsID { get; private set; } = [];

    public static List<ShopItemConfig> ShopItemConfigs { get; private set; } = [];

    public static void Init()
    {
        WorldConfig = ReadTable<WorldConfig>("WorldConfig");
        // The city type selects the file, so the buildings of each world can differ between types.
        List<CityConfig.WorldRow> city = ReadTable<CityConfig.WorldRow>($"CityConfig-{Configs.GameSwiths.cityType}");
        UserCityConfig = new CityConfig(city);
        // Built from a second CityConfig, so these lists are separate from those in UserCityConfig
        // and a change to one does not reach the other.
        BuildingsID = new CityConfig(city).BuildingsID;
        BuildingsConfig = ReadTable<BuildingConfigData>("BuildingConfig");
        ReadBrickCounts();
        // A repeated AdID makes ToDictionary throw and stops the loading here; the same holds for
        // a repeated Day below.
        adConfigs = ReadTable<AdConfigData>("AdConfig").ToDictionary(row => row.AdID);
        signinConfigs = ReadTable<SigninConfigData>("SigninConfig").ToDictionary(row => row.Day);
        BMSConfig = new BMSConfigData(0);
        ShopItemConfigs = ReadTable<ShopItemConfig>("ShopConfig");
        ResourcesLoader.InitAddressable();
    }

    /// <summary>
    /// Needed before UserCityConfig.GetUserAtBuildingID, which reads the user's current place.
    /// </summary>
    public static void InitCityConfig(UserData user) => UserCityConfig.SetUser(user);

    public static void InitBMSConfig(BMSConfigData config) => BMSConfig = config;

    /// <summary>Reads the three price tables afresh, so that the factor never compounds.</summary>
    /// <param name="mul">For the worker prices; 0 leaves them as they are.</param>
    public static void LoadUpgradeConfig(float mul)
    {
        workerPrices = ReadTable<WorkerConfigData>("WorkerConfig");
        speedPrices = ReadTable<SpeedConfigData>("SpeedConfig");
        earnPrices = ReadTable<EarnConfigData>("EarningConfig");
        // Only worker prices are scaled. A factor of 1.2, which WorkerPriceFactor gives for tool
        // 3, raises each by a fifth.
        if (mul != 0) workerPrices.ForEach(row => row.Multi(mul));
    }

    /// <summary>The price of the level after <paramref name="level"/>.</summary>
    public static SpeedConfigData GetSpeedConfig(int level) => NextPrice(speedPrices, level);

    /// <inheritdoc cref="GetSpeedConfig"/>
    public static EarnConfigData GetEarnConfig(int level) => NextPrice(earnPrices, level);

    /// <inheritdoc cref="GetSpeedConfig"/>
    public static WorkerConfigData GetWorkerConfig(int level) => NextPrice(workerPrices, level);

    /// <summary>
    /// Throws for a type that has no row, as GetSigninConfigData does for a day without one.
    /// </summary>
    public static AdConfigData GetAdConfig(int adType) => adConfigs[adType];

    public static SigninConfigData GetSigninConfigData(int day) => signinConfigs[day];

    /// <summary>Reads the building's file at every call.</summary>
    public static List<OrnamentConfigData> GetOrnamentConfigDatas(int buildId) =>
        ReadTable<OrnamentConfigData>($"BuildingOrnament/{buildId}");

    public static int TotalConfigBuildingCount() => BuildingsConfig.Count;

    /// <summary>
    /// Row i holds the price of reaching level i, hence the added 1. Past the end the last price
    /// repeats: with 100 rows, level 3 reads row 4, and level 99 or higher reads row 99. An empty
    /// table gives index -1 and throws.
    /// </summary>
    private static T NextPrice<T>(List<T> rows, int level) => rows[Math.Min(level + 1, rows.Count - 1)];

    private static List<T> ReadTable<T>(string name) => Utils.ReadJsonData<List<T>>(TableFolder + name);
}
