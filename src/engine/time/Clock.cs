namespace Brickyard.Engine;

/// <summary>Frame time and the calendar. Both are handed in by the host; game code never reads the machine's clock.</summary>
public static class Clock
{
    public const int FrameRate = 60;
    public const float FixedStep = 0.02f;
    public const float LongestFrame = 1f / 3;

    private static TimeProvider calendar = TimeProvider.System;
    private static double unstepped;
    private static float frameDelta;

    /// <summary>At 0 there are no fixed steps and scaled waits stand. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since the last frame; inside a fixed step, the step.</summary>
    public static float Delta => InFixedStep ? FixedStep : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Unscaled seconds of frames since the start.</summary>
    public static float RealTime => (float)ExactRealTime;

    public static int FrameCount { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, in 0..1.</summary>
    public static float FixedStepFraction => (float)(unstepped / FixedStep);

    /// <summary>The local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    internal static void Reset(TimeProvider newCalendar)
    {
        calendar = newCalendar;
        unstepped = ExactTime = ExactRealTime = frameDelta = RealDelta = FrameCount = 0;
        Scale = 1;
        InFixedStep = false;
    }

    internal static void Advance(float seconds)
    {
        RealDelta = Maths.Clamp(seconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        ExactRealTime += RealDelta;
        ExactTime += frameDelta;
        unstepped += frameDelta;
        FrameCount++;
    }

    /// <summary>Enters the next fixed step if one is due, else leaves the fixed steps of this frame.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = unstepped >= FixedStep;
        if (InFixedStep) unstepped -= FixedStep;
        return InFixedStep;
    }
}
