/*
 * Checks the curves that Keys builds, each a function from a time in the lap to a value. One test
 * looks a curve up by name in a shared table, since an attribute can hold constants but no
 * delegate, and compares one sample with a fixed number. The other draws random times, hop counts
 * and phases with CsCheck and tests rules that must hold for any hop.
 */
using CsCheck;

namespace Brickyard.Tests;

public sealed class KeysTests
{
    // The shapes as the models use them: hops and waves by the lap, with phases, falling values and eases, each sampled where a
    // version that loses a sign, a phase or a lap would stand elsewhere.
    private static readonly Dictionary<string, Func<float, float>> Shapes = new()
    {
        ["hop"] = Keys.Hop(2),
        ["two hops"] = Keys.Hop(2, hops: 2),
        ["late hops"] = Keys.Hop(2, hops: 2, phase: -0.25f),
        ["wave"] = Keys.Wave(3, around: 1),
        ["other leg"] = Keys.Wave(3, around: 1, phase: 0.5f),
        ["two waves"] = Keys.Wave(3, cycles: 2),
        ["quarter on"] = Keys.Wave(3, phase: 0.25f),
        ["wobble"] = Keys.Wobble(0.5f, around: 1, cycles: 2),
        ["ramp"] = Keys.Ramp(10, -10, Ease.InQuad, start: 0.5f),
        ["even"] = Keys.Even(0, 4, -2),
        ["held"] = Keys.Even(5),
        ["falling"] = Keys.At((0, 10), (0.5f, 5), (1, 0)),
        ["lines"] = Keys.Linear((0.2f, 0), (0.6f, -8)),
    };

    /// <summary>
    /// A hop's phase counts in hops, not laps: late hops at t = 0.125 are at 2 * 0.125 - 0.25 = 0,
    /// so on the ground. The wobble dies away as t grows: at 0.375 it is 1 - 0.5 * (1 - 0.375) =
    /// 0.6875. The ramp waits until 0.5, so at 0.75 it is half way, and InQuad gives 10 - 20 * 0.25
    /// = 5.
    /// </summary>
    [Theory]
    [InlineData("hop", 0.25f, 1.4142f)]
    [InlineData("hop", 0.5f, 2)]
    [InlineData("two hops", 0.5f, 0)]
    [InlineData("two hops", 0.75f, 2)]
    [InlineData("late hops", 0, 1.4142f)]
    [InlineData("late hops", 0.125f, 0)]
    [InlineData("late hops", 0.875f, 2)]
    [InlineData("wave", 0.25f, 4)]
    [InlineData("wave", 0.75f, -2)]
    [InlineData("other leg", 0.25f, -2)]
    [InlineData("two waves", 0.125f, 3)]
    [InlineData("two waves", 0.375f, -3)]
    [InlineData("quarter on", 0, 3)]
    [InlineData("wobble", 0.125f, 1.4375f)]
    [InlineData("wobble", 0.375f, 0.6875f)]
    [InlineData("wobble", 1, 1)]
    [InlineData("ramp", 0.25f, 10)]
    [InlineData("ramp", 0.75f, 5)]
    [InlineData("ramp", 1, -10)]
    [InlineData("even", 0.5f, 4)]
    [InlineData("even", 0.75f, 1)]
    [InlineData("even", 1, -2)]
    [InlineData("held", 0.7f, 5)]
    [InlineData("falling", 0.25f, 8.125f)]
    [InlineData("falling", 0.75f, 1.875f)]
    [InlineData("lines", 0, 0)]
    [InlineData("lines", 0.4f, -4)]
    [InlineData("lines", 1, -8)]
    public void EachShapeStandsWhereItShould(string shape, float t, float expected) => Assert.Equal(expected, Shapes[shape](t), 1e-3f);

    [Fact]
    public void EveryHopRisesFromRestToItsHeight() =>
        Gen.Select(Gen.Float[0, 1], Gen.Int[1, 4], Gen.Float[-1, 1]).Sample((t, hops, phase) =>
        {
            Func<float, float> hop = Keys.Hop(0.4f, hops, phase);
            // The second half asks for a period of 1 / hops. With t = 0.75 and two hops it samples
            // 1.25, so a hop must also repeat past the end of the lap.
            return hop(t) is >= 0 and <= 0.4f && MathF.Abs(hop(t + 1f / hops) - hop(t)) < 1e-4f;
        });
}
