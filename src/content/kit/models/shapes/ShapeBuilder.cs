namespace Brickyard.Content;

/// <summary>Collects triangles for a new kind of <see cref="Shape"/>. Faces are wound to agree with their normals.</summary>
public sealed class ShapeBuilder
{
    private const float NoArea = 1e-16f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public int Add(Vector3 position, Vector3 normal)
    {
        vertices.Add(new Vertex(position, normal.Normalized, Color.White));
        return vertices.Count - 1;
    }

    /// <summary>A triangle without area, as at the pole of a sphere, is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        Vector3 facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < NoArea) return;
        bool outward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(outward ? [a, b, c] : [a, c, b]);
    }

    /// <summary>A flat convex face through the corners, in order round its rim.</summary>
    public void Face(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        int first = vertices.Count;
        foreach (Vector3 corner in corners) Add(corner, normal);
        for (int i = 2; i < corners.Length; i++) Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A sheet of quads; <paramref name="corner"/> is asked for every column and row, the last ones included.</summary>
    public void Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> corner)
    {
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                (Vector3 position, Vector3 normal) = corner(column, row);
                int here = Add(position, normal);
                if (row == 0 || column == 0) continue;
                int below = first + (row - 1) * (columns + 1) + column;
                Triangle(below - 1, below, here);
                Triangle(below - 1, here, here - 1);
            }
        }
    }

    public Shape ToShape() => new([.. vertices], [.. indices]);
}
