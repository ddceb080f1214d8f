/*
 * Gathers the names that callers pass to UIManager to open windows, along with top bar sizes. Most
 * are constants; the sign-in window's name is worked out from the channel's country, and the total
 * bar height can be set while the game runs.
 */
namespace Brickyard;

/// <summary>The names of the building game's windows, and the size of its top bar.</summary>
public static class UIConstDefine
{
    public const int TopBarAdaptPixel = 70;
    /// <summary>
    /// Also the value TopbarTotalHeigth holds until something sets it.
    /// </summary>
    public const int TopBarHeight = 105;

    public const string HomeWindow = "HomeWindow";
    public const string GamePlayWindow = "GamePlayWindow";
    public const string LoadingWindow = "LoadingWindow";
    public const string ReviewWindow = "ReviewWindow";
    public const string ToolBuildWindow = "ToolBuildWindow";
    /// <summary>
    /// A folder prefix ending in a slash, not a window's name.
    /// </summary>
    public const string HomeLogoPath = "Home/";
    public const string UpgradeWindow = "Home/UpgradePopupWindow";
    public const string MsgWindow = "Common/MsgWindow";
    public const string FullMsgWindow = "Common/FullMsgWindow";
    public const string LuosiWindow = "Luosi/LuosiWindow";
    public const string BuildingSelectWindow = "Home/BuildingSelectWindow";
    public const string NewBuildingMapWindow = "Home/NewBuildingMapWindow";
    /// <summary>
    /// The value's spelling differs from the constant's name; it is the string that gets looked up,
    /// so keep it exactly.
    /// </summary>
    public const string BuildingFinishMsg = "Home/BuildingFinsihMsg";
    public const string BuildingDetailWindow = "Review/BuildingDetailWindow";
    public const string ShopWindow = "Home/ShopWindow";
    public const string SettingWindow = "Home/SettingWindow";
    public const string ShopSucceedWindow = "Common/ShopSucceedWindow";
    public const string ShopFailedWindow = "Common/ShopFailedWindow";
    public const string FeedbackWindow = "Home/FeedbackWindow";

    /// <summary>As last measured by <see cref="SetTopBarHeight"/>.</summary>
    public static int TopbarTotalHeigth { get; set; } = TopBarHeight;

    /// <summary>
    /// Worked out at each read: cn gets the first name, every other country the second.
    /// </summary>
    public static string SignInWindow =>
        Configs.ChannelConfig.Country == Channel.Countrys.cn ? "Home/SignInWindow" : "Home/SignInWindowHaiwai";
}
