using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Brickyard.Engine;

/// <summary>
/// Runs the rigid-body library once through what a first fall asks of it, in a world of its own that is then dropped: its code is
/// compiled on first use, which took some 140 ms out of the frame in which a figure first went limp and the one of its first
/// contact.
/// </summary>
internal static class WarmUp
{
    // Long enough for the limb to swing against its limits and the pair to land on the floor, in slices of the usual length.
    private const int Slices = 60;
    private const float SliceSeconds = 0.01f;

    private static bool done;

    public static void Run()
    {
        if (done) return;
        done = true;

        using Jitter2.World world = Solver.CreateWorld(new PassAll());
        RigidBody floor = world.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        floor.AddShape(new Cube(new JVector(4, 0.5f, 4)), MassInertiaUpdateMode.Preserve);
        floor.Position = new JVector(0, -0.5f, 0);

        RigidBody trunk = Limb(world, new JVector(0, 1, 0));
        RigidBody arm = Limb(world, new JVector(0.5f, 1.4f, 0));
        world.CreateConstraint<BallSocket>(trunk, arm).Initialize(new JVector(0.25f, 1.2f, 0));
        world.CreateConstraint<ConeLimit>(trunk, arm).Initialize(JVector.UnitX, AngularLimit.FromDegree(0, 60));
        world.CreateConstraint<TwistAngle>(trunk, arm).Initialize(JVector.UnitX, JVector.UnitX, AngularLimit.FromDegree(-20, 20));
        trunk.AngularVelocity = new JVector(0, 0, 3);
        for (int i = 0; i < Slices; i++) world.Step(SliceSeconds, multiThread: false);
    }

    private static RigidBody Limb(Jitter2.World world, JVector position)
    {
        RigidBody body = world.CreateRigidBody();
        body.AddShape(new Cube(new JVector(0.2f, 0.2f, 0.2f)), MassInertiaUpdateMode.Preserve);
        body.SetMassInertia(JSymmetricMatrix.Identity, 1);
        body.Position = position;
        return body;
    }

    private sealed class Cube(JVector half) : RigidBodyShape
    {
        public override void SupportMap(in JVector direction, out JVector result) =>
            result =
                new JVector(MathF.CopySign(half.X, direction.X), MathF.CopySign(half.Y, direction.Y), MathF.CopySign(half.Z, direction.Z));

        public override void GetCenter(out JVector point) => point = JVector.Zero;
    }

    private sealed class PassAll : IBroadPhaseFilter, INarrowPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => true;

        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
            ref float penetration) => true;
    }
}
