namespace Brickyard;

/// <summary>The registry of ad players and trackers. What is registered decides; the two "Define" values are only labels.</summary>
public class ChannelID
{
    public readonly List<ITracker> trackers = [];

    /// <summary>By the names of <see cref="AdPlayers"/>.</summary>
    public readonly Dictionary<string, IADPlayer> adPlayer = [];

    public TrackersDefine TrackerDefine = TrackersDefine.umAf;
    public AdPlayersDefine AdPlayerDefine = AdPlayersDefine.maxAd;
    public string BMSChannel = "Zandor";
    public string[] RewardAdCode = [];

    public enum TrackersDefine { um, umAf, umPelant, umKuaishou, zandorUm, GA, ToutiaoEvent, DevEvent, QmrEvent }

    public enum AdPlayersDefine { csjulh, zandorAd, pelantAd, maxAd, kuaishouAd, kuaishouiOS, Applovin, ToutiaoAd, Dev, QmrAd }

    public enum AdPlayers { auto, csj, ulh }
}
