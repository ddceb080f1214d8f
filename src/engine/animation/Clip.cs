namespace Brickyard.Engine;

/// <summary>A named piece of acting, which is also a state of an <see cref="Animator"/>. All its times run 0..1.</summary>
/// <remarks>It keeps no state of play, so one clip serves any number of objects.</remarks>
/// <example><code>
/// new Clip("walk", seconds: 0.6f).Looping()
///     .Part("LegL").Turn(Axis.X, Keys.Wave(30))
///     .Part("Body").Move(Axis.Y, Keys.Hop(0.1f, hops: 2)).Turn(Axis.Z, -4, 4, -4)
///     .Event&lt;Feet&gt;(0.5f, feet => feet.Step());
/// </code></example>
public sealed partial class Clip : Asset
{
    private string part = "";

    public Clip(string name, float seconds = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds) = (name, seconds);
    }

    public float Seconds { get; }

    public bool Loops { get; private set; }

    /// <summary>Its time stands wherever <see cref="Animator.Play"/> puts it.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The state that follows its end. Without one it keeps its last pose.</summary>
    public string? Next { get; private set; }

    internal List<(string Part, PoseChannel Channel, Func<float, float> Value)> Tracks { get; } = [];

    internal List<(string Part, Action<Transform, float> Apply)> Drivers { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action<Animator> Call)> Events { get; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Held()
    {
        IsHeld = true;
        return this;
    }

    public Clip Then(string state)
    {
        (Next, Loops) = (state, false);
        return this;
    }

    /// <summary>A copy under another name, maybe at another pace, which can be added to.</summary>
    public Clip As(string name, float? seconds = null) =>
        new Clip(name, seconds ?? Seconds) { Loops = Loops, IsHeld = IsHeld, Next = Next }.Including(this);

    /// <summary>Takes over another clip's tracks and events. Of two tracks for the same thing, the later counts.</summary>
    public Clip Including(Clip other)
    {
        Tracks.AddRange(other.Tracks);
        Drivers.AddRange(other.Drivers);
        foreach (var (time, call) in other.Events) Event(time, call);
        return this;
    }

    /// <summary>Chooses what the following tracks move; at first that is the animator's own object.</summary>
    /// <param name="path">A path below the animator, or just the name of any descendant. A part that a model lacks is skipped.</param>
    public Clip Part(string path)
    {
        part = path;
        return this;
    }

    /// <summary>Called once each time that play crosses the time.</summary>
    public Clip Event(float time, Action<Animator> call)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (Maths.Clamp01(time), call));
        return this;
    }

    /// <summary>Calls the nearest such component at or above the animator, else below it, if there is one.</summary>
    public Clip Event<T>(float time, Action<T> call) where T : class => Event(time, animator =>
    {
        if ((animator.GetInParent<T>() ?? animator.GetInChildren<T>(includeInactive: true)) is { } receiver) call(receiver);
    });
}
