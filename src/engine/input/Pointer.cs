namespace Brickyard.Engine;

/// <summary>The one finger, in screen pixels. It reads the same over the UI as anywhere else.</summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool Held)> Changes = [];
    private static (Vector2 Position, bool Held) latest;
    private static float wheelSinceFrame;

    public static Vector2 Position { get; private set; }

    /// <summary>The move since the last frame; zero in the frame of a press, as a finger does not travel there.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsHeld { get; private set; }

    /// <summary>True for one frame.</summary>
    public static bool WasPressed { get; private set; }

    /// <summary>True for one frame.</summary>
    public static bool WasReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>For the host. Each press and each release gets a frame of its own, so that none is lost between two frames.</summary>
    public static void Feed(Vector2 position, bool held)
    {
        if (held != latest.Held) Changes.Enqueue((position, held));
        latest = (position, held);
    }

    /// <summary>For the host.</summary>
    public static void FeedWheel(float notches) => wheelSinceFrame += notches;

    internal static void BeginFrame()
    {
        var (position, held) = Changes.TryDequeue(out var change) ? change : latest;
        (WasPressed, WasReleased) = (held && !IsHeld, !held && IsHeld);
        Delta = WasPressed ? Vector2.Zero : position - Position;
        (Position, IsHeld) = (position, held);
        (Wheel, wheelSinceFrame) = (wheelSinceFrame, 0);
    }

    internal static void Reset()
    {
        Changes.Clear();
        latest = default;
        Position = Delta = default;
        IsHeld = WasPressed = WasReleased = false;
        Wheel = wheelSinceFrame = 0;
    }
}
