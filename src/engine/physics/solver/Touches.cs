using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brickyard.Engine;

/// <summary>Decides which solids the solver lets collide, and reports the contacts that are new.</summary>
internal sealed class Touches : IBroadPhaseFilter, INarrowPhaseFilter
{
    // A contact lasts until this gap opens, so that a resting body does not touch down again with every tremor.
    private const float PartingGap = 0.03f;

    // A body cannot give way along its frozen axes. Where less than this share of a push lies along its free ones, it slips past.
    private const float LeastGive = 0.3f;

    private static readonly List<Touch> Begun = [];
    private static readonly HashSet<Pair> Lasting = [];

    public static void Reset() => Lasting.Clear();

    public static void Forget(Body body)
    {
        foreach (Pair pair in Lasting)
            if (pair.A.Carrier == body || pair.B.Carrier == body) Lasting.Remove(pair);
    }

    public static void DropParted() => Lasting.RemoveWhere(static pair => !pair.IsCurrent || HaveParted(pair.A, pair.B));

    public static void Report()
    {
        for (int i = 0; i < Begun.Count; i++)
        {
            (Pair pair, Vector3 point, Vector3 normal, _) = Begun[i];
            if (IsOutdone(i, pair.A.Carrier) || IsOutdone(i, pair.B.Carrier)) continue;

            pair.Tell(static (it, contact) => it.OnContactBegan(contact), new Contact(pair.B, point, -normal), new(pair.A, point, normal));
        }

        Begun.Clear();
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SolidShape a && proxyB is SolidShape b && Physics.Meet(a.Collider, b.Collider) && !AreJoined(a.Owner, b.Owner);

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        var (a, b) = ((SolidShape)shapeA, (SolidShape)shapeB);
        if (Give(a.Owner, normal) < LeastGive && Give(b.Owner, normal) < LeastGive) return false;

        var pair = Pair.Of(a.Collider, b.Collider);
        Vector3 point = Solver.Origin + (Vector3)(a.Owner == null ? pointA : pointB);
        if (Lasting.Add(pair)) Begun.Add(new Touch(pair, point, pair.A == a.Collider ? normal : -normal, penetration));
        return true;
    }

    public static bool Lasts(Collider a, Collider b) => Lasting.Contains(Pair.Of(a, b));

    private static bool HaveParted(Collider a, Collider b)
    {
        a.Refresh();
        b.Refresh();
        bool isAwake = a.Carrier?.Motion?.Rigid.IsActive == true || b.Carrier?.Motion?.Rigid.IsActive == true;
        return !Physics.Meet(a, b) || (isAwake && !a.Shape.IsWithin(PartingGap, b.Shape));
    }

    private static bool AreJoined(FreeBody? a, FreeBody? b) => a != null && b != null && (a.HangsOn == b || b.HangsOn == a);

    private static float Give(FreeBody? body, Vector3 normal) => body == null ? 0 : (normal * body.FreeAxes).Length();

    private static bool IsOutdone(int index, Body? body)
    {
        if (body is not { OneContactPerStep: true }) return false;

        for (int i = 0; i < Begun.Count; i++)
        {
            bool isRival = Begun[i].Pair.A.Carrier == body || Begun[i].Pair.B.Carrier == body;
            if (isRival && (Begun[i].Depth, index).CompareTo((Begun[index].Depth, i)) > 0) return true;
        }

        return false;
    }

    /// <summary>The normal points from the pair's first collider to its second.</summary>
    private readonly record struct Touch(Pair Pair, Vector3 Point, Vector3 Normal, float Depth);
}
