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
    public void EachFamilyHasItsShape(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 1e-3f);

    [Fact]
    public void NoEaseJumps()
    {
        const int Steps = 4000;
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            for (float i = 0; i < Steps; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / Steps) - ease.At(i / Steps)) < 0.03f, $"{ease} jumps at {i / Steps}.");
        }
    }

    [Fact]
    public void CurvesHonourSlopesAndHoldOutsideTheirKeys()
    {
        var parabola = new Curve(new CurveKey(3, 9, SlopeIn: 6), new CurveKey(1, 1, SlopeOut: 2));
        Assert.Equal([1, 2.25f, 4, 9], new[] { 0, 1.5f, 2, 5 }.Select(parabola.At));

        Curve plateau = Curve.Smooth((0, 0), (0.1f, 1), (0.9f, 1.01f), (1, 0));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(plateau.At(i / 100f), 0, 1.01f));
    }
}
