namespace Brickyard;

/// <summary>The price of a level of speed.</summary>
public sealed class SpeedConfigData : UpgradePrice
{
    public BigNumber SUpgradeNeedGold => Price;
}
