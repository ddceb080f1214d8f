/*
 * Grows plants out of a few shared pieces: a tapered trunk, roughened spheres for crowns, and a
 * foliage gradient derived from one leaf colour. Seeds vary the roughness, the turn or both, and
 * neighbouring lumps of one plant take successive seeds so that they differ. Colours are applied
 * piece by piece before the pieces are added together.
 */
namespace Brickyard.Content;

/// <summary>Trees about 4 high and smaller growth, standing on y = 0. Each seed gives another one of its kind.</summary>
public static class Plants
{
    /// <summary>A broadleaf with a lumpy crown; about 110 triangles.</summary>
    public static Shape Tree(int seed = 0, Color? leaves = null) =>
        Trunk(0.3f, 1.8f) + Foliage(leaves ?? Tints.Leaf, Shape.Combine(
            Lump(1.45f, 8, seed).Up(2.75f),
            Lump(0.9f, 6, seed + 1).Move(1, 2.1f, -0.3f),
            Lump(0.8f, 6, seed + 2).Move(-0.95f, 2.2f, -0.4f))).Turn(0, seed * 47, 0);

    /// <summary>About 55 triangles.</summary>
    public static Shape Pine(int seed = 0) =>
        Trunk(0.25f, 1) + Foliage(Tints.Pine, Shape.Many(3, i =>
            Shapes.Cone(1.45f - 0.36f * i, 1.9f - 0.15f * i, sides: 7).Turn(0, seed * 31 + i * 25, 0).Up(1.7f + 1.05f * i)).Flat());

    /// <summary>Tall and slim; about 60 triangles.</summary>
    public static Shape Poplar(int seed = 0, Color? leaves = null) =>
        Trunk(0.2f, 1) + Foliage(leaves ?? Tints.Leaf, Lump(0.85f, 8, seed).Scale(1, 2.3f, 1).Up(2.7f));

    /// <summary>About 190 triangles.</summary>
    public static Shape Palm(int seed = 0)
    {
        // Both the end of the trunk and the point to which fronds and nuts are moved, so they stay
        // joined if it changes.
        Vector3 crown = new(0.9f, 4, 0);
        Shape trunk = Shapes.Tube([Vector3.Zero, new(0.1f, 1.4f, 0), new(0.4f, 2.8f, 0), crown], 0.3f, sides: 5, endRadius: 0.17f);
        // The turn lays the frond along +z, and the warp then bends it by its distance from the
        // trunk: at z = 0.8 it rises about 0.29, and at the tip, z = 2.3, it hangs about 0.81
        // below the crown.
        Shape frond = Shapes.Lathe([new(0, 0), new(0.42f, 0.8f), new(0.36f, 1.5f), new(0, 2.3f)], sides: 4).Scale(1, 1, 0.2f)
            .Turn(90, 0, 0).Warp(point => point + Vector3.Up * point.Z * (0.75f - 0.48f * point.Z)).Flat();
        Shape nuts = Shapes.Sphere(0.22f, 5).Move(0, -0.15f, 0.28f).Ring(3).Paint(Tints.Bark);
        // The nuts join after Foliage has coloured the fronds, so they keep their bark colour.
        return (trunk.Gradient(Tints.Bark, Tints.Wood) + (Foliage(Tints.Leaf, frond.Ring(7)) + nuts).Move(crown)).Turn(0, seed * 83, 0);
    }

    /// <summary>About 1 high; 50 triangles.</summary>
    public static Shape Bush(int seed = 0, Color? leaves = null) =>
        Foliage(leaves ?? Tints.Leaf, Lump(0.65f, 7, seed).Up(0.35f) + Lump(0.45f, 6, seed + 1).Move(0.6f, 0.2f, -0.1f))
            .Turn(0, seed * 71, 0);

    /// <summary>About 0.5 high, its head tipped toward -z; 24 triangles.</summary>
    public static Shape Flower(Color petals)
    {
        // The raised centre clears the petals, which would otherwise lie in the same plane.
        Shape head = Shapes.Disc(0.21f, 7).Paint(petals) + Shapes.Disc(0.085f, 5).Up(0.02f).Paint(Palette.Gold);
        // Tipping the head before lifting it turns it about its own centre, so it stays over the
        // stem.
        return head.Turn(-25, 0, 0).Up(0.42f) + Tuft().Scale(0.8f);
    }

    /// <summary>Three blades of grass; 9 triangles.</summary>
    public static Shape Tuft() =>
        Shapes.Lathe([new(0.09f, 0), new(0, 0.48f)], sides: 3).Turn(22, 0, 0).Move(0, 0, 0.05f).Ring(3)
            .Gradient(Tints.Leaf, Palette.Grass);

    private static Shape Trunk(float radius, float height) =>
        Shapes.Lathe([new(radius, 0), new(radius * 0.7f, height)], sides: 5).Paint(Tints.Bark);

    /// <summary>
    /// Roughness follows the radius, so small lumps are not distorted more than large ones: about
    /// 0.16 for 1.45, and 0.05 for 0.45.
    /// </summary>
    private static Shape Lump(float radius, int sides, int seed) => Shapes.Sphere(radius, sides).Roughen(radius * 0.11f, seed);

    /// <summary>
    /// Takes the whole crown at once, so one gradient runs across all its lumps instead of starting
    /// again in each.
    /// </summary>
    private static Shape Foliage(Color color, Shape shape) =>
        shape.Gradient(color.Shade(0.88f), Maths.Lerp(color, Color.Hex(0xF4FF9A), 0.33f));
}
