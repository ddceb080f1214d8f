namespace Brickyard.Content;

/// <summary>Triangles coloured per vertex. A shape never changes: every operation gives a new one, and + joins two.</summary>
public sealed partial class Shape
{
    public static readonly Shape Empty = new([], []);

    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private Mesh? mesh;

    internal Shape(Vertex[] vertices, int[] indices) => (this.vertices, this.indices) = (vertices, indices);

    public IReadOnlyList<Vertex> Vertices => vertices;
    public IReadOnlyList<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds => Bounds.Around([.. vertices.Select(vertex => vertex.Position)]);

    /// <summary>Made once, so objects that show one shape share one mesh and can be drawn together.</summary>
    public Mesh Mesh => mesh ??= ToMesh();

    public static Shape operator +(Shape a, Shape b) => Combine(a, b);

    public static Shape Combine(params IEnumerable<Shape> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Shape part in parts)
        {
            foreach (int index in part.indices) indices.Add(vertices.Count + index);
            vertices.AddRange(part.vertices);
        }

        return new Shape([.. vertices], [.. indices]);
    }

    /// <summary>Joins the shapes made for 0 to count - 1.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => Combine(Enumerable.Range(0, count).Select(part));

    /// <summary>A mesh of its own, with texture coordinates if <paramref name="uv"/> gives them.</summary>
    public Mesh ToMesh(Func<Vertex, Vector2>? uv = null) => new()
    {
        Positions = [.. vertices.Select(vertex => vertex.Position)],
        Normals = [.. vertices.Select(vertex => vertex.Normal)],
        Colors = [.. vertices.Select(vertex => vertex.Color)],
        Uvs = uv is null ? [] : [.. vertices.Select(uv)],
        Indices = indices,
    };

    private Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change.Invoke), indices);
}
