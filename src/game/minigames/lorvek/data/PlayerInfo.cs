namespace Brickyard.Lorvek;

/// <summary>The run's speeds, in hundredths; only the first row counts.</summary>
public sealed class PlayerInfo
{
    /// <summary>Of the run, in hundredths of a unit per second; 0 keeps the built-in speeds.</summary>
    public int HeadSpeed { get; init; }

    /// <summary>Seconds of one tongue move, in hundredths.</summary>
    public int TongueSpeed { get; init; }
}
