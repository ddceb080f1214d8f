namespace Brickyard.Content;

/// <summary>Plane figures round the origin, to extrude, cut out or spin. Angles run anticlockwise from +x, in degrees.</summary>
public static class Outlines
{
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));

    /// <summary>Both ends are included.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Direction(fromDegrees + (toDegrees - fromDegrees) * i / steps) * radius)];

    public static Vector2[] Circle(float radius, int sides = 16) => Arc(radius, 0, 360, sides)[..^1];

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    /// <summary>The radius must be less than half of either side.</summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4) =>
    [
        .. Rectangle(width - 2 * radius, height - 2 * radius)
            .SelectMany((corner, i) => Arc(radius, 180 + 90 * i, 270 + 90 * i, steps).Shifted(corner.X, corner.Y)),
    ];

    /// <summary>A doorway with a round top, standing on y = 0.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 8) =>
        [new(-width / 2, 0), new(width / 2, 0), .. Arc(width / 2, 0, 180, steps).Shifted(0, height - width / 2)];

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>A circle whose rim wanders by the share <paramref name="wobble"/> of its radius: ponds, islands, puddles.</summary>
    public static Vector2[] Blob(float radius, float wobble = 0.15f, int seed = 0, int sides = 24) =>
        [.. Circle(1, sides).Select(rim => rim * radius * (1 + wobble * Noise.Swell(new Vector3(rim.X + seed * 1.7f, 0, rim.Y), 0.9f)))];

    public static Vector2[] Shifted(this IEnumerable<Vector2> outline, float x, float y) =>
        [.. outline.Select(point => point + new Vector2(x, y))];

    /// <summary>A smooth line from the first point to the last that cuts the corners between them; each pass doubles the points.</summary>
    public static Vector3[] Curve(IReadOnlyList<Vector3> points, int passes = 2)
    {
        if (passes == 0) return [.. points];
        IEnumerable<Vector3> cut = points.Zip(points.Skip(1))
            .SelectMany(leg => new[] { Vector3.Lerp(leg.First, leg.Second, 0.25f), Vector3.Lerp(leg.First, leg.Second, 0.75f) });
        return Curve([points[0], .. cut, points[^1]], passes - 1);
    }
}
