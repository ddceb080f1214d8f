namespace Brickyard.UITween;

/// <summary>A component that animates one value of its own object, from its own frame hook.</summary>
public abstract partial class UITweenerBase : Component, IMotion
{
    // A DelyPingPong tween swings until the rest begins, and starts again when the cycle ends.
    protected const float RestBegins = 2;
    protected const float CycleEnds = 5;

    /// <summary>The change of the factor per second when there is no duration.</summary>
    private const float InstantAmount = 1000;

    public Method method;
    public Style style;

    /// <summary>The identity curve clamps, so easings that overshoot need this.</summary>
    public bool withoutCurve;

    public Curve? animationCurve = IdentityCurve;
    public bool ignoreTimeScale = true;
    public float delay;
    public float duration = 1;
    public bool steeperCurves;
    public int tweenGroup;
    public string tweenName = "";
    public PlayTweenFinishEvent mOnFinish = new();

    /// <summary>Raised with the tweener that has finished.</summary>
    public sealed class PlayTweenFinishEvent : Signal<UITweenerBase>;

    /// <summary>Scaled seconds of running, over all plays. Only <see cref="Style.DelyPingPong"/> sets it back.</summary>
    protected float mDely;

    private bool mStarted;
    private float mStartTime;
    private float mDuration;
    private float mAmountPerDelta = InstantAmount;
    private float mFactor;
    private float playedAt;

    public enum Style { Once, Loop, PingPong, DelyPingPong }

    /// <summary>The tweener whose finish event is being raised.</summary>
    public static UITweenerBase? current { get; private set; }

    /// <summary>The change of the factor per second; its sign is the direction.</summary>
    public float amountPerDelta
    {
        get
        {
            if (duration == mDuration) return mAmountPerDelta;
            mDuration = duration;
            return mAmountPerDelta = (duration > 0 ? 1 / duration : InstantAmount) * (mAmountPerDelta >= 0 ? 1 : -1);
        }
    }

    /// <summary>0 at the start value and 1 at the end value. Setting it applies nothing.</summary>
    public float tweenFactor { get => mFactor; set => mFactor = Maths.Clamp01(value); }

    public Direction direction => amountPerDelta < 0 ? Direction.Reverse : Direction.Forward;

    /// <summary>One that plays once is an opening motion of the buttons below it for as long as it runs; one that loops, a pulse.</summary>
    public float? MovingSince => IsRunning && style == Style.Once && Moves ? playedAt : null;

    /// <summary>Whether what it changes moves or fades its object, rather than only tinting or counting.</summary>
    protected virtual bool Moves => true;

    private static Curve IdentityCurve { get; } = Curve.Linear((0, 0), (1, 1));

    private float Now => ignoreTimeScale ? Clock.RealTime : Clock.Time;

    public void Play(bool forward)
    {
        mAmountPerDelta = MathF.Abs(amountPerDelta) * (forward ? 1 : -1);
        Enabled = true;
        playedAt = Clock.RealTime;
        FirstUpdate();
    }

    public void Play() => Play(true);

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Toggle()
    {
        mAmountPerDelta = mFactor > 0 ? -amountPerDelta : MathF.Abs(amountPerDelta);
        Enabled = true;
    }

    public void Stop() => Enabled = false;

    public void ResetToBeginning() => ResetToBeginning(direction == Direction.Forward);

    public void ResetToBeginning(bool forward)
    {
        mStarted = false;
        mFactor = forward ? 0 : 1;
        Sample(mFactor, false);
    }

    public void InitState() => ChildInit();

    /// <summary>A listener is never registered twice.</summary>
    public void AddOnFinished(Action<UITweenerBase> listener)
    {
        mOnFinish.Remove(listener);
        mOnFinish.Add(listener);
    }

    public void RemoveOnFinished(Action<UITweenerBase> listener) => mOnFinish.Remove(listener);

    public void RemoveAllOnFinished() => mOnFinish.RemoveAll();

    public virtual void SetStartToCurrentValue() { }

    public virtual void SetEndToCurrentValue() { }

    protected virtual void ChildInit() { }

    /// <summary>Applies the eased factor to the animated value.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnFirstFrame()
    {
        ChildInit();
        FirstUpdate();
    }

    protected override void OnFrame()
    {
        Atom_Update(Now, ignoreTimeScale ? Clock.RealDelta : Clock.Delta);
        if (MovingSince != null) UiEvents.WatchArrival(Transform);
    }

    protected override void OnEnabled() => playedAt = Clock.RealTime;

    protected override void OnDisabled() => mStarted = false;
}
