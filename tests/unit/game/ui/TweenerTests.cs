/*
 * Checks the tweeners, the springs and the arithmetic beneath them on one bare rectangle node.
 * Most tween tests use AddMove, which moves from zero to one along X, so that value.X reads
 * directly as the eased factor. Sample and Atom_Update put a tween at a chosen point without the
 * frame loop, while RunFrames and RunSeconds let it play in simulated time.
 */
using Brickyard.UITween;
using static Brickyard.UITween.UITweenerBase;
using TweenMath = Brickyard.UITween.Math;

namespace Brickyard.Tests;

public class TweenerTests : EngineTest
{
    private readonly SceneObject node;

    public TweenerTests() => node = new SceneObject().With<RectNode>();

    /// <summary>
    /// The steeper flag squares the distance from the resting end: EaseIn gives 0.07612 at a
    /// quarter, and 0.07612 squared is 0.00579. The Sine rows set the flag and still give the plain
    /// EaseIn and EaseOut numbers, so it has no effect there. Each Out row mirrors its In row, as
    /// with BackIn at 0.25, -0.06414, and BackOut at 0.75, 1.06414.
    /// </summary>
    [Theory]
    [InlineData(Method.Linear, false, 0.25f, 0.75f)]
    [InlineData(Method.EaseIn, false, 0.07612f, 0.61732f)]
    [InlineData(Method.EaseIn, true, 0.00579f, 0.38108f)]
    [InlineData(Method.EaseOut, false, 0.38268f, 0.92388f)]
    [InlineData(Method.EaseOut, true, 0.61892f, 0.99421f)]
    [InlineData(Method.EaseInOut, false, 0.09085f, 0.90915f)]
    [InlineData(Method.EaseInOut, true, 0.01651f, 0.98349f)]
    [InlineData(Method.BounceIn, false, 0.47266f, 0.97266f)]
    [InlineData(Method.BounceOut, false, 0.02734f, 0.52734f)]
    [InlineData(Method.BackIn, false, -0.06414f, 0.18259f)]
    [InlineData(Method.BackOut, false, 0.81741f, 1.06414f)]
    [InlineData(Method.ElasticIn, false, -0.00211f, -0.16332f)]
    [InlineData(Method.ElasticOut, false, 0.93235f, 0.99490f)]
    [InlineData(Method.SineIn, true, 0.07612f, 0.61732f)]
    [InlineData(Method.SineOut, true, 0.38268f, 0.92388f)]
    public void EasingsGiveTheirValues(Method method, bool steeper, float atQuarter, float atThreeQuarters)
    {
        // With withoutCurve set the eased value is not passed through the animation curve, which
        // would cut off the values below zero and above one.
        UITweenPosition tween = AddMove(it => (it.method, it.steeperCurves, it.withoutCurve) = (method, steeper, true));
        // Factors of -1 and 2 lie outside the range and must be clamped to the two ends.
        foreach (var (factor, expected) in new[] { (-1, 0), (0.25f, atQuarter), (0.75f, atThreeQuarters), (2, 1) })
        {
            tween.Sample(factor, false);
            Assert.Equal(expected, tween.value.X, 1e-4f);
        }
    }

    [Fact]
    public void TheBounceLandsAtTheEndOfEveryArc()
    {
        // Each landing, and the top of the arc before it: a quarter, a sixteenth and a sixty-fourth short of the landing.
        (float Factor, float Height)[] arcs =
            [(0.363636f, 1), (0.545454f, 0.75f), (0.727272f, 1), (0.818181f, 0.9375f), (0.90909f, 1), (0.9545454f, 0.984375f), (1, 1)];
        UITweenPosition tween = AddMove(it => it.withoutCurve = true);
        foreach (var (factor, height) in arcs)
        {
            // The method is changed on a live tween, so Sample has to read it on each call.
            // BounceOut is BounceIn turned round: its value at 1 - factor is 1 - height.
            tween.method = Method.BounceIn;
            tween.Sample(factor, false);
            Assert.Equal(height, tween.value.X, 1e-4f);
            tween.method = Method.BounceOut;
            tween.Sample(1 - factor, false);
            Assert.Equal(1 - height, tween.value.X, 1e-4f);
        }
    }

    [Fact]
    public void TheDefaultCurveCutsOffAnOvershoot()
    {
        UITweenPosition tween = AddMove(it => it.method = Method.BackOut);
        // Without the curve this point gives 1.06414. The default curve ends at one, so the value
        // stops there.
        tween.Sample(0.75f, false);
        Assert.Equal(1, tween.value.X);
    }

