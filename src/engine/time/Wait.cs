namespace Brickyard.Engine;

/// <summary>What a routine yields. It may also yield another <see cref="Routine"/> to wait for, or steps to run in its place.</summary>
public sealed class Wait
{
    public static readonly Wait NextFrame = new();

    /// <summary>After the late hooks of this frame.</summary>
    public static readonly Wait EndOfFrame = new() { Phase = RoutinePhase.EndOfFrame };

    public static readonly Wait FixedStep = new() { Phase = RoutinePhase.FixedStep };

    private Wait() { }

    internal RoutinePhase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Scaled time; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

internal enum RoutinePhase { Frame, FixedStep, EndOfFrame }
