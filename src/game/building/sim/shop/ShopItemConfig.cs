namespace Brickyard;

/// <summary>A row of the shop table.</summary>
public sealed class ShopItemConfig
{
    public string ID { get; set; } = "";

    /// <summary>The name of a member of <see cref="Brickyard.ShopItemTypes"/>.</summary>
    public string ShopItemTypes { get; set; } = "";

    public string Currency { get; set; } = "";

    /// <summary>A whole number: of videos for free diamonds, else of diamonds.</summary>
    public double Price { get; set; }

    /// <summary>Seconds until free diamonds can be taken again.</summary>
    public double CD { get; set; }

    /// <summary>The name of a member of <see cref="Brickyard.ItemType"/>.</summary>
    public string ItemType { get; set; } = "";

    /// <summary>Diamonds, times the level-up gold, or seconds of a speed multiplier.</summary>
    public double ItemNum { get; set; }

    /// <summary>A sprite under "Iap/".</summary>
    public string Icon { get; set; } = "";

    /// <summary>The language key of a gold item's label.</summary>
    public string Msg { get; set; } = "";
}
