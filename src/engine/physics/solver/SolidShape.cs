using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brickyard.Engine;

/// <summary>A collider as the solver holds it: part of a free body, or an obstacle on an immovable body of its own.</summary>
internal sealed class SolidShape : RigidBodyShape
{
    // Below this a change is taken for rounding noise, which is coarse far from the origin.
    private const float LeastChange = 0.002f;

    private Convex local;
    private int revision;

    private SolidShape(Collider collider, FreeBody? owner) => (Collider, Owner) = (collider, owner);

    public Collider Collider { get; }
    public FreeBody? Owner { get; }

    /// <summary>Enters the collider into the solver, or brings it up to date there.</summary>
    public static void Sync(Collider collider, FreeBody? owner)
    {
        if (collider.Solid is { } known)
        {
            known.Follow();
            return;
        }

        Solver.Stir();
        SolidShape solid = collider.Solid = new SolidShape(collider, owner);
        solid.local = solid.Localised();
        RigidBody body = owner?.Rigid ?? Solver.CreateObstacle();
        if (owner == null) solid.PlaceObstacle(body);
        body.AddShape(solid, MassInertiaUpdateMode.Preserve);
    }

    public void Remove()
    {
        Solver.Stir();
        Collider.Solid = null;
        if (Owner == null) RigidBody.World.Remove(RigidBody);
        else RigidBody.RemoveShape(this, MassInertiaUpdateMode.Preserve);
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = local.Center + local.Rotation * local.Farthest(Quaternion.Conjugate(local.Rotation) * (Vector3)direction);

    public override void GetCenter(out JVector point) => point = local.Center;

    // The library would find the box with six support calls for every moving shape in every slice; the box around the core is
    // known outright (for a hull it is the turned box around its own bounds, a little larger, which is all the broad phase needs).
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        Bounds bounds = (local with { Center = (Vector3)position + turn * local.Center, Rotation = turn * local.Rotation }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    private void Follow()
    {
        if (revision == Collider.Revision) return;

        Convex now = Localised();
        bool same = Vector3.Distance(now.Center, local.Center) + Vector3.Distance(now.Half, local.Half) < LeastChange
            && MathF.Abs(now.Radius - local.Radius) < LeastChange && now.Rotation.Near(local.Rotation) && now.Hull == local.Hull;
        if (!same) local = now;
        if (Owner == null) PlaceObstacle(RigidBody);
        else if (!same) Owner.Disturb();
    }

    private Convex Localised()
    {
        revision = Collider.Revision;
        return Owner?.ToOwnFrame(Collider.Shape) ?? Collider.Shape with { Center = Vector3.Zero, Rotation = Quaternion.Identity };
    }

    private void PlaceObstacle(RigidBody body)
    {
        Solver.Stir();
        body.Orientation = Collider.Shape.Rotation;
        body.Position = Collider.Shape.Center - Solver.Origin;
    }
}
