/*
 * Checks that BrickData reads a vector from its text form, refuses bad text, and reads back what a
 * record has written.
 */
namespace Brickyard.Tests;

public sealed class BrickDataTests
{
    /// <summary>
    /// Spaces and doubled brackets are ignored, and so is a fourth number.
    /// </summary>
    [Theory]
    [InlineData("(1.250, 0.000, -3.500)", 1.25f, 0, -3.5f)]
    [InlineData(" (1,2,3) ", 1, 2, 3)]
    [InlineData("(1, 2, 3, 4)", 1, 2, 3)]
    [InlineData("1, 2, 3", 1, 2, 3)]
    [InlineData("((1), 2, 3)", 1, 2, 3)]
    public void RecordsAreReadWithOrWithoutTheirBrackets(string text, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), BrickData.Parse(text));

    /// <summary>
    /// Any exception type will do, so callers cannot count on a particular one.
    /// </summary>
    [Theory]
    [InlineData("(1, 2)")]
    [InlineData("(1, 2, x)")]
    public void AShortOrDamagedRecordIsRefused(string text) =>
        Assert.ThrowsAny<Exception>(() => BrickData.Parse(text));

    [Fact]
    public void WrittenRecordsReadBack()
    {
        // A negative, fractions and large angles must come back exactly equal.
        var record = new BrickData(new Vector3(-4.125f, 12.5f, 0.75f), new Vector3(0, 270, 90), Vector3.One, "m", "me");
        Assert.Equal((new Vector3(-4.125f, 12.5f, 0.75f), new Vector3(0, 270, 90)), (BrickData.Parse(record.p), BrickData.Parse(record.a)));
    }
}
