namespace Brickyard.Content.Buildings;

/// <summary>Where one brick goes: the pose that takes its unit mesh to its place in the building.</summary>
public readonly record struct BrickPlace(Vector3 Position, Quaternion Rotation, Vector3 Size)
{
    public Matrix4x4 Matrix => Pose.Matrix(Position, Rotation, Size);
    public Bounds Bounds => Bounds.FromCenter(Vector3.Zero, Vector3.One).Transformed(Matrix);
}
