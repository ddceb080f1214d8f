/*
 * Checks the blending functions in Maths: numbers and angles through a table of cases, vectors and
 * rotations in a test of their own. The table gives functions of different shapes one signature of
 * three numbers, so a single theory can call them by name.
 */
namespace Brickyard.Tests;

public sealed class BlendTests
{
    /// <summary>
    /// Entries that need fewer than three numbers ignore the rest, which the cases fill with 0.
    /// Edge cases to keep: an empty range, 3 to 3, gives an inverse lerp of 0 and not a division by
    /// zero; Repeat(-1, 4) is 3, not -1; and a half turn from 0 to 180 stays +180.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float, float, float>> Blends = new()
    {
        ["lerp"] = Maths.Lerp,
        ["inverse lerp"] = Maths.InverseLerp,
        ["move towards"] = Maths.MoveTowards,
        ["repeat"] = (value, length, _) => Maths.Repeat(value, length),
        ["ping pong"] = (value, length, _) => Maths.PingPong(value, length),
        ["delta angle"] = (from, to, _) => Maths.DeltaAngle(from, to),
        ["smooth step"] = (t, _, _) => Maths.SmoothStep(t),
    };

    // Falling ranges, negative values and both ends of the clamp: where a blend that only ever went up, or did not clamp, would
    // give another answer.
    [Theory]
    [InlineData("lerp", 2, -2, 0.25f, 1)]
    [InlineData("lerp", 2, -2, 1.5f, -2)]
    [InlineData("lerp", 2, -2, -1, 2)]
    [InlineData("inverse lerp", 10, 0, 2.5f, 0.75f)]
    [InlineData("inverse lerp", 10, 0, 12, 0)]
    [InlineData("inverse lerp", 3, 3, 5, 0)]
    [InlineData("move towards", 5, -5, 3, 2)]
    [InlineData("move towards", -1, 1, 3, 1)]
    [InlineData("repeat", -1, 4, 0, 3)]
    [InlineData("repeat", 9, 4, 0, 1)]
    [InlineData("ping pong", 3, 2, 0, 1)]
    [InlineData("ping pong", -0.5f, 2, 0, 0.5f)]
    [InlineData("delta angle", 350, 10, 0, 20)]
    [InlineData("delta angle", 10, 350, 0, -20)]
    [InlineData("delta angle", -170, 170, 0, -20)]
    [InlineData("delta angle", 0, 180, 0, 180)]
    [InlineData("smooth step", 0.25f, 0, 0, 0.15625f)]
    [InlineData("smooth step", 1.5f, 0, 0, 1)]
    public void BlendsClampAndGoBothWays(string blend, float a, float b, float c, float expected) =>
        Assert.Equal(expected, Blends[blend](a, b, c), 1e-4f);

    [Fact]
    public void VectorsAndTurnsTravelAsFarAsTheyAreToldAndLandExactly()
    {
        Vector3 target = new(3, -4, 0);
        // The target is 5 away, so a step of 1 covers a fifth of each part. A step of 6 would
        // overshoot and must land on the target, compared without tolerance.
        Assert.Equal(new Vector3(0.6f, -0.8f, 0), Maths.MoveTowards(Vector3.Zero, target, 1));
        Assert.Equal(target, Maths.MoveTowards(Vector3.Zero, target, 6));
        // Direction and length blend separately: 45 degrees between the two, and 3 long, midway
        // from 2 to 4. A straight blend would give (1, 0, 2).
        Vector3 halfWay = Maths.Slerp(Vector3.Right * 2, Vector3.Forward * 4, 0.5f);
        Assert.True(halfWay.Near(new Vector3(3 / MathF.Sqrt(2), 0, 3 / MathF.Sqrt(2))), $"{halfWay}");
        // Thirty degrees towards -90 is -30, which reads back as 330 because angles are read from
        // 0 to 360.
        Quaternion turned = Maths.RotateTowards(Quaternion.Identity, Quaternion.Euler(0, -90, 0), 30);
        Assert.Equal(330, turned.EulerAngles.Y, 0.01f);
        Assert.Equal(Quaternion.Euler(0, -90, 0), Maths.RotateTowards(turned, Quaternion.Euler(0, -90, 0), 90));
    }
}
