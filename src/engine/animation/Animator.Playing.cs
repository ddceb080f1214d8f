namespace Brickyard.Engine;

// Time, transitions and events.
public sealed partial class Animator
{
    private static readonly List<Animator> Unposed = [];

    private Rig? rig;
    private double time;
    private bool hasEnded;
    private bool isPosed;
    private float fadeSeconds;
    private float fadeLeft;

    /// <summary>Counts changes of state, so that a step can tell when an event's handler has made one.</summary>
    private int changes;

    /// <summary>What was switched on too late for this frame's step must not be drawn in its rest pose.</summary>
    internal static void PoseLatecomers()
    {
        for (int i = 0; i < Unposed.Count; i++)
            if (Unposed[i] is { IsRunning: true, isPosed: false } animator) Safely.Call(static it => it.TakePose(), animator);
        Unposed.Clear();
    }

    internal override void Step()
    {
        if (Current == null) return;
        FollowRules();
        float seconds = (Unscaled ? Clock.RealDelta : Clock.Delta) * MathF.Max(0, Speed);
        if (fadeLeft > 0) (fadeLeft, isPosed) = (fadeLeft - seconds, false);
        for (double left = seconds; left > 0;) left = Advance(Current, left);
        if (IsRunning && !isPosed) TakePose();
    }

    private void FollowRules()
    {
        Clip flagged = Machine.AfterFlags(flags, Current!);
        if (flagged != Current) Enter(flagged, Machine.FadeSeconds);
        for (int i = 0; i < triggers.Count; i++)
        {
            if (Machine.AfterTrigger(triggers[i], Current!) is not { } next) continue;
            triggers.RemoveAt(i--);
            if (next != Current || !next.Loops) Enter(next, Machine.FadeSeconds);
        }
    }

    /// <returns>The seconds that are left over for the state that follows.</returns>
    private double Advance(Clip clip, double seconds)
    {
        if (clip.IsHeld || hasEnded) return 0;
        double from = time, to = from + seconds / clip.Seconds;
        hasEnded = !clip.Loops && to >= 1;
        (time, isPosed) = (hasEnded ? 1 : to, false);
        if (!RaiseEvents(clip, from, hasEnded ? double.MaxValue : to) || !hasEnded || clip.Next == null) return 0;

        // The last pose is what the next state fades from.
        TakePose();
        Enter(Machine.Require(clip.Next), Machine.FadeSeconds);
        return (to - 1) * clip.Seconds;
    }

    /// <summary>Raises the events from one time up to, but not at, another.</summary>
    /// <returns>False when a handler has ended this play of the clip.</returns>
    private bool RaiseEvents(Clip clip, double from, double to)
    {
        int before = changes;
        for (int lap = Math.Max(0, (int)from - 1), last = clip.Loops ? (int)to : 0; lap <= last; lap++)
        {
            foreach (var (at, call) in clip.Events)
            {
                double due = (double)lap + at;
                if (due < from || due >= to) continue;
                Safely.Call(call, this);
                if (changes != before || IsDoomed) return false;
            }
        }

        return true;
    }

    private void Enter(Clip? clip, float fade)
    {
        (entered, time, hasEnded, isPosed) = (clip, 0, false, false);
        fadeLeft = fadeSeconds = rig == null ? 0 : fade;
        if (fade > 0) rig?.BeginFade();
        changes++;
    }

    private void TakePose()
    {
        if (Current is not { } clip) return;
        isPosed = true;
        float at = (float)(time > 1 ? time % 1 : time);
        (rig ??= new Rig(Transform)).Pose(clip, at, fadeLeft > 0 ? Maths.SmoothStep(1 - fadeLeft / fadeSeconds) : 1);
    }
}
