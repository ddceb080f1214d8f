using System.Globalization;

namespace Brickyard.Playtest;

/// <summary>One fault of layout on one screenshot, as a line of <c>layout.tsv</c>.</summary>
/// <param name="Kind">"small-text", "small-target", "off-screen", "overlap", "low-contrast", "cut-subject", "small-subject", or "subject":
/// not a fault
/// but where the game's subject stands.</param>
/// <param name="Path">The object's full path; for an overlap, the two joined by <see cref="PathJoint"/>, the one drawn first first.</param>
/// <param name="Area">In pixels of the 1080 x 1920 screen from its bottom left; for an overlap, what the two share.</param>
public sealed record LayoutFinding(string Shot, string Kind, string Path, Rect Area)
{
    public const string Header = "shot\tkind\tpath\tx\ty\twidth\theight";

    public const string PathJoint = " | ";

    public override string ToString() =>
        string.Join('\t', Shot, Kind, Path, Pixels(Area.X), Pixels(Area.Y), Pixels(Area.Width), Pixels(Area.Height));

    /// <summary>Reads a line that <see cref="ToString"/> wrote.</summary>
    public static LayoutFinding Parse(string line)
    {
        string[] cells = line.Split('\t');
        float Number(int i) => float.Parse(cells[i], CultureInfo.InvariantCulture);
        return new LayoutFinding(cells[0], cells[1], cells[2], new Rect(Number(3), Number(4), Number(5), Number(6)));
    }

    private static string Pixels(float value) => MathF.Round(value).ToString(CultureInfo.InvariantCulture);
}
