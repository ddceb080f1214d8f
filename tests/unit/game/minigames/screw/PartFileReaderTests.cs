/*
 * Feeds a small XML text to the part file reader and checks which values come out for a model and
 * part number, then checks how a direction name turns two offsets into a vector.
 */
using Brickyard.Screw;

namespace Brickyard.Tests;

/// <summary>Reading the part file, and the camera offsets that its directions stand for.</summary>
public sealed class PartFileReaderTests : EngineTest
{
    /// <summary>
    /// Car has two params per child, while Chair's first child has plain text and no param, which
    /// is given whatever the part number is.
    /// </summary>
    private const string File = """
        <objects>
          <m name="Car"><a><param>1,2,3</param><param>4,5,6</param></a><b><param>Up,0.2,0,0.8</param><param>Left,1,2,3</param></b></m>
          <m name="Chair"><x vector="Dis">whole</x><y><param>7,8,9</param></y></m>
        </objects>
        """;

    [Theory]
    [InlineData("Car", 0, "1,2,3|Up,0.2,0,0.8")]
    [InlineData("Car", 1, "4,5,6|Left,1,2,3")]
    [InlineData("Car", 2, "")]
    [InlineData("Chair", 0, "whole|7,8,9")]
    [InlineData("Chair", 5, "whole")]
    [InlineData("Bus", 0, "")]
    public void EachChildGivesTheParamOfThePart(string model, int index, string expected) =>
        Assert.Equal(expected, string.Join('|', NingLuoSixml.Read(File, model, index)));

    [Fact]
    public void AFileThatIsNoXmlGivesNothingAndSaysSo()
    {
        Assert.Empty(NingLuoSixml.Read("<objects><m name=", "Car", 0));
        Assert.Contains(Logged, line => line.Level == LogLevel.Error && line.Message.Contains("part file"));
    }

    /// <summary>
    /// The offsets are 1 and 2. For Up, Down, Back and ForWard the 2 stays on Y and the 1 goes to Z
    /// or X; for Left and Right the 2 moves to X and the 1 to Y. An unknown name gives zero.
    /// </summary>
    [Theory]
    [InlineData("Up", 0, 2, 1)]
    [InlineData("Down", 0, 2, -1)]
    [InlineData("Back", 1, 2, 0)]
    [InlineData("ForWard", -1, 2, 0)]
    [InlineData("Left", 2, -1, 0)]
    [InlineData("Right", 2, 1, 0)]
    [InlineData("Sideways", 0, 0, 0)]
    public void ADirectionTurnsTheTwoOffsets(string direction, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), NingLuoSi.vect(direction, 1, 2));
}
