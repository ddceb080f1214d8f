namespace Brickyard;

/// <summary>The price of a level of earning.</summary>
public sealed class EarnConfigData : UpgradePrice
{
    public BigNumber EUpgradeNeedGold => Price;
}
