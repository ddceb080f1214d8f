namespace Brickyard.Content;

/// <summary>The basic solids: white, centred on the origin, round ones about the y axis. Fewer sides make a cheaper shape.</summary>
public static partial class Shapes
{
    private static readonly Vector3[] Axes = [Vector3.Right, Vector3.Up, Vector3.Forward];

    /// <summary>12 triangles.</summary>
    public static Shape Box(float width, float height, float depth)
    {
        var builder = new ShapeBuilder();
        Vector3 half = new Vector3(width, height, depth) / 2;
        foreach ((Vector3 normal, Vector3 u, Vector3 v) in BoxFaces())
            builder.Face(normal, (normal - u - v) * half, (normal + u - v) * half, (normal + u + v) * half, (normal - u + v) * half);
        return builder.ToShape();
    }

    /// <summary>Detail 1 is a softly shaded bevel (44 triangles); 2 is round (108), 3 rounder (300).</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int detail = 1)
    {
        Vector3 half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3 core = half - new Vector3(radius);
        var builder = new ShapeBuilder();
        if (detail <= 1) AddBevelled(builder, core, radius);
        else AddRounded(builder, core, radius, detail - 1);
        return builder.ToShape();
    }

    /// <summary>A level rectangle that faces up. More cells give <see cref="Shape.Warp"/> and painting something to work on.</summary>
    public static Shape Plane(float width, float depth, int columns = 1, int rows = 1)
    {
        var builder = new ShapeBuilder();
        builder.Grid(columns, rows, (x, z) =>
            (new Vector3(width * ((float)x / columns - 0.5f), 0, depth * ((float)z / rows - 0.5f)), Vector3.Up));
        return builder.ToShape();
    }

    /// <summary>A gabled prism with its ridge along z.</summary>
    public static Shape Wedge(float width, float height, float depth) =>
        Extrude([new(-width / 2, -height / 2), new(width / 2, -height / 2), new(0, height / 2)], depth);

    /// <summary>A square-cut bar from one point to another.</summary>
    public static Shape Bar(Vector3 from, Vector3 to, float thickness) =>
        Box(thickness, thickness, Vector3.Distance(from, to)).Turn(Quaternion.Look(to - from)).Move((from + to) / 2);

    private static IEnumerable<(Vector3 Normal, Vector3 U, Vector3 V)> BoxFaces() =>
        Enumerable.Range(0, 6).Select(face => (Axes[face % 3] * (face < 3 ? 1 : -1), Axes[(face + 1) % 3], Axes[(face + 2) % 3]));

    private static void AddBevelled(ShapeBuilder builder, Vector3 core, float radius)
    {
        foreach ((Vector3 normal, Vector3 u, Vector3 v) in BoxFaces())
        {
            builder.Grid(1, 1, (x, y) => Corner(normal + u * (2 * x - 1) + v * (2 * y - 1), normal));
            foreach (Vector3 side in (Vector3[])[u, -u])
                builder.Grid(1, 1, (x, y) => Corner(normal + side + v * (2 * y - 1), x == 0 ? normal : side));
        }

        for (int i = 0; i < 8; i++)
        {
            var signs = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            int[] tip = [.. Axes.Select(axis => builder.Add(Corner(signs, axis * signs).Position, axis * signs))];
            builder.Triangle(tip[0], tip[1], tip[2]);
        }

        (Vector3 Position, Vector3 Normal) Corner(Vector3 signs, Vector3 normal) => (signs * core + normal * radius, normal);
    }

    // Each face carries half of the curve of its four edges, in the given number of steps.
    private static void AddRounded(ShapeBuilder builder, Vector3 core, float radius, int steps)
    {
        foreach ((Vector3 normal, Vector3 u, Vector3 v) in BoxFaces())
        {
            builder.Grid(2 * steps + 1, 2 * steps + 1, (x, y) =>
            {
                Vector3 direction = (normal + u * Lean(x) + v * Lean(y)).Normalized;
                return ((normal + u * Side(x) + v * Side(y)) * core + direction * radius, direction);
            });
        }

        int Side(int line) => line <= steps ? -1 : 1;
        float Lean(int line) => MathF.Tan(MathF.PI / 4 * (line <= steps ? line - steps : line - steps - 1) / steps);
    }
}
