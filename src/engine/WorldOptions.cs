namespace Brickyard.Engine;

/// <summary>All that a run takes from outside. The defaults touch nothing on the machine.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; } = 1;

    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
