namespace Brickyard;

/// <summary>A row of the building table.</summary>
public sealed class BuildingConfigData
{
    public int ID { get; set; }

    /// <summary>A text key.</summary>
    public string Name { get; set; } = "";

    public int MaxWorkers { get; set; }

    /// <summary>How many reward units the finished building yields in each period.</summary>
    public double GoldRewardFloat { get; set; }
}
