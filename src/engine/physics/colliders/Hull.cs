/*
 * Keeps one set of points for each mesh, shared by the colliders that use it, and searches it for
 * the farthest point in a direction. The points are centred on Middle, so a collider must add
 * Middle back when it places the shape.
 */
using System.Runtime.CompilerServices;

namespace Brickyard.Engine;

/// <summary>A mesh's distinct points, measured from their mean, which is sure to lie inside their hull.</summary>
internal sealed class Hull
{
    private static readonly ConditionalWeakTable<Mesh, Hull> ByMesh = [];

    private readonly Vector3[] points;

    private Hull(Mesh mesh)
    {
        Vector3[] distinct = [.. mesh.Positions.Distinct()];
        // The mesh needs at least one position, as Aggregate throws on none; HullCollider checks
        // this first.
        Middle = distinct.Aggregate(Vector3.Add) / distinct.Length;
        points = [.. distinct.Select(point => point - Middle)];
        Bounds = Bounds.Around(points);
    }

    public Vector3 Middle { get; }
    public Bounds Bounds { get; }

    /// <summary>
    /// Built at the first request and kept while the mesh lives, so later changes to its positions
    /// do not show here.
    /// </summary>
    public static Hull Of(Mesh mesh) => ByMesh.GetValue(mesh, static it => new Hull(it));

    public Vector3 Farthest(Vector3 direction)
    {
        (Vector3 best, float most) = (default, float.NegativeInfinity);
        foreach (Vector3 point in points)
            if (Vector3.Dot(point, direction) is var reach && reach > most) (best, most) = (point, reach);
        return best;
    }
}