    [Theory]
    [InlineData("alpha", 1.1f)]
    [InlineData("position", 1.1f)]
    [InlineData("scale", 1.1f)]
    [InlineData("colour", 1)]
    [InlineData("turn", 1)]
    [InlineData("3d position", 1)]
    [InlineData("3d scale", 1)]
    [InlineData("3d turn", 1)]
    public void AnOvershootPassesOnlyWhereTheValueIsInterpolatedPlainly(string tweener, float reached)
    {
        node.Add<Image>();
        (UITweenerBase tween, Func<float> read) = tweener switch
        {
            "alpha" => Make(new UITweenAlpha { from = 0, to = 1 }, it => it.value),
            "position" => Make(new UITweenPosition { to = Vector3.Right }, it => it.value.X),
            "scale" => Make(new UITweenScale { from = Vector3.Zero }, it => it.value.X),
            "colour" => Make(new UITweenColor { from = Color.Black }, it => it.value.R),
            "turn" => Make(new UITweenRotation { to = new(0, 0, 90) }, it => it.Transform.LocalEulerAngles.Z / 90),
            "3d position" => Make(new Tween3DPosition { to = Vector3.Right }, it => it.value.X),
            "3d scale" => Make(new Tween3DScale { to = Vector3.One }, it => it.value.X),
            _ => Make(new Tween3DRotation { to = new(0, 0, 90) }, it => it.Transform.LocalEulerAngles.Z / 90),
        };
        (tween.method, tween.withoutCurve) = (Method.BackOut, true);
        // BackOut at 0.58 comes to 1 + 0.42 x 0.42 x (1.70158 - 2.70158 x 0.42), about 1.1. Alpha,
        // position and scale carry that through, while the other tweeners hold at their target.
        tween.Sample(0.58f, false);
        Assert.Equal(reached, read(), 1e-3f);

        (UITweenerBase, Func<float>) Make<T>(T made, Func<T, float> value) where T : UITweenerBase => (node.Add(made), () => value(made));
    }

    /// <summary>
    /// A tween lasts one second here, so seconds equal the factor before folding. PingPong keeps
    /// the fraction and turns it round: 2.3 becomes 1 - 0.3 = 0.7, now in reverse. Played backwards
    /// from zero, -0.3 reflects to 0.3 and runs forward. Loop drops the whole part going forward
    /// and holds at zero going back. Once clamps to the end, and it alone switches the tweener off.
    /// </summary>
    [Theory]
    [InlineData(Style.PingPong, true, 2.3f, 0.7f, UITween.Direction.Reverse)]
    [InlineData(Style.PingPong, false, 0.3f, 0.3f, UITween.Direction.Forward)]
    [InlineData(Style.Loop, true, 1.25f, 0.25f, UITween.Direction.Forward)]
    [InlineData(Style.Loop, false, 0.3f, 0, UITween.Direction.Reverse)]
    [InlineData(Style.Once, true, 1.25f, 1, UITween.Direction.Forward)]
    public void StylesFoldTheFactor(Style style, bool forward, float seconds, float expected, UITween.Direction direction)
    {
        UITweenPosition tween = AddMove(it => it.style = style);
        tween.Play(forward);
        tween.Atom_Update(seconds, seconds);
        Assert.Equal(expected, tween.value.X, 1e-4f);
        Assert.Equal((direction, style != Style.Once), (tween.direction, tween.Enabled));
    }

    [Fact]
    public void ADelayedPingPongRestsForThreeOfEveryFiveSeconds()
    {
        UITweenPosition tween = AddMove(it => (it.style, it.duration) = (Style.DelyPingPong, 0.3f));
        // Count has to walk the whole sequence, so all frames of the interval run. A check that
        // stopped at the first change would leave the clock short for the next interval.
        bool MovesDuring(float seconds) => Enumerable.Range(0, (int)(seconds * 60)).Select(_ => Step()).Distinct().Count() > 1;
        float Step()
        {
            RunFrames();
            return tween.value.X;
        }

        // The cycle is five seconds, with movement in the first two. The windows cover 0 to 2.5,
        // which includes movement, 2.5 to 4.9, which is all rest, and 4.9 to 5.9, which crosses
        // into the next cycle.
        Assert.True(MovesDuring(2.5f));
        Assert.False(MovesDuring(2.4f));
        Assert.True(MovesDuring(1));
    }

