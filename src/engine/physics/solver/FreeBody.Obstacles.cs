using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Brickyard.Engine;

// What lies in a body's way.
internal sealed partial class FreeBody
{
    // A moved body is left this deep in what stopped it, so that the solver finds the contact.
    private const float ContactDepth = 0.015f;
    private const float LeastThickness = 0.05f;
    private const float ReachMargin = 0.2f;
    private const int MostStrides = 64;

    private static readonly List<Collider> Nearby = [];

    /// <summary>Its solid colliders.</summary>
    public List<Collider> Parts { get; } = [];

    /// <summary>Into how many slices the step must be cut for it to pass through nothing.</summary>
    public int SlicesNeeded { get; private set; }

    /// <summary>Where it may go in this step, with a margin; null while it lies still, so that nothing can be in its way.</summary>
    public Bounds? Reach { get; private set; }

    /// <summary>It sleeps in the library, and neither a move nor a force of its own would wake it in this step.</summary>
    public bool IsResting { get; private set; }

    /// <summary>Enters the obstacles within its reach into the library, and steps back out of any that a move took it into.</summary>
    /// <remarks>After <see cref="Prepare"/>; then the library has it where it is.</remarks>
    public void MeetObstacles(List<Collider> obstacles)
    {
        FindObstacles(obstacles);
        if (disturbed)
        {
            Rigid.Orientation = now.Rotation;
            Rigid.Position = now.Position - Solver.Origin + now.Rotation * balance;
        }
        else if (carried) CarryAlong();

        (disturbed, carried, uncheckedMove) = (false, false, Vector3.Zero);
    }

    // A thing that turns carries what fell from it and lies on it. Placed anew in the library the ordinary way in every step, such
    // a body would be woken in every step, with all that it touches, and a heap that lies still would never sleep: it would be
    // stepped in full for as long as the thing turns. Here it is placed as the library places it, with its contacts kept, but not
    // woken (see FollowTransform for when).
    private void CarryAlong()
    {
        ref RigidBodyData data = ref Rigid.Data;
        data.Orientation = now.Rotation;
        data.Position = now.Position - Solver.Origin + now.Rotation * balance;
        TurnInertia(Rigid);
        foreach (RigidBodyShape shape in Rigid.Shapes)
        {
            shape.UpdateWorldBoundingBox(0);
            Solver.Library.DynamicTree.Update(shape);
        }
    }

    // The library's own step that turns a body's inertia with it, which its placing calls before waking the body.
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "UpdateWorldInertia")]
    private static extern void TurnInertia(RigidBody body);

    private void FindReach()
    {
        bool still = Parts.Count == 0 || (!disturbed && !Rigid.IsActive);
        IsResting = !disturbed && !Rigid.IsActive && force == Vector3.Zero;
        Reach = still ? null : PartBounds().Swept(-uncheckedMove).Grown(Body.Velocity.Length() * Clock.FixedStep + ReachMargin);
    }

    private void FindObstacles(List<Collider> obstacles)
    {
        SlicesNeeded = 0;
        if (Reach is not { } reach) return;

        float thickness = float.PositiveInfinity, travel = Body.Velocity.Length() * Clock.FixedStep;
        foreach (Collider part in Parts) thickness = MathF.Min(thickness, MathF.Max(LeastThickness, part.Shape.Thickness));
        foreach (Collider obstacle in obstacles)
        {
            if (!obstacle.KnownBounds.Overlaps(reach)) continue;

            Nearby.Add(obstacle);
            SolidShape.Sync(obstacle, null);
        }

        float stride = thickness / 2;
        if (Nearby.Count > 0) SlicesNeeded = Maths.CeilToInt(travel / stride);
        if (Nearby.Count > 0 && uncheckedMove != Vector3.Zero) Retrace(stride);
        Nearby.Clear();
    }

    // Walks the move again in short strides, stepping back out of whatever each one runs into.
    private void Retrace(float stride)
    {
        int strides = Maths.Clamp(Maths.CeilToInt(uncheckedMove.Length() / stride), 1, MostStrides);
        Vector3 setback = Vector3.Zero;
        for (int left = strides - 1; left >= 0; left--)
        {
            foreach (Collider part in Parts)
            {
                foreach (Collider obstacle in Nearby)
                {
                    if (!Physics.Meet(part, obstacle)) continue;

                    Convex there = part.Shape with { Center = part.Shape.Center + setback - uncheckedMove * left / strides };
                    Vector3 wayOut = there.WayOutOf(obstacle.Shape);
                    if (wayOut.Length() > ContactDepth) setback += wayOut - wayOut.Normalized * ContactDepth;
                }
            }
        }

        now.Position += setback;
    }

    private Bounds PartBounds()
    {
        Bounds bounds = Parts[0].KnownBounds;
        foreach (Collider part in Parts) bounds = bounds.Union(part.KnownBounds);
        return bounds;
    }
}
