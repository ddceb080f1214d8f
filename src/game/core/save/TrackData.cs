namespace Brickyard;

/// <summary>Lifetime counters for analytics.</summary>
public class TrackData : BaseData
{
    private BigNumber? GoldBN;

    [PrimaryKey]
    public int ID { get; private set; }

    /// <summary>All the gold that the player has spent, as a big-number text.</summary>
    [AmountText]
    public string UsedGold { get; private set; } = "{0,0}";

    /// <summary>Rewarded videos watched to the end.</summary>
    [Reach(0)]
    public int WatchedAd { get; private set; }

    [Reach(1)]
    public int LogTimes { get; private set; } = 1;

    public bool ReportSecondDayEvent { get; private set; }

    public BigNumber GetGold() => GoldBN ??= NumUtils.Parse(UsedGold);

    public void UseGold(BigNumber gold)
    {
        GetGold().Add(gold);
        UsedGold = GetGold().ToStringWithoutUnit();
        SaveData();
    }

    public void WatchAd()
    {
        WatchedAd++;
        SaveData();
    }

    public void Log()
    {
        LogTimes++;
        SaveData();
    }

    public void SendSecondDayEvent()
    {
        ReportSecondDayEvent = true;
        SaveData();
    }
}
