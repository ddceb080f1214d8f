namespace Brickyard.Engine;

// Moving through time. A sequence seeks its tweens, backwards too; all others only ever advance.
public abstract partial class Tween
{
    /// <summary>Summed frame times fall a hair short; without this, a tween of a whole number of frames might take one more.</summary>
    private const double Slack = 1e-5;

    private double elapsed;
    private int loopsDone;
    private bool started;
    private bool finished;
    private bool completing;
    private bool killed;

    internal bool IsInSequence { get; set; }

    /// <summary>Delay and all loops.</summary>
    internal float TotalSeconds => loops < 0 ? float.PositiveInfinity : delay + Seconds * loops;

    internal virtual bool HasLostTarget => Target switch
    {
        Component component => component.IsDestroyed || component.IsDoomed,
        SceneItem item => item.IsDestroyed || item.SceneObject.IsDoomed,
        _ => false,
    };

    /// <param name="complete">First jump to the end and call back. An endless tween has no end, and just stops.</param>
    public void Kill(bool complete = false)
    {
        if (complete && IsPlaying && loops > 0)
        {
            // Its own callbacks may ask for this again.
            if (completing) return;
            completing = true;
            Play(TotalSeconds);
        }

        killed = true;
    }

    internal void Advance(float seconds) => Play(elapsed + seconds * TimeScale);

    internal void Seek(double time)
    {
        bool forward = !started || time >= elapsed;
        elapsed = time;
        if (killed || (forward && (finished || time + Slack < delay))) return;
        if (!started) Start();

        double run = Math.Max(0, time - delay);
        int loop = Seconds > 0 ? (int)((run + Slack) / Seconds) : forward ? Math.Abs(loops) : 0;
        bool atEnd = loops > 0 && (loop >= loops || time >= TotalSeconds);
        if (atEnd) loop = loops - 1;
        if (!forward) (finished, loopsDone) = (false, loop);
        while (loopsDone < loop && !killed) EndLoop();
        if (killed) return;

        Show(loop, atEnd ? 1 : Seconds > 0 ? Maths.Clamp01((float)(run / Seconds - loop)) : 0);
        if (!killed) Call(onStep);
        if (!atEnd || !forward || killed) return;
        finished = true;
        Call(onLoop);
        Call(onComplete);
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Between two loops that both run forwards.</summary>
    private protected virtual void Rewind() { }

    private protected abstract void Apply(float progress);

    private void Play(double time)
    {
        try
        {
            if (HasLostTarget) killed = true;
            else Seek(time);
        }
        catch (Exception exception)
        {
            killed = true;
            Log.Exception(exception, Target);
        }
    }

    private void Start()
    {
        started = true;
        Call(onStart);
        Begin();
    }

    private void EndLoop()
    {
        Show(loopsDone++, 1);
        Call(onLoop);
        if (!yoyo && !killed) Rewind();
    }

    private void Call(Action? call)
    {
        if (call != null) UiEvents.CallFor(Cause, call);
    }

    private void Show(int loop, float t)
    {
        if (yoyo && loop % 2 == 1) t = 1 - t;
        Apply(easeCurve?.At(t) ?? ease.At(t));
    }
}
