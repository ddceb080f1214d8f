using System.Diagnostics;

namespace Brickyard.Desktop;

/// <summary>Holds the frame rate down to the one that the games count on, whatever the monitor's.</summary>
internal sealed class FramePace
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Clock.FrameRate);

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan last;

    /// <returns>The seconds since it last returned.</returns>
    public float WaitForNextFrame()
    {
        // Deadlines are added up, so that oversleeping evens out; but a slow frame is not made up for by a burst.
        TimeSpan now = watch.Elapsed;
        due = due + Frame < now - Frame ? now : due + Frame;
        if (due > now) Thread.Sleep(due - now);

        now = watch.Elapsed;
        float seconds = (float)(now - last).TotalSeconds;
        last = now;
        return seconds;
    }
}
