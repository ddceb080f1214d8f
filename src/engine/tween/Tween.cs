namespace Brickyard.Engine;

/// <summary>A change over time. It plays from the moment it is made; set it up with the chained calls.</summary>
/// <remarks>
/// It reads its start value when its delay is over. It goes on while its target is inactive, and ends silently when that is destroyed.
/// The handle stays good afterwards: it is then simply not playing.
/// </remarks>
[NotCopied]
public abstract partial class Tween
{
    public const int Endless = -1;

    private Ease ease = Easing.Default;
    private Curve? easeCurve;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private Action? onStart;
    private Action? onStep;
    private Action? onLoop;
    private Action? onComplete;

    private protected Tween(object? target, float seconds)
    {
        Target = target is RectNode rect ? rect.Transform : target;
        Seconds = MathF.Max(0, seconds);
        (MadeAt, Cause) = (Clock.RealTime, UiEvents.Cause);
        Tweens.Add(this);
    }

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; private protected set; }

    /// <summary>Multiplies its time, and may be changed in flight.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>True also during the delay; false from its completion callback on.</summary>
    public bool IsPlaying => !killed && !finished && Target is not SceneItem { IsDestroyed: true };

    internal object? Target { get; }

    /// <summary>Real time at which it was made: a motion made as a thing came to show is its opening.</summary>
    internal float MadeAt { get; }

    /// <summary>The press in whose handling it was made; its callbacks run as part of that press.</summary>
    internal SceneObject? Cause { get; }

    internal bool IsEndless => loops < 0;

    internal bool IsUnscaled { get; private set; }

    internal bool IsLate { get; private set; }

    /// <summary>Tweens a number through a setter. It ends with <paramref name="owner"/>, and is killed with that one's tweens.</summary>
    public static Tween Value(SceneItem? owner, float from, float to, float seconds, Action<float> set) =>
        ValueTween.Of(owner, () => from, set, to, seconds);

    /// <summary>An empty sequence, to be filled at once. It ends with its owner, and with the target of any of its tweens.</summary>
    public static TweenSequence Sequence(SceneItem? owner = null) => new(owner);

    public Tween Eased(Ease how) => Chain((ease, easeCurve) = (how, null));

    /// <summary>The curve runs over 0..1; its values are not clamped.</summary>
    public Tween Eased(Curve curve) => Chain(easeCurve = curve);

    /// <summary>Waits before the first loop.</summary>
    public Tween Delayed(float seconds) => Chain(delay = MathF.Max(0, seconds));

    /// <summary>Plays so many times in all, each time from the start.</summary>
    public Tween Looped(int times = Endless) => Chain((loops, yoyo) = (times == 0 ? 1 : times, false));

    /// <summary>Plays there and back; each way counts as one time.</summary>
    public Tween Yoyo(int times = Endless) => Looped(times).Chain(yoyo = true);

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public Tween Unscaled() => Chain(IsUnscaled = true);

    /// <summary>Steps after the late hooks.</summary>
    public Tween Late() => Chain(IsLate = true);

    /// <summary>The given value is added to the start value. For tweens of one value.</summary>
    public virtual Tween Relative() => throw new NotSupportedException("Only a tween of one value can be relative.");

    /// <summary>Jumps to the given value at once, delay or not, and plays back to the present one. For tweens of one value.</summary>
    public virtual Tween From() => throw new NotSupportedException("Only a tween of one value can be played from it.");

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action? call) => Chain(onStart = call);

    /// <summary>Called in every frame, after the value is set.</summary>
    public Tween OnStep(Action? call) => Chain(onStep = call);

    /// <summary>Called at the end of every loop, the last included.</summary>
    public Tween OnLoop(Action? call) => Chain(onLoop = call);

    public Tween OnComplete(Action? call) => Chain(onComplete = call);

    private Tween Chain<T>(T _) => this;
}
