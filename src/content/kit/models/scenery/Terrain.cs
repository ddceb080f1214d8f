namespace Brickyard.Content;

/// <summary>Ground, rocks, hills, islands, water and clouds. All but the clouds stand on y = 0.</summary>
public static class Terrain
{
    /// <summary>How far above the ground a path or patch lies, so that the two do not flicker.</summary>
    public const float Overlay = 0.03f;

    /// <summary>A level field of grass with light and dark swells.</summary>
    public static Shape Meadow(float width, float depth, int cells = 16) => Shapes.Plane(width, depth, cells, cells).Paint(GrassAt);

    public static Color GrassAt(Vector3 point) => Maths.Lerp(Color.Hex(0x76C650), Color.Hex(0x9ADD62), Noise.Swell(point, 14) / 2 + 0.5f);

    /// <summary>A smooth track through the points, with a darker edge.</summary>
    public static Shape Path(IReadOnlyList<Vector3> points, float width, Color? color = null)
    {
        Vector3[] line = Outlines.Curve(points);
        Color fill = color ?? Tints.Dirt;
        return Shapes.Ribbon(line, width * 1.18f).Paint(fill.Shade(0.9f)).Up(Overlay)
            + Shapes.Ribbon(line, width).Paint(fill).Up(2 * Overlay);
    }

    /// <summary>About 1 across; 24 triangles.</summary>
    public static Shape Rock(int seed = 0) =>
        Shapes.Sphere(0.6f, 6).Roughen(0.13f, seed).Scale(1, 0.75f, 0.85f).Turn(0, seed * 53, 0).Up(0.2f)
            .Gradient(Tints.Stone.Shade(0.8f), Tints.Stone.Shade(1.12f));

    /// <summary>A soft green mound; 84 triangles.</summary>
    public static Shape Hill(float radius, float height, Color? color = null)
    {
        Color grass = color ?? Palette.Grass;
        return Shapes.Lathe([new(1, 0), new(0.78f, 0.48f), new(0.52f, 0.8f), new(0.26f, 0.95f), new(0, 1)])
            .Scale(radius, height, radius).Gradient(grass.Shade(0.93f), grass.Shade(1.04f));
    }

    /// <summary>A craggy, snow-capped peak for the far distance; 40 triangles.</summary>
    public static Shape Mountain(float radius, float height, int seed = 0) =>
        Shapes.Lathe([new(1, -0.1f), new(0.62f, 0.36f), new(0.28f, 0.7f), new(0, 1)], sides: 8).Roughen(0.08f, seed)
            .PaintFaces(point => point.Y > 0.66f ? Tints.Snow : Color.Hex(0x86A8D0)).Scale(radius, height, radius);

    /// <summary>A level lawn at y = 0, ringed by a beach that runs down to <paramref name="depth"/> below it.</summary>
    public static Shape Island(float radius, float beach, float depth = 1, int seed = 0, int sides = 32)
    {
        Shape lawn = Shapes.Lathe([new(radius, -0.25f), new(radius - 0.15f, 0), .. Steps(radius)], sides).Paint(GrassAt);
        Shape sand = Shapes.Lathe([new(radius + beach, -depth), new(radius + beach / 2, -0.35f), new(radius - 0.2f, -0.2f)], sides);
        return (lawn + sand.Gradient(Tints.Sand.Shade(0.92f), Tints.Sand)).Warp(point => Coast(point, seed));

        static IEnumerable<Vector2> Steps(float radius) => Enumerable.Range(1, 4).Select(i => new Vector2(radius * (1 - i / 4f), 0));
    }

    /// <summary>Pushes a point in or out as the island of that seed is, so that surf and shallows can follow its shore.</summary>
    public static Vector3 Coast(Vector3 point, int seed = 0)
    {
        float reach = 1 + 0.07f * Noise.Swell(point.WithY(0).Normalized + Vector3.Right * seed, 0.7f);
        return point * new Vector3(reach, 1, reach);
    }

    /// <summary>A level sheet of rippling water.</summary>
    public static SceneObject Water(float width, float depth, string name = "Water") =>
        Model.Of(name, Shapes.Plane(width, depth, 4, 4).Paint(Tints.Sea), Model.Water).Shadowless();

    /// <summary>About 6 across, with a flat base at y = 0; 150 triangles. Show it with <see cref="Model.Unlit"/>.</summary>
    public static Shape Cloud(int seed = 0, int sides = 8) =>
        Shape.Many(4, i =>
        {
            float radius = (i is 1 or 2 ? 1.5f : 0.95f) + 0.3f * Noise.Value(Vector3.One * i, seed);
            // Only the upper half of a puff shows, so a dome on a flat base serves at half the triangles of a sphere.
            Shape puff = Shapes.Dome(radius, sides) + Shapes.Disc(radius, sides).Turn(180, 0, 0);
            return puff.Move(1.45f * (i - 1.5f), radius * 0.3f, 0.3f * Noise.Value(Vector3.One * i, seed + 9));
        }).Gradient(Color.Hex(0xEAF5FF), Color.White);
}
