using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brickyard.Engine;

/// <summary>Runs the rigid-body library over the free bodies and those solids that they come near.</summary>
internal static class Solver
{
    private const int FewestSlices = 2;
    private const int MostSlices = 16;

    // Parents come before their children, since showing a parent carries its children along.
    private static readonly List<FreeBody> Free = [];
    private static readonly List<Collider> Obstacles = [];
    private static Jitter2.World? library;

    // Set when something in the library's world changed behind its back in this step: a solid came, went or moved, a joint was made, a
    // velocity was given. Unless it is, a world whose bodies all sleep is left as it is: a step of it would change nothing, yet it
    // scans all of the library's pair slots.
    private static bool stirred;

    /// <summary>The library works relative to this point, because single precision is too coarse thousands of units out.</summary>
    public static Vector3 Origin { get; private set; }

    public static Jitter2.World Library => library ??= CreateLibrary();

    public static RigidBody CreateObstacle()
    {
        RigidBody body = Library.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Friction = 0;
        return body;
    }

    /// <summary>Only once every body has been retired.</summary>
    public static void Reset()
    {
        if (library == null) return;

        foreach (RigidBody body in library.RigidBodies)
            foreach (SolidShape shape in body.Shapes.Cast<SolidShape>()) shape.Collider.Solid = null;
        library.Dispose();
        library = null;
    }

    /// <summary>See <see cref="stirred"/>.</summary>
    public static void Stir() => stirred = true;

    public static void Retire(FreeBody body)
    {
        Stir();
        Free.Remove(body);
        foreach (FreeBody other in Free)
            if (other.HangsOn == body) other.HangsOn = null;
        Touches.Forget(body.Body);
        body.Remove();
    }

    public static void BeginStep()
    {
        Show(1);
        foreach (FreeBody body in Free) body.BeginStep();
    }

    /// <param name="fraction">From the pose before the last step, at 0, to the true one.</param>
    public static void Show(float fraction)
    {
        foreach (FreeBody body in Free) body.FollowTransform();
        foreach (FreeBody body in Free) body.Show(fraction);
    }

    public static void Step(List<Body> bodies, List<Collider> colliders)
    {
        foreach (FreeBody body in Free) body.FollowTransform();
        foreach (Body body in bodies)
        {
            if (body.Motion == null && body.IsDriven) Release(body);
            else if (body.Motion != null && !body.IsDriven) Retire(body.Motion);
        }

        if (Free.Count == 0) return;

        Sort(colliders);
        int slices = FewestSlices;
        foreach (FreeBody body in Free) body.Prepare();
        KeepWithinReach(Obstacles);
        foreach (FreeBody body in Free) body.MeetObstacles(Obstacles);
        foreach (FreeBody body in Free) slices = Math.Max(slices, Math.Min(MostSlices, body.SlicesNeeded));
        foreach (FreeBody body in Free) body.Join();
        Obstacles.Clear();

        bool resting = !stirred && Free.TrueForAll(static body => body.IsResting);
        stirred = false;
        float seconds = Clock.FixedStep / slices;
        for (int i = 0; !resting && i < slices; i++)
        {
            foreach (FreeBody body in Free) body.BeforeSlice(seconds);
            Library.Step(seconds, multiThread: false);
            foreach (FreeBody body in Free) body.AfterSlice(seconds);
        }

        foreach (FreeBody body in Free) body.FinishStep();
        Touches.DropParted();
    }

    private static void Release(Body body)
    {
        if (Free.Count == 0)
        {
            Reset();
            Origin = Vector3.Round(body.Transform.Position);
        }

        Stir();
        FreeBody free = body.Motion = new FreeBody(body);
        int index = Free.Count;
        while (index > 0 && Free[index - 1].Depth > free.Depth) index--;
        Free.Insert(index, free);
    }

    private static void Sort(List<Collider> colliders)
    {
        foreach (FreeBody body in Free) body.Parts.Clear();
        foreach (Collider collider in colliders)
        {
            FreeBody? owner = collider.Body?.Motion;
            if (collider.Solid is { } solid && (collider.IsTrigger || solid.Owner != owner)) solid.Remove();
            if (collider.IsTrigger) continue;

            (owner?.Parts ?? Obstacles).Add(collider);
            if (owner == null && collider.Solid != null) SolidShape.Sync(collider, null);
        }
    }

    // Most obstacles lie far from every moving body, as a long course does from the few that tumble: one look at all of them here
    // spares each body a look at every one.
    private static void KeepWithinReach(List<Collider> obstacles)
    {
        Bounds? reach = null;
        foreach (FreeBody body in Free)
            if (body.Reach is { } own) reach = reach?.Union(own) ?? own;
        int kept = 0;
        for (int i = 0; i < obstacles.Count; i++)
            if (reach is { } all && obstacles[i].KnownBounds.Overlaps(all)) obstacles[kept++] = obstacles[i];
        obstacles.RemoveRange(kept, obstacles.Count - kept);
    }

    /// <summary>A world set up as the solver's own, with these filters.</summary>
    public static Jitter2.World CreateWorld<TFilter>(TFilter filter) where TFilter : IBroadPhaseFilter, INarrowPhaseFilter => new()
    {
        Gravity = new JVector(0, -Physics.Gravity, 0),
        SolveMode = Jitter2.SolveMode.Deterministic,
        SolverIterations = (8, 4),
        BroadPhaseFilter = filter,
        NarrowPhaseFilter = filter,
    };

    private static Jitter2.World CreateLibrary() => CreateWorld(new Touches());
}