    [Fact]
    public void ItWaitsItsDelayInRealTimeAndFinishesOnce()
    {
        // Game time stands still, so any progress must come from unscaled time.
        Clock.Scale = 0;
        UITweenPosition tween = AddMove(it => it.delay = 0.5f);
        int finishes = 0;
        void Count(UITweenerBase finished) => finishes++;
        tween.AddOnFinished(Count);
        // Both conversions of the local function give equal delegates, so the second registration
        // must be recognised as a duplicate.
        tween.AddOnFinished(Count);

        RunSeconds(1);
        // One second less the half second of delay leaves half of the one-second tween, give or
        // take a frame or two.
        Assert.Equal(0.5f, tween.value.X, 0.04f);
        RunSeconds(2);
        Assert.Equal((1, 1f, false), (finishes, tween.value.X, tween.Enabled));
    }

    [Fact]
    public void BeginReusesTheTweenerOfGroupZeroAndJumpsWithoutADuration()
    {
        // A tweener of another group sits on the node first, so Begin must look at the group and
        // not take whichever it finds.
        UITweenPosition grouped = AddMove(it => (it.tweenGroup, it.Enabled) = (1, false));
        UITweenPosition first = UITweenPosition.Begin(node, 1, new Vector3(5));
        first.AddOnFinished(_ => throw new InvalidOperationException("A jump raises no event."));
        node.RectNode.AnchoredPosition = new Vector2(0, 3);
        // An ignored axis keeps the rectangle's current value, which is why the result is (7, 3,
        // 7) although the target is 7 on all axes.
        first.ignore = UITweenPosition.EIgnore.Y;

        Assert.NotSame(grouped, first);
        Assert.Same(first, UITweenPosition.Begin(node, 0, new Vector3(7)));
        Assert.Equal((new Vector3(7, 3, 7), false), (first.value, first.Enabled));
    }

    /// <summary>
    /// The counter moves by the whole part of the covered distance plus one. From 0 to 10, 2.3
    /// shows as 3 and an exact 5 as 6, while from 10 to 0 a distance of 9.9 makes ten steps and
    /// gives 0. Progress beyond one stops at the target, without overflowing at the largest uint.
    /// </summary>
    [Theory]
    [InlineData(0u, 10u, 0.23f, 3u)]
    [InlineData(0u, 10u, 0.5f, 6u)]
    [InlineData(10u, 0u, 0.99f, 0u)]
    [InlineData(7u, 7u, 0.5f, 6u)]
    [InlineData(7u, 7u, 1f, 7u)]
    [InlineData(0u, uint.MaxValue, 1.5f, uint.MaxValue)]
    public void TheCounterRounds(uint from, uint to, float progress, uint shown) =>
        Assert.Equal(shown, UITweenNumberCounter.InterpolateUInt32(from, to, progress));

    [Fact]
    public void TheCounterStartsAtZeroFromAWordAndPassesItsThresholds()
    {
        // A label that holds no number counts from zero.
        Text label = node.Add(new Text { Value = "abc" });
        List<int> passed = [];
        UITweenNumberCounter counter = UITweenNumberCounter.Begin(node, 0.5f, 120);
        counter.limitLength = 4;
        // The thresholds are listed out of order but must fire in ascending order, once each. 500
        // lies beyond the target of 120 and stays silent.
        counter.SetIntervalAction(new() { [100] = _ => passed.Add(100), [50] = _ => passed.Add(50), [500] = _ => passed.Add(500) });
        RunSeconds(1);
        Assert.Equal("0120", label.Value);
        Assert.Equal([50, 100], passed);
    }

    [Fact]
    public void ASpringBringsARectangleBackInsideItsParent()
    {
        SceneObject frame = new SceneObject().With(new RectNode { SizeDelta = new Vector2(400) }).Children(node.At(300, 20));
        // True means the rectangle stuck out and had to be moved. The parent reaches 200 to the
        // right and the node is 100 wide, so its centre may go no further than 150. Y already fits
        // and stays at 20.
        Assert.True(Tools.ConstrainTargetToOther(node.RectNode, frame.RectNode, immediate: false));
        int arrivals = 0;
        // The constraint has just added the spring, so the handler can be attached only now,
        // before any frame runs.
        node.Require<SpringPosition>().onFinished = () => arrivals++;
        RunSeconds(1);
        Assert.Equal((new Vector3(150, 20, 0), 1), (node.Transform.LocalPosition, arrivals));
        Assert.False(Tools.ConstrainTargetToOther(node.RectNode, frame.RectNode, immediate: true));
    }

