namespace Brickyard.Content;

public static partial class Shapes
{
    // An outline that bends by less than this is shaded as a curve.
    private const float CreaseDegrees = 50;

    /// <summary>About sides x (sides - 2) triangles: 24 with 6 sides, 120 with 12.</summary>
    public static Shape Sphere(float radius, int sides = 12) =>
        Lathe(Outlines.Arc(radius, -90, 90, Math.Max(2, sides / 2)), sides, creaseDegrees: 180);

    /// <summary>The upper half of a sphere, open below, with its rim at y = 0.</summary>
    public static Shape Dome(float radius, int sides = 12) => Lathe(Outlines.Arc(radius, 0, 90, Math.Max(2, sides / 4)), sides);

    /// <summary>The height includes both round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 10)
    {
        var lift = new Vector2(0, MathF.Max(1e-3f, height / 2 - radius));
        int steps = Math.Max(2, sides / 4);
        IEnumerable<Vector2> bottom = Outlines.Arc(radius, -90, 0, steps).Select(point => point - lift);
        return Lathe([.. bottom, .. Outlines.Arc(radius, 0, 90, steps).Select(point => point + lift)], sides);
    }

    public static Shape Cylinder(float radius, float height, int sides = 12) => Cone(radius, height, radius, sides);

    /// <summary>Pointed, or cut off at <paramref name="topRadius"/>.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, int sides = 12) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)], sides, creaseDegrees: 1);

    /// <summary>A level circle that faces up, with a hole if one is asked for.</summary>
    public static Shape Disc(float radius, int sides = 16, float holeRadius = 0) => Lathe([new(radius, 0), new(holeRadius, 0)], sides);

    /// <summary>Lies level. <paramref name="radius"/> reaches to the middle of the tube.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 14, int tubeSides = 6, float degrees = 360)
    {
        var builder = new ShapeBuilder();
        builder.Grid(sides, tubeSides, (side, step) =>
        {
            Vector3 outward = Around(degrees * side / sides);
            Vector2 section = Outlines.Direction(360f * step / tubeSides);
            Vector3 normal = outward * section.X + Vector3.Up * section.Y;
            return (outward * radius + normal * tubeRadius, normal);
        });
        return builder.ToShape();
    }

    /// <summary>Spins a profile of (radius, height) points, given from the bottom up the outside, about the y axis.</summary>
    /// <param name="degrees">Less than 360 gives a slice, open at its cuts, that starts at +z and turns toward +x.</param>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 12, float degrees = 360, float creaseDegrees = CreaseDegrees)
    {
        var builder = new ShapeBuilder();
        for (int i = 0; i + 1 < profile.Count; i++)
        {
            int edge = i;
            builder.Grid(sides, 1, (side, end) =>
            {
                Vector3 outward = Around(degrees * side / sides);
                Vector2 point = profile[edge + end], normal = EdgeNormal(profile, edge, end, closed: false, creaseDegrees);
                bool isPole = creaseDegrees >= CreaseDegrees && point.X < 1e-5f && MathF.Abs(normal.Y) > 0.8f;
                return (outward * point.X + Vector3.Up * point.Y, (isPole ? Vector3.Zero : outward * normal.X) + Vector3.Up * normal.Y);
            });
        }

        return builder.ToShape();
    }

    /// <summary>A pipe through the points, closed at both ends; it tapers if <paramref name="endRadius"/> is given.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> points, float radius, int sides = 6, float? endRadius = null)
    {
        int last = points.Count - 1;
        var frames = new Quaternion[points.Count];
        for (int i = 0; i <= last; i++)
        {
            // Each frame is the one before, turned the least: the pipe never twists.
            Quaternion before = i == 0 ? Quaternion.Identity : frames[i - 1];
            frames[i] = Quaternion.FromTo(before * Vector3.Up, Heading(points, i)) * before;
        }

        var builder = new ShapeBuilder();
        builder.Grid(sides, last, Rim);
        builder.Face(-Heading(points, 0), [.. Enumerable.Range(0, sides).Select(side => Rim(side, 0).Position)]);
        builder.Face(Heading(points, last), [.. Enumerable.Range(0, sides).Select(side => Rim(side, last).Position)]);
        return builder.ToShape();

        (Vector3 Position, Vector3 Normal) Rim(int side, int i)
        {
            Vector3 normal = frames[i] * Around(360f * side / sides);
            return (points[i] + normal * Maths.Lerp(radius, endRadius ?? radius, (float)i / last), normal);
        }
    }

    /// <summary>A level band along the points that faces up: a path, a road, a river. It closes if it ends where it starts.</summary>
    public static Shape Ribbon(IReadOnlyList<Vector3> points, float width)
    {
        var builder = new ShapeBuilder();
        builder.Grid(1, points.Count - 1, (side, i) =>
            (points[i] + Vector3.Cross(Vector3.Up, Heading(points, i)).Normalized * width * (side - 0.5f), Vector3.Up));
        return builder.ToShape();
    }

    /// <summary>The level direction at a yaw: +z at 0 degrees, +x at 90.</summary>
    public static Vector3 Around(float degrees) => new(MathF.Sin(degrees * Maths.DegToRad), 0, MathF.Cos(degrees * Maths.DegToRad));

    private static Vector3 Heading(IReadOnlyList<Vector3> points, int i)
    {
        int last = points.Count - 1;
        bool closed = points[0].Near(points[last]);
        Vector3 before = points[i > 0 ? i - 1 : closed ? last - 1 : 0], after = points[i < last ? i + 1 : closed ? 1 : last];
        return ((points[i] - before).Normalized + (after - points[i]).Normalized).Normalized;
    }

    // The outward normal at one end (0 or 1) of an edge of an anticlockwise outline, blended with the next edge's unless they crease.
    private static Vector2 EdgeNormal(IReadOnlyList<Vector2> outline, int edge, int end, bool closed, float creaseDegrees)
    {
        int count = outline.Count, neighbour = edge + 2 * end - 1;
        Vector2 own = Of(edge);
        if (!closed && (neighbour < 0 || neighbour >= count - 1)) return own;
        Vector2 other = Of(neighbour + count);
        return Vector2.Dot(own, other) > MathF.Cos(creaseDegrees * Maths.DegToRad) ? (own + other).Normalized : own;

        Vector2 Of(int index)
        {
            Vector2 along = (outline[(index + 1) % count] - outline[index % count]).Normalized;
            return new Vector2(along.Y, -along.X);
        }
    }
}
