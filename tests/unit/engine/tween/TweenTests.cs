/*
 * Runs tweens on a scene object frame by frame and checks where they stand and which callbacks
 * they make. Slide builds the usual tween along X, Note gives callbacks that write to the shared
 * call list, and RunSeconds or RunFrames moves time on. xUnit builds a new instance for each test
 * case, so node and list start fresh.
 */
namespace Brickyard.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform node;
    private readonly List<string> calls = [];

    public TweenTests() => node = new SceneObject().Transform;

    private float X => node.LocalPosition.X;

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEndsExactlyEvenWhileInactive()
    {
        Tween tween = Slide(0.7f, 1).Eased(Ease.OutQuad).Delayed(0.5f).OnStart(Note("start")).OnComplete(Note("end"));
        node.SceneObject.SetActive(false);
        RunSeconds(0.4f);
        // Moving the node during the delay makes the run start from -3.3. Half a second into it
        // OutQuad gives 0.75, and -3.3 + 0.75 * 4 = -0.3.
        node.LocalPosition = new Vector3(-3.3f, 1, 0);
        Assert.Empty(calls);
        RunSeconds(0.6f);
        Assert.Equal(-0.3f, X, 1e-3f);
        RunSeconds(0.5f);
        // There is no tolerance here: the end must be the target itself, not a sum that rounds
        // near it. Y keeps its 1 because the tween writes only X.
        Assert.Equal(new Vector3(0.7f, 1, 0), node.LocalPosition);
        Assert.Equal(["start", "end"], calls);
        Assert.False(tween.IsPlaying);
    }

    [Theory]
    [InlineData(false, 2.5f, 10)]
    [InlineData(true, 7.5f, 0)]
    public void LoopsWaitOnlyOnceAndCountLapsThatAFrameSkips(bool yoyo, float inSecondLoop, float atEnd)
    {
        Tween tween = Slide(10, 1).Delayed(1).OnLoop(Note("loop"));
        _ = yoyo ? tween.Yoyo(6) : tween.Looped(6);
        // One second of delay leaves 1.25 laps, a quarter into the second: 2.5 going forwards, 7.5
        // on the way back.
        RunSeconds(2.25f);
        Assert.Equal(inSecondLoop, X, 1e-3f);
        tween.TimeScale = 1000;
        RunFrames(2);
        // Each lap counts, the last included, even when one frame passes several. Six yoyo laps
        // end where they began, at 0.
        Assert.Equal((atEnd, 6), (X, calls.Count));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 12)]
    public void FromJumpsAtOnceDespiteADelayAndReturns(bool relative, float start)
    {
        node.LocalPosition = new Vector3(2, 0, 0);
        Tween tween = Slide(10, 1).Delayed(1).From();
        // From has already moved the node by now, yet the start must still become 2 + 10 = 12.
        if (relative) tween.Relative();
        Assert.Equal(start, X);
        RunSeconds(2);
        Assert.Equal(2, X);
    }

    [Fact]
    public void KillingByTargetCompletesOnlyOnRequestAndSparesOtherTargets()
    {
        RectNode rect = node.SceneObject.Add<RectNode>();
        Tween other = node.SceneObject.Add<Camera>().TweenFieldOfView(30, 1);
        rect.TweenAnchoredPosition(new Vector2(5, 0), 1).OnComplete(Note("dropped"));
        // The rect sits on the node's own object, and a kill through either one reaches tweens
        // begun through the other. The camera's tween is a different target.
        node.KillTweens();
        Slide(3, 1).Relative().Delayed(9).OnComplete(Note("completed"));
        Tween endless = node.TweenScale(2, 1).Yoyo();
        // Completing skips the nine seconds of delay and lands on 0 + 3. The endless yoyo has no
        // last lap to finish, so it only has to stop.
        rect.KillTweens(complete: true);
        RunFrames();
        Assert.Equal(["completed"], calls);
        Assert.Equal((3, false, true), (X, endless.IsPlaying, other.IsPlaying));
    }

    [Fact]
    public void ATweenMayCompleteItselfFromItsOwnStep()
    {
        // A kill from inside the step must not lead to a second completion call.
        Slide(3, 1).OnStep(() => node.KillTweens(complete: true)).OnComplete(Note("end"));
        RunFrames(2);
        Assert.Equal((3, 1), (X, calls.Count));
    }

    [Fact]
    public void EndsSilentlyWithItsTargetEvenInItsLastFrame()
    {
        Tween alone = Slide(1, FrameTime).OnComplete(Note("alone"));
        // The sequence gets no target of its own, so it has to end because of the slide it holds.
        Tween sequence = Tween.Sequence().Then(Slide(1, FrameTime)).ThenCall(Note("call"));
        node.SceneObject.Destroy();
        RunFrames(3);
        Assert.Empty(calls);
        Assert.False(alone.IsPlaying || sequence.IsPlaying);
    }

    [Fact]
    public void OnlyUnscaledTweensRunInAPauseAndAFaultStopsOnlyItsOwnTween()
    {
        Clock.Scale = 0;
        Tween.Value(node, 0, 1, 1, _ => throw new InvalidOperationException()).Unscaled();
        Slide(1, 0.1f);
        node.TweenScale(2, 0.1f).Unscaled().Late();
        // The throwing tween would fault again in each later frame if its first exception did not
        // end it.
        RunSeconds(0.2f);
        Assert.Equal((0, 2), (X, node.LocalScale.X));
        Assert.Single(TakeExceptions());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(500)]
    public void SequencesKeepTheirOrderAtAnyPaceAndReplayFromTheSameStart(float pace)
    {
        Tween sequence = Tween.Sequence(node)
            .ThenCall(() => calls.Add($"begin {X}"))
            .Then(Slide(4, 0.3f).OnComplete(() => calls.Add($"leg {X}"))).Also(node.TweenScale(2, 0.1f))
            .ThenWait(0.1f)
            .Then(Slide(2, 0.3f).Relative())
            .ThenCall(() => calls.Add($"last {X}"))
            .Looped(2).OnComplete(Note("end"));
        // A lap lasts 0.3 + 0.1 + 0.3 = 0.7 seconds, since Also runs beside the first slide. At
        // pace 500 both laps fit into 0.0028 seconds, yet each callback must still see the X of
        // its own moment, and the second lap must start from 0 again.
        sequence.TimeScale = pace;
        RunSeconds(1.4f);
        Assert.Equal(["begin 0", "leg 4", "last 6", "begin 0", "leg 4", "last 6", "end"], calls);
    }

    [Fact]
    public void TurnsGoTheShortWayUnlessTheyAreAdded()
    {
        Transform wheel = new SceneObject().Transform;
        node.TweenLocalRotation(new Vector3(0, 340, 0), 1).Eased(Ease.Linear);
        wheel.TweenTurn(new Vector3(0, 340, 0), 1).Eased(Ease.Linear);
        RunSeconds(0.5f);
        // From 0 to 340 the short way is 20 degrees back, so halfway is 350. The added turn goes
        // all the way round and stands at 170.
        Assert.Equal(350, node.LocalEulerAngles.Y, 0.1f);
        Assert.Equal(170, wheel.LocalEulerAngles.Y, 0.1f);
    }

    [Fact]
    public void PathsRunEvenlyFromWhereTheTargetIs()
    {
        node.TweenPath([new(1, 0, 0), new(1, 0, 9)], 1).Eased(Ease.Linear);
        RunSeconds(0.5f);
        // The path begins at the node, so it is 1 + 9 = 10 long. Half of that is 5: 1 along X,
        // then 4 along Z.
        AssertNear(new Vector3(1, 0, 4), node.Position);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 1, -0.83f)]
    public void PunchesSwingAndComeBack(int vibrato, float elasticity, float least)
    {
        List<float> seen = [];
        node.PunchPosition(Vector3.Right, 0.6f, vibrato, elasticity).OnStep(() => seen.Add(X));
        RunSeconds(1);
        Assert.Equal(1, seen.Max(), 0.01f);
        Assert.Equal(least, seen.Min(), 0.01f);
        // Whatever the swing, the node must be back on its start exactly, with no rounding left
        // over.
        Assert.Equal(0, X);
    }

    /// <summary>
    /// Linear easing makes half the time half the way. A later Eased call replaces it.
    /// </summary>
    private Tween Slide(float to, float seconds) => node.TweenLocalPosition(Axis.X, to, seconds).Eased(Ease.Linear);

    private Action Note(string text) => () => calls.Add(text);
}
