/*
 * Runs iterators in slices, from one yielded wait to the next. Start runs the first slice before
 * it returns; after that RunDue resumes, for one phase at a time, the routines whose wait is over.
 * Resume stops and logs a routine that throws. Stop only sets IsDone, and finished routines leave
 * the shared Running list at the end of a pass.
 */
using System.Collections;

namespace Brickyard.Engine;

/// <summary>An iterator that a component runs across frames. See <see cref="Component.StartRoutine"/>.</summary>
[NotCopied]
public sealed class Routine
{
    private static readonly List<Routine> Running = [];
    private static long passes;

    private readonly Component owner;
    private readonly Stack<IEnumerator> steps = [];
    private Wait wait = Wait.NextFrame;
    private double dueTime;
    private int pausedInFrame;
    private long pausedInPass;

    private Routine(Component owner) => this.owner = owner;

    public bool IsDone { get; private set; }

    /// <summary>
    /// Follows the clock of the current wait, so RunToNextWait must set wait before it works out
    /// dueTime.
    /// </summary>
    private double Now => wait.InRealTime ? Clock.ExactRealTime : Clock.ExactTime;

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        owner.HasStartedRoutines = true;
        Running.Add(routine);
        routine.steps.Push(steps);
        routine.Resume(atOnce: true);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        owner.HasStartedRoutines = false;
        foreach (Routine routine in Running)
            if (routine.owner == owner) routine.Stop();
    }

    internal static void RunDue(RoutinePhase phase)
    {
        passes++;
        // Count is read anew each turn, so a routine started during the pass is visited too; the
        // frame or pass number noted when it paused keeps it from being resumed in that same pass.
        for (int i = 0; i < Running.Count; i++)
        {
            Routine routine = Running[i];
            if (routine.owner.IsDestroyed) routine.Stop();
            if (!routine.IsDone && routine.wait.Phase == phase && !routine.owner.IsDoomed) routine.Resume(atOnce: false);
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => Running.Clear();

    /// <summary>
    /// Wait.Seconds(0.5f) yielded in frame 120 at 2.0 s is due at 2.5 s, and in frame 121 at the
    /// earliest.
    /// </summary>
    private bool IsDue() => wait.Phase == RoutinePhase.Frame
        ? Clock.FrameCount > pausedInFrame && Now >= dueTime && (wait.Condition?.Invoke() ?? true)
        : passes > pausedInPass;

    private void Resume(bool atOnce)
    {
        try
        {
            if (atOnce || IsDue()) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && steps.TryPeek(out IEnumerator? current))
        {
            if (!current.MoveNext())
            {
                // An inner iterator that has ended hands back to the one below it at once, without
                // costing a frame.
                steps.Pop();
            }
            else if (current.Current is IEnumerator inner)
            {
                steps.Push(inner);
            }
            else
            {
                wait = current.Current is Routine other ? Until(other) : current.Current as Wait ?? Wait.NextFrame;
                (dueTime, pausedInFrame, pausedInPass) = (Now + wait.Duration, Clock.FrameCount, passes);
                return;
            }
        }

        Stop();
    }

    private static Wait Until(Routine other) => Wait.Until(() => other.IsDone);
}
