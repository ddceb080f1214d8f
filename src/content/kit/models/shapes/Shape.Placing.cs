namespace Brickyard.Content;

public sealed partial class Shape
{
    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    public Shape Up(float height) => Move(0, height, 0);

    /// <summary>Lifts or lowers the shape until its lowest point is at <paramref name="height"/>.</summary>
    public Shape OnGround(float height = 0) => Up(height - Bounds.Min.Y);

    /// <summary>Euler degrees about the origin: turn first, then move.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Mirror() => Scale(-1, 1, 1);

    /// <summary>The shape and its mirror image across x = 0: eyes, wheels, wings.</summary>
    public Shape Pair() => this + Mirror();

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Ring(int count) => Many(count, i => Turn(0, 360f * i / count, 0));

    /// <summary>Copies one <paramref name="step"/> apart, centred on the shape's own place.</summary>
    public Shape Row(int count, Vector3 step) => Many(count, i => Move(step * (i - (count - 1) / 2f)));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4 forNormals = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        Shape placed = Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
        });
        return matrix.GetDeterminant() < 0 ? placed.Rewound() : placed;
    }

    /// <summary>Seen from within: a room, a sky dome, the inside of a bowl.</summary>
    public Shape InsideOut() => Map(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Moves every vertex; the normals stay, so follow a strong warp with <see cref="Flat"/> or <see cref="Smooth"/>.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(vertex => vertex with { Position = move(vertex.Position) });

    /// <summary>Shifts the corners by up to <paramref name="amount"/> without opening seams, and shades flat: rocks, foliage.</summary>
    public Shape Roughen(float amount, int seed = 0) => Warp(point => point + Noise.Vector(point, seed) * amount).Flat();

    private Shape Rewound() => new(vertices, [.. indices.Reverse()]);
}
