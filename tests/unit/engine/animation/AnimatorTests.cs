/*
 * Drives an Animator frame by frame and checks the poses, events and states that result. Figure
 * builds a small figure around a state machine and stores its arm in a field, which Height then
 * reads, so a test must call it before asking for the height. Handlers made by Note write to a
 * shared list that shows which events fired and in what order.
 */
namespace Brickyard.Tests;

public sealed class AnimatorTests : EngineTest
{
    private static readonly Clip Idle = new Clip("idle").Looping();
    /// <summary>
    /// The arm rests at height 1, so halfway through the clip it stands at 1 + 5 = 6.
    /// </summary>
    private static readonly Clip Lift = new Clip("lift").Part("Arm").Move(Axis.Y, Keys.Ramp(0, 10));

    private readonly List<string> calls = [];
    private Transform arm = null!;

    private float Height => arm.LocalPosition.Y;

    [Fact]
    public void TracksCountFromTheRestPoseAndGiveItBackToTheGame()
    {
        // "Arm" and "Body/Arm" both reach the same part, while the figure has no "Tail", whose
        // track must do no harm.
        Animator animator = Figure(new(Idle, Lift.As("wave").Part("Body/Arm").Scale(2).Hide().Fade(0.5f).Part("Tail").Scale(3)));
        SpriteRenderer sprite = arm.SceneObject.Add<SpriteRenderer>();
        animator.Play("wave", 0.5f);
        Assert.Equal((6, 4, false, 0.5f), (Height, arm.LocalScale.X, arm.SceneObject.ActiveSelf, sprite.Color.A));

        animator.Play("idle");
        Assert.Equal((1, 2, true, 1), (Height, arm.LocalScale.X, arm.SceneObject.ActiveSelf, sprite.Color.A));
        // Idle moves nothing, so a position the game sets now must outlast the next frame.
        arm.LocalPosition = Vector3.Zero;
        RunFrames();
        Assert.Equal(0, Height);
    }

    [Fact]
    public void AHeldClipStaysWhereItIsPutAndItsEndDoesNotWrap()
    {
        Animator animator = Figure(new(Lift.As("act").Held()));
        foreach (float at in new[] { 0.5f, 1, 0 })
        {
            animator.Play("act", at);
            // Playing a state the machine lacks must leave the held pose alone.
            animator.Play("unknown");
            RunSeconds(0.5f);
            Assert.Equal(1 + 10 * at, Height);
        }
    }

    [Fact]
    public void AFadeThatIsCutShortGoesOnFromThePoseItHadReached()
    {
        Animator animator = Figure(new(Idle, new Clip("up").Part("Arm").Move(Axis.Y, 10)));
        RunFrames();
        // A quarter of the way in, not half: a fade run backwards passes through the same middle. The weight eases in and out,
        // so a quarter of the time is 5/32 of the way.
        animator.CrossFade("up", 1);
        RunSeconds(0.25f);
        Assert.Equal(1 + 10 * 5 / 32f, Height, 0.01f);
        animator.CrossFade("idle", 1);
        RunSeconds(0.25f);
        // The second fade starts from 1 + 1.5625 = 2.5625 and has gone 5/32 of the way back to 1,
        // which is about 2.32.
        Assert.Equal(2.5625f - 1.5625f * 5 / 32, Height, 0.01f);
        RunSeconds(0.8f);
        Assert.Equal(1, Height);
    }

