namespace Brickyard.Engine;

/// <summary>Triangles. The front of (a, b, c) is the side that Cross(b - a, c - a) points to. It is never changed once made.</summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;

    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    /// <summary>Three to a triangle.</summary>
    public required int[] Indices { get; init; }

    /// <summary>Empty for all white.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>Empty for none.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>Other shapes of this mesh, vertex for vertex, that a renderer can blend towards.</summary>
    public Mesh[] BlendShapes { get; init; } = [];

    public Bounds Bounds => bounds ??= BlendShapes.Aggregate(Bounds.Around(Positions), (all, shape) => all.Union(shape.Bounds));

    public int TriangleCount => Indices.Length / 3;

    /// <summary>One mesh out of many, each placed by its matrix.</summary>
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        List<Vector3> positions = [], normals = [];
        List<Color> colors = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        foreach (var (mesh, placement) in parts)
        {
            int first = positions.Count;
            Matrix4x4 forNormals = Matrix4x4.Invert(placement, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : placement;
            for (int i = 0; i < mesh.Positions.Length; i++)
            {
                positions.Add(Vector3.Transform(mesh.Positions[i], placement));
                normals.Add(Vector3.TransformNormal(mesh.Normals[i], forNormals).Normalized);
                colors.Add(mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White);
                uvs.Add(mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default);
            }

            // A mirror turns triangles inside out; reading them backwards turns them again.
            foreach (int index in placement.GetDeterminant() < 0 ? Enumerable.Reverse(mesh.Indices) : mesh.Indices)
                indices.Add(first + index);
        }

        return new Mesh
        {
            Positions = [.. positions], Normals = [.. normals], Colors = [.. colors], Uvs = [.. uvs], Indices = [.. indices],
        };
    }
}
