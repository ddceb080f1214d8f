namespace Brickyard.Engine;

/// <summary>Builds placement matrices. Matrices here act on row vectors: <c>a * b</c> applies a first.</summary>
public static class Pose
{
    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix4x4 Matrix(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Matrix4x4 matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }
}
