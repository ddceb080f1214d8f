/*
 * Gives the collider a straight core along Axis, rounded off by a radius, which Collider asks for
 * through Place whenever its transform or a setting has changed.
 */
namespace Brickyard.Engine;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length { get; set => Change(ref field, value); } = 2;

    /// <summary>One of the object's three axes.</summary>
    public Vector3 Axis { get; set => Change(ref field, Vector3.Abs(value)); } = Vector3.Up;

    private protected override Convex Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        Vector3 across = scale * (Vector3.One - Axis);
        float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // The round ends each take one radius off: the defaults at scale 1 leave a half core of 2
        // / 2 - 0.5 = 0.5. A rod shorter than its width stops at 0 and becomes a ball.
        return new Convex(center, rotation, Axis * MathF.Max(0, Length * Vector3.Dot(scale, Axis) / 2 - radius), radius);
    }
}
