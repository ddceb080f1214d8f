namespace Brickyard.Lorvek;

/// <summary>The food game's server switches: its banner and its interstitials.</summary>
/// <remarks>A record read from a reply starts from bare defaults, so a reply without a switch turns that switch off.</remarks>
public sealed class BMSConfigData
{
    public string? Channel { get; set; }

    public int IsAuditing { get; set; }

    public int IsShowBannerAd { get; set; }

    public int ShowFullScreenId { get; set; }

    public int ShowFullScreenAgs { get; set; }

    /// <summary>1: an interstitial when the shop closes.</summary>
    public int LK_Shopchaping { get; set; }

    /// <summary>Seconds without a touch before the idle interstitial; 0 or less for never.</summary>
    public int LK_Standbychaping { get; set; } = 30;

    /// <summary>The level interstitial: its first level and its interval.</summary>
    public string? LK_Levelchaping { get; set; } = "0,2";

    /// <summary>1: an interstitial when the continue offer is declined.</summary>
    public int LK_LevelFailchaping { get; set; }

    /// <summary><see cref="LK_Levelchaping"/> read by <see cref="Init"/>; not taken from a reply.</summary>
    public List<int> FullAdControlList { get; private set; } = [0, 2];

    /// <summary>What stands until a server answers.</summary>
    public static BMSConfigData BuiltIn() => new() { Channel = "Zandor", IsShowBannerAd = 1, ShowFullScreenId = 3, ShowFullScreenAgs = 3 };

    /// <summary>A rule that cannot be read means no level interstitial.</summary>
    public void Init()
    {
        try
        {
            FullAdControlList = Utils.SplitAndReturnInt(LK_Levelchaping, ',');
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Warning($"The level interstitial rule \"{LK_Levelchaping}\" cannot be read; there is none");
            FullAdControlList = [];
        }
    }

    /// <summary>Whether the level just won is followed by an interstitial: from the first level on, every so many.</summary>
    public bool WantsLevelAd(int level) =>
        FullAdControlList is [> 0 and var first, > 0 and var every, ..] && level >= first && (level - first) % every == 0;
}
