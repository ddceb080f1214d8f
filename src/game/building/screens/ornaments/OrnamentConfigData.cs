namespace Brickyard;

/// <summary>One ornament of a building: what it is, and at what share of the bricks it comes.</summary>
public sealed class OrnamentConfigData
{
    /// <summary>Offered as a gift of gold.</summary>
    public const string Free = "Free";

    /// <summary>A repair, put together in the screw puzzle.</summary>
    public const string AD = "AD";

    public int BuildingId { get; set; }

    /// <summary>Its place in the building's list, from 0.</summary>
    public int Index { get; set; }

    /// <summary>Its name key, its picture "Construction/" + Type and, for a repair, the puzzle's model.</summary>
    public string Type { get; set; } = "";

    /// <summary>The share of the bricks, in percent, at which it comes.</summary>
    public int Percent { get; set; }

    public string UnlockType { get; set; } = "";

    public bool IsFree => UnlockType == Free;
}
