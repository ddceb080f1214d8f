using Brickyard.Content;

namespace Brickyard.Playtest;

/// <summary>A moment of the game whose frames are measured.</summary>
/// <param name="Reach">Plays from a new save to that moment.</param>
public sealed record BenchScene(string Name, Action<Driver> Reach)
{
    public string FirstScene { get; init; } = GameContent.FirstScene;

    /// <summary>True where no game runs, so that all that is allocated is the engine's.</summary>
    public bool IsIdle { get; init; }

    /// <summary>What plays one measured frame, where the moment needs a player to last; by default the frame runs untouched.</summary>
    public Func<Driver, Action>? Player { get; init; }
}
