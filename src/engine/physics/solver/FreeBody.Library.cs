/*
 * Carries a body's settings, shapes and joint into its rigid body and brings the resulting pose
 * and velocities back. Prepare copies the input, BeforeSlice and AfterSlice enclose each slice of
 * the step, and FinishStep hands the result to the Body. The library counts positions from
 * Solver.Origin and places the body by its centre of mass, so each crossing converts by that
 * origin and by balance.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Brickyard.Engine;

// Handing a body to the rigid-body library and taking it back.
internal sealed partial class FreeBody
{
    private static readonly (Freeze Frozen, MotionAxes Axis)[] Axes =
    [
        (Freeze.X, MotionAxes.LinearX), (Freeze.Y, MotionAxes.LinearY), (Freeze.Z, MotionAxes.LinearZ),
        (Freeze.TurnX, MotionAxes.AngularX), (Freeze.TurnY, MotionAxes.AngularY), (Freeze.TurnZ, MotionAxes.AngularZ),
    ];

    // The library places a body by its centre of mass; this is that centre in the body's own frame.
    private Vector3 balance;
    /// <summary>
    /// The mass at the last weighing; Prepare weighs again when Body.Mass differs.
    /// </summary>
    private float weighedMass;
    private Vector3 force;
    private Vector3 sliceStart;
    private Vector3 sliceVelocity;

    /// <summary>
    /// Created together with this object, and in the library until Remove takes it out.
    /// </summary>
    public RigidBody Rigid { get; } = Solver.Library.CreateRigidBody();
    public FreeBody? HangsOn { get; set; }

    /// <summary>1 for each world axis along which it can move, else 0.</summary>
    public Vector3 FreeAxes => new(IsFree(Freeze.X) ? 1 : 0, IsFree(Freeze.Y) ? 1 : 0, IsFree(Freeze.Z) ? 1 : 0);

    /// <summary>
    /// Undoes the shown pose, then measures from the centre of mass instead of the body's own
    /// origin.
    /// </summary>
    public Convex ToOwnFrame(in Convex shape)
    {
        Quaternion back = Quaternion.Conjugate(shown.Rotation);
        return shape with { Center = back * (shape.Center - shown.Position) - balance, Rotation = back * shape.Rotation };
    }

    /// <summary>Brings the library up to date with the body, but for what lies in its way: see <see cref="MeetObstacles"/>.</summary>
    public void Prepare()
    {
        // The order counts: weighing shifts balance, from which ToOwnFrame places the parts, and
        // FindReach reads the force that CopySettings stores.
        if (weighedMass != Body.Mass) Weigh();
        foreach (Collider part in Parts) SolidShape.Sync(part, this);
        CopySettings();
        FindReach();
    }

    public void Join()
    {
        // Does nothing once joined, and leaves HangsOn null while no body with a Motion is above,
        // so a later call can still join.
        if (HangsOn != null || Body.Get<Joint>() is not { IsRunning: true } joint) return;
        if (Collider.FindBody(transform.Parent)?.Motion is not { } parent) return;

        HangsOn = parent;
        Solver.Stir();
        Vector3 axis = now.Rotation * joint.Axis;
        Solver.Library.CreateConstraint<BallSocket>(parent.Rigid, Rigid).Initialize(transform.PointToWorld(joint.Anchor) - Solver.Origin);
        Solver.Library.CreateConstraint<ConeLimit>(parent.Rigid, Rigid)
            .Initialize(axis, AngularLimit.FromDegree(0, Maths.Clamp(joint.Swing, 1, 179)));
        Solver.Library.CreateConstraint<TwistAngle>(parent.Rigid, Rigid)
            .Initialize(axis, axis, AngularLimit.FromDegree(-joint.Twist, joint.Twist));
    }

    public void BeforeSlice(float seconds)
    {
        // Damping is a share lost per slice: 2 over 0.01 seconds gives 0.02, and the clamp stops
        // at losing everything.
        Rigid.Damping = (Maths.Clamp01(Body.Damping * seconds), Maths.Clamp01(Body.SpinDamping * seconds));
        if (force != Vector3.Zero) Rigid.AddForce(force);
        (sliceStart, sliceVelocity) = (Rigid.Position, Rigid.Velocity);
    }

    public void AfterSlice(float seconds)
    {
        // Only its own weight and force may take it beyond the separation speed, however deep it lies in something else.
        ref RigidBodyData data = ref Rigid.Data;
        Vector3 pull = force / Body.Mass + Vector3.Down * (Body.UsesGravity ? Physics.Gravity : 0);
        // The speed before the pull counts too, so weight that slows a rising body does not lower
        // its limit. Falling at 5 with a separation speed of 2, a slice of 0.01 seconds allows
        // about 5.1, a move of 0.051.
        float fastest = MathF.Max(Body.MaxSeparationSpeed, MathF.Max(sliceVelocity.Length(), (sliceVelocity + pull * seconds).Length()));
        data.Position = Maths.MoveTowards(sliceStart, data.Position, fastest * seconds);
        data.Velocity = Maths.MoveTowards(Vector3.Zero, data.Velocity, fastest);
        data.AngularVelocity = Maths.MoveTowards(Vector3.Zero, data.AngularVelocity, Body.MaxSpin);
    }

    public void FinishStep()
    {
        Body.TakeVelocities(Rigid.Velocity, Rigid.AngularVelocity);
        // The old rotation stays only if all of Freeze.Turning is frozen. It is settled before the
        // next line, which turns balance by it.
        if ((Body.Frozen & Freeze.Turning) != Freeze.Turning) now.Rotation = Rigid.Orientation;
        Vector3 reached = (Vector3)Rigid.Position - now.Rotation * balance + Solver.Origin;

        // Frozen coordinates stay exactly as they were.
        now.Position += (reached - now.Position) * FreeAxes;
        Show(1);
    }

    public void Remove()
    {
        Solver.Stir();
        foreach (Collider part in Parts)
            if (part.Solid?.Owner == this) part.Solid = null;
        Solver.Library.Remove(Rigid);
        Body.Motion = null;
    }

    private bool IsFree(Freeze axis) => (Body.Frozen & axis) == 0;

    private void CopySettings()
    {
        MotionAxes allowed = MotionAxes.None;
        foreach ((Freeze frozen, MotionAxes axis) in Axes)
            if (IsFree(frozen)) allowed |= axis;
        // Compared before anything is written, as afterwards the values would be equal and no
        // change would be noticed. The same goes for gravity below.
        bool given = Rigid.AllowedMotion != allowed || (Vector3)Rigid.Velocity != Body.Velocity
            || (Vector3)Rigid.AngularVelocity != Body.Spin;
        if (given) Solver.Stir();
        if (Rigid.AllowedMotion != allowed) Rigid.AllowedMotion = allowed;
        if (Rigid.AffectedByGravity != Body.UsesGravity) Disturb();
        if ((Vector3)Rigid.Velocity != Body.Velocity) Rigid.Velocity = Body.Velocity;
        if ((Vector3)Rigid.AngularVelocity != Body.Spin) Rigid.AngularVelocity = Body.Spin;
        Rigid.AffectedByGravity = Body.UsesGravity;
        Rigid.Friction = Body.Friction;
        Rigid.Restitution = Body.Bounciness;
        force = Body.Force;
    }

    // It weighs and turns like the box around its parts.
    private void Weigh()
    {
        Bounds? around = null;
        foreach (Collider part in Parts)
        {
            // The solid was placed by the old balance, so it goes before balance moves.
            part.Solid?.Remove();
            Bounds own = ToOwnFrame(part.Shape).Bounds;
            around = around?.Union(own) ?? own;
        }

        // Without parts it counts as a unit box. The floor of 0.1 a side keeps flat or tiny bodies
        // from having almost no inertia.
        Vector3 size = Vector3.Max(around?.Size ?? Vector3.One, new Vector3(2 * LeastThickness));
        // Each axis gets the squares of the other two sides: size (1, 2, 3) with mass 12 gives 14
        // - (1, 4, 9) = (13, 10, 5).
        Vector3 inertia = (new Vector3(size.LengthSquared()) - size * size) * (Body.Mass / 12);
        // Added, not set, because ToOwnFrame has already taken off the old balance: a centre at 1
        // first gives 1, and weighing again adds 0.
        balance += around?.Center ?? Vector3.Zero;
        Rigid.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Body.Mass);
        weighedMass = Body.Mass;
        Disturb();
    }
}
