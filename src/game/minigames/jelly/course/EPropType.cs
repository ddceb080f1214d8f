namespace Brickyard;

/// <summary>What a prop of the jelly race gives.</summary>
public enum EPropType
{
    Coin = 1,
    Ticket = 2,
}
