namespace Brickyard;

/// <summary>The price of one more worker.</summary>
public sealed class WorkerConfigData : UpgradePrice
{
    public BigNumber WUpgradeNeedGold => Price;
}
