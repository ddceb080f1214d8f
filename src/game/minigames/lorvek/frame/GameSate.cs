namespace Brickyard.Lorvek;

/// <summary>Where a run stands.</summary>
public enum GameSate
{
    /// <summary>The menu: no run yet.</summary>
    Normal = 1,
    Start = 2,
    Failed = 3,

    /// <summary>The level is won.</summary>
    End = 4,
    Pause = 5,
}