    [Fact]
    public void RectanglesAreMeasuredAndPlacedFromTheirEdges()
    {
        RectNode rect = node.RectNode;
        _ = new SceneObject().With(new RectNode { SizeDelta = new Vector2(400) }).Scaled(2).Children(node);
        // Stretching comes first, because the offsets are then distances from the parent's edges:
        // 10 from the left and 20 from the top. Setting width and height keeps those two edges,
        // and the pixel rectangle counts Y downwards from the top.
        rect.Stretch();
        rect.SetOffsets(new Vector2(10, 0), new Vector2(0, -20));
        Tools.SetRectTransformPixelWidth(rect, 50);
        Tools.SetRectTransformPixelHeight(rect, 60);
        Assert.Equal(new Rect(10, 20, 50, 60), Tools.GetRectTransformPixelRect(rect));
        Tools.SetWorldPosition_LB(rect, new Vector2(1, 2));
        // The parent's scale of two doubles the size in the world: 1 + 50 x 2 = 101 and 2 + 60 x 2
        // = 122.
        Assert.Equal(new Vector2(101, 122), Tools.GetWorldPosition_RT(rect));
    }

    [Fact]
    public void ArithmeticWrapsAndMeasures()
    {
        Vector2[] square = [new(0, 0), new(0, 2), new(2, 2), new(2, 0)];
        // Negative indices wrap from the end, and a length of zero gives 0 instead of dividing by
        // it.
        Assert.Equal((3, 1, 0), (TweenMath.RepeatIndex(-1, 4), TweenMath.RepeatIndex(9, 4), TweenMath.RepeatIndex(3, 0)));
        Assert.Equal((180, 170, 0.75f), (TweenMath.WrapAngle(540), TweenMath.WrapAngle(-190), TweenMath.Wrap01(-0.25f)));
        // A point inside is at distance zero. (5, 6) is nearest to the corner (2, 2), 3 and 4
        // away, hence 5.
        Assert.Equal((0, 5), (TweenMath.DistanceToRectangle(square, Vector2.One), TweenMath.DistanceToRectangle(square, new(5, 6))));
        Assert.Equal(0.157f, TweenMath.SpringLerp(10, FrameTime), 1e-3f);
    }

    /// <summary>
    /// Each whole millisecond closes strength / 1000 of the remaining gap. Strength 10 over 17 of
    /// them gives 1 - 0.99^17 = 0.157, and 0.0004 seconds rounds to no step at all. Time is capped
    /// at one second, so 1 and 5 seconds agree at 1 - 0.999^1000 = 0.6323. Strength 2000 would
    /// overshoot, and its step is limited to the whole gap.
    /// </summary>
    [Theory]
    [InlineData(10, 0.017f, 0.157f)]
    [InlineData(10, 0.0004f, 0)]
    [InlineData(1, 1, 0.6323f)]
    [InlineData(1, 5, 0.6323f)]
    [InlineData(2000, 0.017f, 1)]
    public void ASpringCatchesUpByItsStrengthEveryMillisecondOfAtMostASecond(float strength, float seconds, float share)
    {
        Assert.Equal(share, TweenMath.SpringLerp(strength, seconds), 1e-3f);
        Assert.Equal(10 - 10 * share, TweenMath.SpringLerp(10, 0, strength, seconds), 1e-2f);
        Assert.Equal(-4 * share, TweenMath.SpringLerp(Vector3.Zero, new Vector3(-4), strength, seconds).Z, 1e-2f);
    }

    [Fact]
    public void ADampedSpringReportsTheWayItCoveredAtTheSpeedItHadAndSegmentsMeasureFromTheirNearestPoint()
    {
        Vector2 velocity = new(0, -2);
        // The velocity is damped in place: -2 x 0.99^17 = -1.6859.
        Vector2 covered = TweenMath.SpringDampen(ref velocity, 10, 0.017f);
        Assert.Equal(-1.8752f, covered.Y, 1e-3f);
        Assert.Equal(-1.6859f, velocity.Y, 1e-3f);
        Vector2 a = new(0, 0), b = new(4, 0);
        Vector2[] points = [new(-3, 4), new(2, 3), new(6, 0)];
        // Beyond an end of the segment the distance runs to that end, giving 5 and 2, and beside
        // it straight across, giving 3. A segment of no length counts as a point, so (3, 4) is 5
        // away.
        Assert.Equal([5, 3, 2, 5], points.Select(point => TweenMath.DistancePointToLineSegment(point, a, b))
            .Append(TweenMath.DistancePointToLineSegment(new(3, 4), a, a)));
        // Pixel Y counts from the top and texture Y from the bottom: 1 - (20 + 40) / 200 = 0.7.
        Assert.Equal(new Rect(0.1f, 0.7f, 0.3f, 0.2f), TweenMath.ConvertToTexCoords(new Rect(10, 20, 30, 40), 100, 200));
    }

    private UITweenPosition AddMove(Action<UITweenPosition> setUp)
    {
        // The set-up runs before the tween joins the node, so options such as the delay or Enabled
        // hold from the moment it is added.
        var tween = new UITweenPosition { to = Vector3.Right };
        setUp(tween);
        return node.Add(tween);
    }
}
