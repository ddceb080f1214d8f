namespace Brickyard;

/// <summary>A row of a price table: row i is the price of going from level i - 1 to level i.</summary>
public abstract class UpgradePrice
{
    public int Level { get; set; }

    /// <summary>As the text of a <see cref="BigNumber"/>.</summary>
    public string UpgradeNeedGold { get; set; } = "";

    /// <summary>Shared by all readers: clone it before changing it.</summary>
    protected BigNumber Price => field ??= NumUtils.Parse(UpgradeNeedGold);

    public void Multi(float f) => Price.Multiple(f);
}
