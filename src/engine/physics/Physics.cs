namespace Brickyard.Engine;

/// <summary>Steps bodies, contacts and triggers, and says which layers meet. A world without bodies costs nothing.</summary>
public static partial class Physics
{
    public const float Gravity = 9.81f;

    private static readonly List<Body> Bodies = [];
    private static readonly List<Collider> Colliders = [];
    private static readonly int[] IgnoredByLayer = new int[Layers.Capacity];

    /// <summary>Changes whenever a collider may have got another body.</summary>
    internal static int BodiesVersion { get; private set; }

    internal static int StepCount { get; private set; }

    /// <summary>The two layers neither collide nor trigger each other. Like the layers' names, this outlasts a restart.</summary>
    public static void Separate(int layer, int other)
    {
        IgnoredByLayer[layer] |= Layers.Mask(other);
        IgnoredByLayer[other] |= Layers.Mask(layer);
    }

    /// <summary>Says that an object was put where it is, so that it sets off no trigger on the way there.</summary>
    public static void Jumped(SceneItem item)
    {
        foreach (Collider collider in item.GetAllInChildren<Collider>()) collider.ForgetPath();
    }

    /// <summary>
    /// Readies the rigid-body library while nothing is on screen, as a level loads, so that the first body to fall does not stall its
    /// frame. Once a process; later calls cost nothing.
    /// </summary>
    public static void WarmUp() => Engine.WarmUp.Run();

    internal static bool Meet(Collider a, Collider b) =>
        !Layers.InMask(b.SceneObject.Layer, IgnoredByLayer[a.SceneObject.Layer]) && a.Carrier != b.Carrier;

    internal static void Add(Collider collider) => Colliders.Add(collider);

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    internal static void Add(Body body)
    {
        Bodies.Add(body);
        BodiesVersion++;
    }

    internal static void Remove(Body body)
    {
        Bodies.Remove(body);
        BodiesVersion++;
    }

    internal static void Reset()
    {
        Solver.Reset();
        Touches.Reset();
        Triggers.Reset();
    }

    /// <summary>Before the fixed hooks, which must see the true poses and not the smoothed ones.</summary>
    internal static void BeginStep() => Solver.BeginStep();

    internal static void Step()
    {
        StepCount++;
        if (Bodies.Count == 0)
        {
            Reset();
            return;
        }

        Solver.Step(Bodies, Colliders);
        Triggers.Find(Colliders);
        Touches.Report();
        Triggers.Report();
    }

    /// <summary>After a frame's fixed steps: shows free bodies between their last two poses, as steps and frames do not line up.</summary>
    internal static void Smooth() => Solver.Show(Clock.FixedStepFraction);
}
