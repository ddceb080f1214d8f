using System.Globalization;
using System.Xml.Linq;

namespace Brickyard.Content.Screw;

/// <summary>Writes the part file from the models, so that the two never disagree: per model, each part's fly-in offset and camera
/// values.</summary>
internal static class PartFile
{
    public static string Write(IEnumerable<Repairable> models) =>
        new XElement("objects", models.Select(model =>
            new XElement("m", new XAttribute("name", model.Name),
                new XElement("a", model.Holes.Select(
                    hole => new XElement("param", Join(hole.Piece.FlyFrom.X, hole.Piece.FlyFrom.Y, hole.Piece.FlyFrom.Z)))),
                new XElement("b", model.Holes.Select(hole =>
                    new XElement("param", $"{hole.Hole.Side},{Join(hole.Hole.Sideways, hole.Hole.Upward, hole.Hole.Out)}")))))).ToString();

    private static string Join(params float[] values) =>
        string.Join(",", values.Select(value => value.ToString("0.###", CultureInfo.InvariantCulture)));
}
