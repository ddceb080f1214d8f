namespace Brickyard.Content;

public sealed partial class Shape
{
    public Shape Paint(Color color) => Paint(_ => color);

    /// <summary>Paints with 0xRRGGBB.</summary>
    public Shape Paint(uint rgb) => Paint(Color.Hex(rgb));

    /// <summary>Colours each vertex by its position; the colours blend across the faces.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Map(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Colours each triangle by its centre, with hard edges between them: stripes, patches.</summary>
    public Shape PaintFaces(Func<Vector3, Color> colorAt) =>
        MapTriangles((vertex, a, b, c) => vertex with { Color = colorAt((a + b + c) / 3) });

    /// <summary>Blends from the shape's lowest point to its highest.</summary>
    public Shape Gradient(Color bottom, Color top)
    {
        Bounds bounds = Bounds;
        return Paint(point => Maths.Lerp(bottom, top, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Changes every colour as it is: a shape in shades of one hue, a faded one.</summary>
    public Shape Repaint(Func<Color, Color> change) => Map(vertex => vertex with { Color = change(vertex.Color) });

    /// <summary>Darker below 1, brighter above.</summary>
    public Shape Shade(float factor) => Map(vertex => vertex with { Color = vertex.Color.Shade(factor) });

    /// <summary>Shows every facet.</summary>
    public Shape Flat() => MapTriangles((vertex, a, b, c) => vertex with { Normal = Facing(a, b, c) });

    /// <summary>Rounds the shading over every edge that bends by less than <paramref name="creaseDegrees"/>.</summary>
    public Shape Smooth(float creaseDegrees = 60)
    {
        float least = MathF.Cos(creaseDegrees * Maths.DegToRad);
        Shape flat = Flat();
        ILookup<Vector3, Vector3> meeting = flat.vertices.ToLookup(vertex => Noise.Snap(vertex.Position), vertex => vertex.Normal);
        return flat.Map(vertex => vertex with
        {
            Normal = meeting[Noise.Snap(vertex.Position)]
                .Where(normal => Vector3.Dot(normal, vertex.Normal) >= least)
                .Aggregate(Vector3.Zero, Vector3.Add).Normalized,
        });
    }

    private static Vector3 Facing(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross((b - a).Normalized, (c - a).Normalized).Normalized;

    // Gives every triangle corners of its own; the change sees each corner and its triangle's three positions.
    private Shape MapTriangles(Func<Vertex, Vector3, Vector3, Vector3, Vertex> change)
    {
        var corners = new Vertex[indices.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            int first = i - i % 3;
            corners[i] = change(vertices[indices[i]], At(first), At(first + 1), At(first + 2));
        }

        return new Shape(corners, [.. Enumerable.Range(0, corners.Length)]);

        Vector3 At(int corner) => vertices[indices[corner]].Position;
    }
}
