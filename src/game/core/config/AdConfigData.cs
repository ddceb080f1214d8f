namespace Brickyard;

/// <summary>One row of the building game's ad table.</summary>
public class AdConfigData
{
    public int AdID { get; private set; }

    public int AdSwitch { get; private set; }

    /// <summary>0 banner, 1 interstitial, 2 rewarded video; any other value shows nothing.</summary>
    public int AdType { get; private set; }

    /// <summary>Views needed for one reward.</summary>
    public int AdTimes { get; private set; }

    public int CD { get; private set; }

    public int AdLastTime { get; private set; }

    /// <summary>Seconds that the placement's boost lasts.</summary>
    public int BuffLastTime { get; private set; }

    public int RewardRatio { get; private set; }
}
