using System.Globalization;

namespace Brickyard.Lorvek;

/// <summary>The food game's addresses, sound names and fixed numbers, its server switches and its text lookup.</summary>
public static class Config
{
    public const string ResHeadPath = "Assets/AddressableRes/LorvekGame/";
    public const string UIResHeadPath = "Assets/AddressableRes/LorvekGame_UI/";

    public const string UIMain = UIResHeadPath + "UI/UIMain.prefab";
    public const string UIPanelFreeSkin = UIResHeadPath + "UI/UIPanelFreeSkin.prefab";
    public const string UIPanelHeadUnlock = UIResHeadPath + "UI/UIPanelHeadUnlock.prefab";
    public const string ShopItem = UIResHeadPath + "UI/ShopItem.prefab";
    public const string UIGoldItem = UIResHeadPath + "UI/UIGoldItem.prefab";
    public const string UINotify = UIResHeadPath + "UI/UINotify2.prefab";
    public const string UIPanelLoading = ResHeadPath + "Prefab/UIPanelLoading.prefab";

    public const string Launch = ResHeadPath + "Scene/Launcher.scene";
    public const string SceneLoading = ResHeadPath + "Scene/Loading.scene";
    public const string SceneMain = ResHeadPath + "Scene/MainGame.scene";
    public const string FinishLine = ResHeadPath + "Prefab/Head/Finishline.prefab";

    public const string Audio_Win = "win";
    public const string Audio_Lose = "lose";
    public const string Audio_EateFood = "eat_food";
    public const string Audio_Cat = "cat";

    public const string LayerBadFood = "Lorvek_BadFood";
    public const string LayerHead = "Lorvek_HeadForUI";

    public const int USER_DEFAULT_ID = 0;

    /// <summary>Coins of a good food before the level's bonus.</summary>
    public const int AddScore = 5;

    /// <summary>Never null once the game has booted: the built-in switches stand until the server answers.</summary>
    public static BMSConfigData BMSConfig { get; private set; } = BMSConfigData.BuiltIn();

    public static void InitBMSConfig(BMSConfigData config)
    {
        BMSConfig = config;
        config.Init();
    }

    /// <summary>The wording of a text key: the table's, when the game speaks Chinese and the table has it; else the key itself.</summary>
    public static string GetLanguague(string key) =>
        GameController.language == Language.Chinese && ResDataManager.instance?.GetLanguageInfo(key) is { } row ? row.Value : key;

    public static string GetNumberFormat(int number) => number.ToString(CultureInfo.InvariantCulture);
}
