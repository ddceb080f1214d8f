/*
 * Models small scenery as coloured geometry, joining simple solids from Shapes into one Shape.
 * Shapes never change, so a part can be made once and repeated through Many, Row, Ring or Pair.
 * Paint replaces every vertex colour, so parts of different colours are painted before they are
 * joined. The methods share no state and do not call one another.
 */
namespace Brickyard.Content;

/// <summary>Made things that furnish a landscape, standing on y = 0.</summary>
public static class Props
{
    /// <summary>Posts and two rails, 1 high; about 14 triangles for each unit of length.</summary>
    public static Shape Fence(Vector3 from, Vector3 to, Color? color = null)
    {
        // At least one bay, as the bay count divides below; a length of 4 gives 3 bays and 4
        // posts.
        int bays = Math.Max(1, Maths.RoundToInt(Vector3.Distance(from, to) / 1.5f));
        // A four-sided lathe has its corners on the axes; the 45 degree turn squares its faces to
        // them.
        Shape post = Shapes.Lathe([new(0.15f, 0), new(0.15f, 0.9f), new(0, 1.08f)], sides: 4).Turn(0, 45, 0).Flat();
        Shape rail = Shapes.Bar(from, to, 0.13f);
        return (Shape.Many(bays + 1, i => post.Move(Maths.Lerp(from, to, (float)i / bays))) + rail.Up(0.35f) + rail.Up(0.72f))
            .Paint(color ?? Tints.Snow);
    }

    public static Shape Crate() =>
        (Shapes.Box(0.92f, 0.92f, 0.92f).Paint(Tints.Wood)
            + (Shapes.Box(1, 0.16f, 1).Row(2, Vector3.Up * 0.84f) + Shapes.Box(0.16f, 0.9f, 0.16f).Move(0.41f, 0, 0.41f).Ring(4))
            .Paint(Tints.Bark)).OnGround();

    /// <summary>
    /// The steel test picks heights 0.22 to 0.3 and 0.7 to 0.78, matching two profile segments, so
    /// change both together.
    /// </summary>
    public static Shape Barrel() =>
        Shapes.Lathe([new(0.36f, 0), new(0.45f, 0.22f), new(0.46f, 0.3f), new(0.46f, 0.7f), new(0.45f, 0.78f), new(0.36f, 1), new(0, 1)], 8)
            .PaintFaces(point => MathF.Abs(MathF.Abs(point.Y - 0.5f) - 0.24f) < 0.04f ? Tints.Steel : Tints.Wood);

    /// <summary>A small house for the middle distance, about 3 across, with its door toward -z.</summary>
    public static Shape House(Color roof) => Shape.Combine(
        Shapes.Box(2.8f, 1.8f, 2.8f).Up(0.9f).Paint(Palette.Card),
        Shapes.Wedge(3.5f, 1.5f, 3.2f).Up(2.5f).Paint(roof),
        Shapes.Box(0.4f, 1, 0.4f).Move(0.8f, 2.9f, 0.3f).Paint(Palette.Brick),
        Shapes.Cutout(Outlines.Arch(0.7f, 1.2f, 4)).Move(-0.55f, 0, -1.42f).Paint(Tints.Bark),
        Shapes.Cutout(Outlines.Rectangle(0.65f, 0.65f)).Move(0.65f, 1, -1.42f).Ring(4).Paint(Palette.Video));

    /// <summary>A jetty that runs toward +z, its deck at y = 0 and its piles reaching below.</summary>
    public static Shape Pier(float length, float width = 2.2f)
    {
        int planks = Maths.RoundToInt(length / 0.7f);
        Shape deck =
            Shape.Many(planks, i => Shapes.Box(width, 0.16f, 0.62f).Move(0, 0, 0.7f * i).Paint(Tints.Wood.Shade(1 - i % 2 * 0.08f)));
        // Row centres its copies, so the pairs stand at 0.08, 0.5 and 0.92 of the length.
        Shape piles = Shapes.Cylinder(0.17f, 2.2f, 5).Move(width / 2, -0.5f, length / 2).Pair().Row(3, Vector3.Forward * length * 0.42f);
        return deck + piles.Paint(Tints.Bark);
    }

    /// <summary>About 4 long, its bow toward +z and its waterline at y = 0.</summary>
    public static Shape SailingBoat(Color color)
    {
        Vector2[] plan =
            [new(-0.6f, -1.7f), new(0.6f, -1.7f), new(0.85f, -0.4f), new(0.6f, 1.1f), new(0, 2.1f), new(-0.6f, 1.1f), new(-0.85f, -0.4f)];
        // Only the lower rim is below y = 0 here, so it alone shrinks; lifting the hull first
        // would break that test. Flat later renews the normals, which Warp leaves alone.
        Shape hull = Shapes.Extrude(plan, 0.9f).Turn(90, 0, 0).Warp(point => point.Y < 0 ? point * new Vector3(0.6f, 1, 0.8f) : point);
        // The hull's top ends at 0.65, so the deck at 0.67 clears it.
        return Shape.Combine(
            hull.Flat().Up(0.2f).Paint(color),
            Shapes.Patch(plan).Scale(0.82f).Up(0.67f).Paint(Tints.Wood),
            Shapes.Box(0.12f, 3.8f, 0.12f).Move(0, 2.5f, 0.3f).Paint(Tints.Bark),
            Shapes.Extrude([new(-0.2f, 1.1f), new(1.7f, 1.1f), new(-0.2f, 4.3f)], 0.06f).Turn(0, 90, 0).Paint(Tints.Snow),
            Shapes.Extrude([new(-1.9f, 1), new(-0.45f, 1), new(-0.45f, 3.7f)], 0.06f).Turn(0, 90, 0).Paint(color));
    }

    /// <summary>A striped sunshade, 2.4 high.</summary>
    public static Shape Parasol(Color color)
    {
        Shape gore = Shapes.Lathe([new(0, 1.85f), new(1.25f, 1.75f), new(0.75f, 2.15f), new(0, 2.35f)], sides: 1, degrees: 36).Flat();
        // Two gores of 36 degrees, repeated five times, close the full circle.
        return Shapes.Cylinder(0.05f, 2.5f, 4).OnGround().Paint(Tints.Snow)
            + (gore.Paint(color) + gore.Turn(0, 36, 0).Paint(Tints.Snow)).Ring(5);
    }
}