    [Fact]
    public void AFadeTurnsTheShortWayRound()
    {
        // The angle -170 is the same as 190, only twenty degrees on from 170.
        Animator animator = Figure(new(new Clip("left").Part("Arm").Turn(Axis.Z, 170), new Clip("right").Part("Arm").Turn(Axis.Z, -170)));
        RunFrames();
        animator.CrossFade("right", 1);
        RunSeconds(0.25f);
        // 5/32 of the twenty degrees through 180: the long way round, or a fade run backwards, would stand elsewhere.
        Assert.Equal(170 + 20 * 5 / 32f, arm.LocalEulerAngles.Z, 0.01f);
        RunSeconds(1);
        Assert.Equal(190, arm.LocalEulerAngles.Z, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(61)]
    public void EventsFireOncePerCrossingInOrderEvenWhenAFrameLapsTheClip(int speed)
    {
        // The events are added out of order on purpose: they must fire by their place in the clip.
        Clip work = new Clip("work", 0.25f).Looping().Event(1, Note("end")).Event(0, Note("start")).Event(0.5f, Note("hit"));
        Figure(new(work)).Speed = speed;
        RunFrames(61);
        string[] lap = ["start", "hit", "end"];
        Assert.Equal(calls.Select((_, i) => lap[i % 3]), calls);
        // A lap of 0.25 seconds is 15 frames. The whole division counts finished laps: 61 frames
        // give 4 at speed 1, 81 at speed 20 and 248 at speed 61, where each frame spans over four
        // laps.
        Assert.Equal(61 * speed / 15, calls.Count(call => call == "end"));
    }

    [Fact]
    public void AHandlerThatLeavesTheStateEndsItsEvents()
    {
        Clip work = new Clip("work").Looping().Event<Animator>(0.2f, it => it.Play("idle")).Event(0.3f, Note("late"));
        Animator animator = Figure(new(work, Idle));
        // At this speed a single frame passes both events, so "late" would be noted if the
        // handler's change of state did not stop the rest.
        animator.Speed = 200;
        RunFrames(2);
        Assert.Equal(("idle", 0), (animator.State, calls.Count));
    }

    [Fact]
    public void TriggersWaitForTheirStateAndFlagsLetAOneShotFinish()
    {
        // The steps build on one another. "Eat" is asked for while hot and waits until the flag
        // drops and idle is reached. Raising the flag again does not cut the one-shot short: it
        // ends after its full second, then hot returns. Reset must also clear the flag, or idle
        // would not last.
        Animator animator = Figure(new StateMachine(Idle, Idle.As("hot"), Lift.As("eat").Then("idle").Event(1, Note("eaten")))
            .While("Hot", "hot").On("Eat", "eat", from: "idle"));
        (Action Act, float Seconds, string State)[] script =
        [
            (() => animator.SetFlag("Hot", true), 0.1f, "hot"),
            (() => animator.Trigger("Eat"), 0.1f, "hot"),
            (() => animator.SetFlag("Hot", false), 0.1f, "eat"),
            (() => animator.SetFlag("Hot", true), 0.5f, "eat"),
            (() => animator.Trigger("unknown"), 0.5f, "hot"),
            (() => animator.Reset(), 0.1f, "idle"),
            (() => animator.Trigger("hot"), FrameTime, "hot"),
        ];
        foreach (var (act, seconds, state) in script)
        {
            act();
            RunSeconds(seconds);
            Assert.Equal(state, animator.State);
        }

        Assert.Equal(["eaten"], calls);
    }

    [Fact]
    public void SwitchedOffItKeepsThePoseAndSwitchedOnItRestartsTheDefault()
    {
        Animator animator = Figure(new(Lift, Lift.As("other")));
        animator.Play("other");
        RunSeconds(2);
        animator.SceneObject.SetActive(false);
        RunFrames();
        // "other" ran past its end and holds there, at 1 + 10, even while switched off.
        Assert.Equal(11, Height);
        animator.SceneObject.SetActive(true);
        RunSeconds(0.5f);
        Assert.Equal("lift", animator.State);
        Assert.Equal(6, Height, 0.01f);
    }

    [Fact]
    public void ACrowdInMotionAllocatesNothing()
    {
        // Many moving systems run together here, so an allocation in any one of them fails the
        // test.
        Animator animator = Figure(new StateMachine(Lift.As("walk", 0.2f).Looping().Event<Animator>(0.5f, _ => { })).While("Go", "walk"));
        WayPath path = new SceneObject().Add(WayPath.Smooth(Vector3.Zero, Vector3.Right, Vector3.Forward));
        animator.SceneObject.With(new PathFollower { Path = path, Loops = true, StartsWhenEnabled = true })
            .With(new ParticleEmitter { Loops = true, Rate = 50, InWorldSpace = true }).With<Trail>();
        Template.Instantiate(animator).Transform.TweenScale(2, 0.1f).Yoyo();
        Tween.Sequence().Then(arm.PunchScale(Vector3.One, 0.2f)).Looped();
        new SceneObject().With<CameraBrain>().With(new VirtualCamera { Follow = arm });
        RunSeconds(1);

        // The second already run lets one-time allocations happen before the count begins.
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Action<Animator> Note(string text) => _ => calls.Add(text);

    private Animator Figure(StateMachine machine)
    {
        // The figure is an instance of a template, so the animator is tested on a copy as well as
        // on what was built.
        SceneObject figure = Template.Instantiate(Template.Build(() =>
            new SceneObject().Animated(machine).Children(new SceneObject("Body").Children(new SceneObject("Arm").At(0, 1, 0).Scaled(2)))));
        arm = figure.Child("Body/Arm");
        return figure.Require<Animator>();
    }
}
