using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brickyard.Engine;

/// <summary>Any collider's shape: a box of half size <see cref="Half"/> rounded off by a radius, or a hull scaled by it.</summary>
/// <remarks>Two shapes are always compared relative to the first one's centre, which keeps precision far from the origin.</remarks>
internal readonly record struct Convex(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius = 0, Hull? Hull = null)
    : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            Bounds core = (Hull?.Bounds ?? new Bounds(-Vector3.One, Vector3.One)).Transformed(Pose.Matrix(Center, Rotation, Half));
            return core.Grown(Radius);
        }
    }

    /// <summary>Half of its least width.</summary>
    public float Thickness
    {
        get
        {
            Vector3 half = Vector3.Abs(Half) * (Hull?.Bounds.Extents ?? Vector3.One);
            return MathF.Min(half.X, MathF.Min(half.Y, half.Z)) + Radius;
        }
    }

    /// <summary>Its farthest point in a direction, both in its own frame.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        Vector3 corner = Hull == null ? Vector3.CopySign(Half, direction) : Hull.Farthest(direction * Half) * Half;
        return Radius > 0 && direction.Length() is > 0 and var length ? corner + direction * (Radius / length) : corner;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public bool Overlaps(in Convex other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center);

    public bool IsWithin(float gap, in Convex other) => (this with { Radius = Radius + gap }).Overlaps(other);

    /// <summary>The shortest move that takes this shape out of the other; zero if they are apart.</summary>
    public Vector3 WayOutOf(in Convex other) =>
        NarrowPhase.MprEpa(this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center,
            out _, out _, out JVector normal, out float depth) && depth > 0
            ? (Vector3)normal * -depth
            : Vector3.Zero;

    /// <summary>When, in 0..1, it first met the other on its way here; <paramref name="travel"/> is relative to the other.</summary>
    public float? TimeOfMeeting(in Convex other, Vector3 travel) =>
        NarrowPhase.Sweep(this, other, Rotation, other.Rotation, -travel, other.Center - Center, travel, JVector.Zero,
            out _, out _, out _, out float time) && time <= 1
            ? time
            : null;

    public float? DistanceAlong(Ray ray)
    {
        Quaternion back = Quaternion.Conjugate(Rotation);
        Vector3 origin = back * (ray.Origin - Center), direction = back * ray.Direction;
        if (Hull == null && Radius == 0) return DistanceToBox(origin, direction);
        return NarrowPhase.RayCast(this, origin, direction, out float distance, out _) && distance > 0 ? distance : null;
    }

    // Exact, also for the flat boxes on UI nodes.
    private float? DistanceToBox(Vector3 origin, Vector3 direction)
    {
        (float enter, float leave) = (0, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > Half[axis]) return null;
                continue;
            }

            float face = MathF.CopySign(Half[axis], direction[axis]);
            enter = MathF.Max(enter, (-face - origin[axis]) / direction[axis]);
            leave = MathF.Min(leave, (face - origin[axis]) / direction[axis]);
        }

        return enter > 0 && enter <= leave ? enter : null;
    }
}
