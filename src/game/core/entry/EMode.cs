namespace Brickyard;

/// <summary>What the player is playing, for the count of play time.</summary>
public enum EMode
{
    /// <summary>The hub menu.</summary>
    None,
    Jelly,
    Building,

    /// <summary>Fit through the wall.</summary>
    Posina,

    /// <summary>The food game.</summary>
    Lorvek,

    /// <summary>Jump ball.</summary>
    Quenta,
}
