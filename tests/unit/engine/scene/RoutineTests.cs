/*
 * Checks when routines and delayed calls resume and what ends them. Steps is the routine under
 * test: it notes the frame number at its start and after each wait, so the trace shows how long a
 * wait took.
 */
using System.Collections;

namespace Brickyard.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly List<string> trace = [];
    private readonly Component owner;

    public RoutineTests() => owner = new SceneObject().Add<RectNode>();

    /// <summary>
    /// The wait of 0.49 seconds runs from frame 2 to 32. The inner routine then starts in that same
    /// frame, and when it ends in frame 33 the outer one goes on at once, hence the doubled
    /// numbers.
    /// </summary>
    [Fact]
    public void ARoutineStartsAtOnceAndResumesWhereEachWaitSays()
    {
        owner.StartRoutine(Steps(Wait.EndOfFrame, null, Wait.Seconds(0.49f), Steps(Wait.FixedStep)));
        RunFrames(40);

        Assert.Equal(["0", "1", "2", "32", "32", "33", "33"], trace);
    }

    [Fact]
    public void GoingInactiveEndsRoutinesButNotDelayedCallsAndDestructionEndsBoth()
    {
        owner.StartRoutine(Steps(Wait.Seconds(0.1f)));
        owner.After(0.1f, () => trace.Add("called"));
        owner.After(1, () => trace.Add("too late"));

        owner.SceneObject.SetActive(false);
        RunSeconds(0.5f);
        owner.SceneObject.SetActive(true);
        RunFrames();
        owner.SceneObject.Destroy();
        RunSeconds(1);

        // The routine does not resume when its owner is active again, and the call due after one
        // second dies with the owner at about half a second.
        Assert.Equal(["0", "called"], trace);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimePasses()
    {
        Clock.Scale = 0;
        Routine[] routines =
            [.. new[] { Wait.Seconds(0.1f), Wait.FixedStep, Wait.RealSeconds(0.1f) }.Select(wait => owner.StartRoutine(Steps(wait)))];
        RunSeconds(1);

        Assert.Equal([false, false, true], routines.Select(routine => routine.IsDone));
    }

    // Notes the frame number at its start and after each wait.
    private IEnumerator Steps(params object?[] waits)
    {
        trace.Add($"{Clock.FrameCount}");
        foreach (object? wait in waits)
        {
            yield return wait;
            trace.Add($"{Clock.FrameCount}");
        }
    }
}
