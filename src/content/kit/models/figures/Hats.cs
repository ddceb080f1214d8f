/*
 * Picks the headwear for an outfit, built upright about the head's centre, then gives every kind
 * the same lift and backward tilt. FigureParts passes the skull's number of sides and raises the
 * result along with the head. No hat yields an empty shape, which can be added like any other.
 */
namespace Brickyard.Content;

/// <summary>Headwear, about the centre of a figure's head.</summary>
internal static class Hats
{
    public static Shape Of(Outfit outfit, int sides) => (outfit.Hat switch
    {
        Hat.HardHat => HardHat(sides).Paint(outfit.HatColor),
        Hat.Cap => (Shapes.Dome(0.45f, sides).Scale(1, 0.85f, 1) + Peak(sides)).Paint(outfit.HatColor),
        Hat.Chef =>
            Shapes.Lathe([new(0.42f, 0.03f), new(0.38f, 0.36f), new(0.54f, 0.46f), new(0.5f, 0.66f), new(0, 0.76f)], sides, 360, 80),
        Hat.Straw => Shapes.Lathe([new(0.3f, 0), new(0.72f, 0), new(0.42f, 0.1f), new(0.34f, 0.36f), new(0, 0.4f)], sides).Paint(Tints.Sand)
            + Shapes.Lathe([new(0.44f, 0.09f), new(0.4f, 0.2f)], sides).Paint(outfit.HatColor),
        Hat.Beanie => Shapes.Dome(0.46f, sides).Paint(outfit.HatColor) + Shapes.Sphere(0.13f, sides / 2 + 1).Up(0.52f),
        Hat.Bun => Shapes.Sphere(0.2f, sides * 3 / 4).Move(0, 0.4f, -0.12f).Paint(outfit.Hair),
        _ => Shape.Empty,
    }).Up(0.13f).Turn(-14, 0, 0);

    /// <summary>
    /// Only the front of the brim lies beyond z = 0.46, so the warp draws it out into a peak, from
    /// 0.55 to 0.63, and spares the crown.
    /// </summary>
    private static Shape HardHat(int sides) =>
        Shapes.Lathe([new(0.55f, -0.02f), new(0.45f, 0.07f), new(0.35f, 0.31f), new(0, 0.43f)], sides, creaseDegrees: 55)
            .Warp(point => point.Z > 0.46f ? point.WithZ(point.Z + 0.08f) : point)
        + Shapes.Disc(0.55f, sides).InsideOut().Up(-0.02f)
        + Shapes.Dome(0.46f, sides).Scale(0.28f, 1, 1.04f).Up(0.01f);

    private static Shape Peak(int sides) => Shapes.Cylinder(0.3f, 0.05f, sides).Move(0, 0.03f, 0.42f);
}
