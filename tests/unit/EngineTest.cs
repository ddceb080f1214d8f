namespace Brickyard.Tests;

/// <summary>A fresh, empty world for each test. An exception that the engine logged and the test did not take fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / Clock.FrameRate;

    protected EngineTest()
    {
        World.Start(new WorldOptions());
        Log.Written += Logged.Add;
    }

    protected List<LogLine> Logged { get; } = [];

    public virtual void Dispose()
    {
        World.Start(new WorldOptions());
        Log.Written -= Logged.Add;
        Assert.True(!Logged.Exists(IsException), string.Join('\n', Logged.Where(IsException)));
    }

    protected static void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++) World.Step(FrameTime);
    }

    protected static void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds * Clock.FrameRate));

    /// <summary>Before a press: waits, as a finger does, for what it lands on to come to rest (<see cref="UiEvents.IsSettled"/>).</summary>
    protected static void AwaitArrival(Vector2 at)
    {
        for (int frame = 0; frame < Clock.FrameRate && !UiEvents.WouldTakeAt(at); frame++) RunFrames();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>For tests that provoke exceptions.</summary>
    protected List<LogLine> TakeExceptions()
    {
        List<LogLine> exceptions = Logged.FindAll(IsException);
        Logged.RemoveAll(IsException);
        return exceptions;
    }

    private static bool IsException(LogLine line) => line.Level == LogLevel.Exception;
}
