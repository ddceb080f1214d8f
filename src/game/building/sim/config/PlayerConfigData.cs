namespace Brickyard;

/// <summary>A row of a table of rewards by player level. The game computes them instead and loads no such table.</summary>
public sealed class PlayerConfigData
{
    public int PlayerLevel { get; set; }

    public string GoldReward { get; set; } = "";
}
