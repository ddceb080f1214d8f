/*
 * Checks easing functions and keyed curves by number. One test pins chosen points of many eases, a
 * second walks each ease in small steps to catch breaks, and a third samples two curves. The tests
 * share no state.
 */
namespace Brickyard.Tests;

public sealed class EasingTests
{
    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutQuint, 0.75f, 0.9844f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.InElastic, 0.85f, -0.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutSine, 0.25f, 0.3827f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InOutSine, 0.75f, 0.8536f)]
    [InlineData(Ease.InCubic, 0.25f, 0.0156f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InCirc, 0.25f, 0.0318f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0438f)]
    [InlineData(Ease.InOutBack, 0.75f, 1.0438f)]
    [InlineData(Ease.OutElastic, 0.25f, 0.9116f)]
    [InlineData(Ease.InOutElastic, 0.75f, 1.0078f)]
    [InlineData(Ease.OutBounce, 0.8f, 0.94f)]
    [InlineData(Ease.OutBounce, 0.95f, 0.9845f)]
    [InlineData(Ease.InBounce, 0.25f, 0.0273f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1172f)]
    public void EachFamilyHasItsShape(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 1e-3f);

    [Fact]
    public void NoEaseJumps()
    {
        const int Steps = 4000;
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // Over 4000 steps the limit of 0.03 allows a slope of 120. InCirc needs that room: its
            // last step rises by sqrt(1 - 0.99975²), about 0.022.
            for (float i = 0; i < Steps; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / Steps) - ease.At(i / Steps)) < 0.03f, $"{ease} jumps at {i / Steps}.");
        }
    }

    [Fact]
    public void CurvesHonourSlopesAndHoldOutsideTheirKeys()
    {
        // Slopes of 2 and 6 at 1 and 3 make this x², so 1.5 gives 2.25, while 0 and 5 lie outside
        // and take the end values. The later key is passed first, so the curve has to order them.
        var parabola = new Curve(new CurveKey(3, 9, SlopeIn: 6), new CurveKey(1, 1, SlopeOut: 2));
        Assert.Equal([1, 2.25f, 4, 9], new[] { 0, 1.5f, 2, 5 }.Select(parabola.At));

        // The middle keys are nearly level, so smoothing that overshoots would leave the range.
        Curve plateau = Curve.Smooth((0, 0), (0.1f, 1), (0.9f, 1.01f), (1, 0));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(plateau.At(i / 100f), 0, 1.01f));
    }
}
