/*
 * Names the analytics events and sends them through the host's UBDAEvent. Names ending in "{0}" go
 * through the Send that takes an id, the others through the Send that takes the name alone.
 */
namespace Brickyard.Lorvek;

/// <summary>The food game's analytics events; "{0}" is a level id or a head id.</summary>
public static class BSDConfig
{
    /// <summary>
    /// Sent with id 12, this reaches the host as "LK_VHLevelEnter_12".
    /// </summary>
    public const string LK_VHLevelEnter = "LK_VHLevelEnter_{0}";
    public const string LK_VHLevelFail = "LK_VHLevelFail_{0}";
    public const string LK_LevelCompente = "LK_LevelCompente_{0}";
    public const string AD_LK_Levelchaping = "AD_LK_Levelchaping_{0}";
    public const string AD_LK_LevelFailchaping = "AD_LK_LevelFailchaping";
    public const string AD_LK_Shopchaping = "AD_LK_Shopchaping";
    public const string AD_LK_Standbychaping = "AD_LK_Standbychaping";
    public const string AD_LK_LevelAward_Click = "AD_LK_LevelAward_Click_{0}";
    public const string AD_LK_LevelAward = "AD_LK_LevelAward_{0}";
    public const string AD_LK_Skin_Click = "AD_LK_Skin_Click_{0}";
    public const string AD_LK_Skin = "AD_LK_Skin_{0}";

    /// <summary>Sends an event through the host, its "{0}" filled.</summary>
    public static void Send(string format, int id) =>
        DrawGameEntry.Instance.mIsupporter.UBDAEvent(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, id));

    /// <summary>
    /// Passes the name on unchanged, so a "{0}" in it would stay in the event.
    /// </summary>
    public static void Send(string name) => DrawGameEntry.Instance.mIsupporter.UBDAEvent(name);
}
