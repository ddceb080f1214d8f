namespace Brickyard.Engine;

// Rays and overlaps. They see colliders, triggers included, where their transforms are at this moment.
public static partial class Physics
{
    /// <summary>The mask that rays use unless told otherwise.</summary>
    public const int RayLayers = ~(1 << Layers.IgnoreRays);

    /// <summary>True from the contact hook of two solids until they have parted.</summary>
    public static bool AreTouching(Collider a, Collider b) => Touches.Lasts(a, b);

    /// <summary>The nearest collider that the ray enters; one that it starts inside does not count.</summary>
    public static RayHit? Cast(Ray ray, float reach = float.PositiveInfinity, int mask = RayLayers)
    {
        RayHit? nearest = null;
        foreach (Collider collider in Colliders)
            nearest = Hit(collider, ray, nearest?.Distance ?? reach, mask) ?? nearest;
        return nearest;
    }

    /// <summary>Every collider that the ray enters, the nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, float reach = float.PositiveInfinity, int mask = RayLayers) =>
        [.. Colliders.Select(collider => Hit(collider, ray, reach, mask)).OfType<RayHit>().OrderBy(hit => hit.Distance)];

    /// <summary>Fills <paramref name="found"/> with the colliders that overlap a box, as far as it has room.</summary>
    /// <returns>How many it wrote.</returns>
    public static int InBox(Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider> found, int mask = Layers.Everything)
    {
        var box = new Convex(center, rotation, Vector3.Abs(halfSize));
        Bounds bounds = box.Bounds;
        int count = 0;
        foreach (Collider collider in Colliders)
        {
            if (count == found.Length) break;
            if (!Layers.InMask(collider.SceneObject.Layer, mask)) continue;
            if (collider.Bounds.Overlaps(bounds) && box.Overlaps(collider.Shape)) found[count++] = collider;
        }

        return count;
    }

    private static RayHit? Hit(Collider collider, Ray ray, float reach, int mask)
    {
        if (!Layers.InMask(collider.SceneObject.Layer, mask)) return null;

        collider.Refresh();
        return collider.Shape.DistanceAlong(ray) is { } distance && distance < reach ? new(collider, ray.At(distance), distance) : null;
    }
}
