namespace Brickyard.Engine;

/// <summary>Moves its object along a <see cref="WayPath"/>. Switching it off stops it.</summary>
public sealed class PathFollower() : SteppedComponent(StepList.Followers)
{
    private float travelled;
    private float holdSeconds;

    public WayPath? Path { get; set; }

    /// <summary>Units a second; with an ease, the mean. Changing it neither restarts nor resumes.</summary>
    public float Speed { get; set; } = 5;

    /// <summary>Spans the whole path.</summary>
    public Ease Ease { get; set; }

    public Facing Facing { get; set; }

    /// <summary>Goes round for ever and never completes: for scenery.</summary>
    public bool Loops { get; set; }

    public bool StartsWhenEnabled { get; set; }

    /// <summary>Raised on reaching the end. A listener may start it again.</summary>
    public Signal Ended { get; } = new();

    /// <summary>True from the start to the end, also while paused.</summary>
    public bool IsUnderWay { get; private set; }

    public bool IsPaused => holdSeconds > 0;

    /// <summary>True from reaching the end until the next start.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>Jumps to the start of the path and sets out, paused or not.</summary>
    public void Start()
    {
        Route route = Path?.Route ?? throw new InvalidOperationException($"{this} has no path.");
        (travelled, holdSeconds, IsUnderWay, IsCompleted) = (0, 0, true, false);
        Place(route, 0);
    }

    public void Start(WayPath path, float speed)
    {
        (Path, Speed) = (path, speed);
        Start();
    }

    /// <summary>Starts on a path with one listener for its end, in place of all that code has added before.</summary>
    public void Travel(WayPath path, float speed, Action arrived)
    {
        Ended.RemoveAll();
        Ended.Add(arrived);
        Start(path, speed);
    }

    /// <summary>Stays where it is, without completing.</summary>
    public void Stop() => IsUnderWay = false;

    /// <summary>Stands for a time, or until it is resumed.</summary>
    public void Pause(float seconds = float.PositiveInfinity) => holdSeconds = seconds;

    public void Resume() => holdSeconds = 0;

    internal override void Step()
    {
        if (!IsUnderWay || Path.IsGone()) return;
        float seconds = Clock.Delta - holdSeconds;
        holdSeconds = MathF.Max(0, -seconds);
        if (seconds <= 0) return;

        Route route = Path.Route;
        travelled += Speed * seconds;
        if (Loops && route.Length > 0) travelled %= route.Length;
        bool arrived = travelled >= route.Length;
        Place(route, route.Length * (arrived ? 1 : Ease.At(travelled / route.Length)));
        if (!arrived) return;
        (IsUnderWay, IsCompleted) = (false, true);
        Ended.Raise();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (StartsWhenEnabled) Start();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    private void Place(Route route, float distance)
    {
        Transform.Position = route.PointAt(distance);
        if (Facing == Facing.Unchanged) return;
        Vector3 heading = route.DirectionAt(distance);
        if (Facing == Facing.Level) heading.Y = 0;
        if (!heading.Near(Vector3.Zero)) Transform.Forward = heading;
    }
}
