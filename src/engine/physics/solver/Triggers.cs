using System.Runtime.InteropServices;

namespace Brickyard.Engine;

/// <summary>Finds what overlaps or has passed through each trigger in a step, and reports it in the order in which it happened.</summary>
internal static class Triggers
{
    // Anything that seems faster than this, in units per second, was put in its place and did not travel there.
    private const float FastestTravel = 200;

    // The space that each collider has passed through in this step, side by side for a quick first look.
    private static readonly List<(Bounds Path, Collider Collider)> All = [];
    private static readonly List<(Bounds Path, Collider Collider)> Changed = [];
    private static readonly List<(float Time, int Order, Pair Pair)> Entered = [];
    private static readonly List<Pair> Inside = [];
    private static readonly HashSet<Pair> Known = [];
    private static readonly List<(Pair Pair, bool Stays)> Continued = [];

    public static void Reset()
    {
        Inside.Clear();
        Known.Clear();
    }

    public static void Find(List<Collider> colliders)
    {
        float longestTravel = FastestTravel * MathF.Max(Clock.FixedStep, Clock.RealDelta * Clock.Scale);
        Bounds? changedReach = null;
        foreach (Collider collider in colliders)
        {
            collider.TrackStep(longestTravel);
            All.Add((collider.KnownBounds.Swept(-collider.Travel), collider));
            if (!collider.ChangedInStep) continue;

            Changed.Add(All[^1]);
            changedReach = changedReach?.Union(All[^1].Path) ?? All[^1].Path;
        }

        // A trigger that stayed as it was can only be entered by what changed, and most lie far from all of that.
        foreach ((Bounds path, Collider trigger) in All)
        {
            if (!trigger.IsTrigger) continue;
            if (trigger.ChangedInStep) FindEntries(trigger, path, CollectionsMarshal.AsSpan(All));
            else if (changedReach is { } reach && path.Overlaps(reach)) FindEntries(trigger, path, CollectionsMarshal.AsSpan(Changed));
        }

        All.Clear();
        Changed.Clear();

        foreach (Pair pair in Inside)
        {
            bool unchanged = !pair.A.ChangedInStep && !pair.B.ChangedInStep;
            bool stays = pair.IsCurrent && (unchanged || (Physics.Meet(pair.A, pair.B) && pair.A.Shape.Overlaps(pair.B.Shape)));
            Continued.Add((pair, stays));
            if (!stays) Known.Remove(pair);
        }

        Entered.Sort(static (a, b) => (a.Time, a.Order).CompareTo((b.Time, b.Order)));
        Inside.RemoveAll(static pair => !Known.Contains(pair));
        foreach (var entry in Entered) Inside.Add(entry.Pair);
    }

    public static void Report()
    {
        foreach ((Pair pair, bool stays) in Continued)
        {
            if (stays) pair.Tell(static (it, other) => it.OnTriggerStayed(other), pair.B, pair.A);
            else pair.Tell(static (it, other) => it.OnTriggerLeft(other), pair.B, pair.A);
        }

        foreach ((_, _, Pair pair) in Entered) pair.Tell(static (it, other) => it.OnTriggerEntered(other), pair.B, pair.A);
        Continued.Clear();
        Entered.Clear();
    }

    private static void FindEntries(Collider trigger, Bounds path, ReadOnlySpan<(Bounds Path, Collider Collider)> others)
    {
        foreach (ref readonly var candidate in others)
        {
            if (!path.Overlaps(candidate.Path) || !Physics.Meet(trigger, candidate.Collider)) continue;

            Collider other = candidate.Collider;
            Vector3 travel = trigger.Travel - other.Travel;
            var pair = Pair.Of(trigger, other);
            if (Known.Contains(pair) || TimeOfEntry(trigger.Shape, other.Shape, travel) is not { } time) continue;

            Known.Add(pair);
            Entered.Add((time, Entered.Count, pair));
        }
    }

    // A sweep that meets at its very start only grazes what it has just left.
    private static float? TimeOfEntry(in Convex trigger, in Convex other, Vector3 travel) =>
        travel != Vector3.Zero && trigger.TimeOfMeeting(other, travel) is > 0 and var time ? time : trigger.Overlaps(other) ? 1 : null;
}
