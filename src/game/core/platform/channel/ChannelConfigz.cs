namespace Brickyard;

/// <summary>The ids that analytics and two ad networks issue to a channel. Each is empty unless the settings give it.</summary>
public class ChannelConfigz : Component
{
    /// <summary>The one on the object "GameEntry", if there is one.</summary>
    public static ChannelConfigz? Instance => field.IsAlive() ? field : field = Scenes.Find("GameEntry")?.Get<ChannelConfigz>();

    public static string UMID => Id(nameof(UMID));
    public static string UMChannel => Id(nameof(UMChannel));
    public static string BMSChannel => UMChannel;
    public static string CSJAppAdId => Id(nameof(CSJAppAdId));
    public static string CSJFullScreenAdCode => Id(nameof(CSJFullScreenAdCode));
    public static string CSJBannerAdCode => Id(nameof(CSJBannerAdCode));
    public static string CSJSplash => Id(nameof(CSJSplash));
    public static string ULHAppAdId => Id(nameof(ULHAppAdId));
    public static string ULHFullScreenAdCode => Id(nameof(ULHFullScreenAdCode));
    public static string ULHBannerAdCode => Id(nameof(ULHBannerAdCode));
    public static string ULHSPlash => Id(nameof(ULHSPlash));
    public static string[] RewardAdCode => [Id(nameof(RewardAdCode))];

    private static string Id(string name) => Settings.Current.ChannelIds.GetValueOrDefault(name, "");
}
