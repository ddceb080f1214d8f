namespace Brickyard.Engine;

/// <summary>A line through space, measured by distance from its start. Curves are held as many short straight pieces.</summary>
public sealed class Route : Asset
{
    private const int PiecesPerCurve = 16;

    private readonly Vector3[] points;
    private readonly float[] distances;

    private Route(IEnumerable<Vector3> through)
    {
        Vector3[] all = [.. through];
        if (all.Length == 0) throw new ArgumentException("A route needs a point.", nameof(through));
        points = [.. all.Where((point, i) => i == 0 || point != all[i - 1])];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    public IReadOnlyList<Vector3> Points => points;

    public static Route Straight(params IEnumerable<Vector3> points) => new(points);

    /// <summary>Cubic Bezier curves: a point, then two handles and a point for each curve.</summary>
    public static Route Bezier(params IReadOnlyList<Vector3> controls)
    {
        if (controls.Count % 3 != 1) throw new ArgumentException("Each curve needs two handles and an end.", nameof(controls));
        List<Vector3> points = [controls[0]];
        for (int i = 0; i + 3 < controls.Count; i += 3)
        {
            for (int piece = 1; piece <= PiecesPerCurve; piece++)
            {
                float t = (float)piece / PiecesPerCurve, s = 1 - t;
                points.Add(s * s * s * controls[i] + 3 * s * t * (s * controls[i + 1] + t * controls[i + 2]) + t * t * t * controls[i + 3]);
            }
        }

        return new Route(points);
    }

    /// <summary>Bezier curves through the points, without corners. If it ends where it starts, that joint is round too.</summary>
    public static Route Smooth(params IReadOnlyList<Vector3> points)
    {
        if (points.Count < 3) return new Route(points);
        bool closed = points[0].Near(points[^1]);
        List<Vector3> controls = [points[0]];
        for (int i = 1; i < points.Count; i++)
        {
            float reach = Vector3.Distance(points[i - 1], points[i]) / 3;
            controls.AddRange(points[i - 1] + Heading(i - 1) * reach, points[i] - Heading(i) * reach, points[i]);
        }

        return Bezier(controls);

        Vector3 Heading(int i)
        {
            Vector3 before = i > 0 ? points[i - 1] : closed ? points[^2] : points[i];
            Vector3 after = i + 1 < points.Count ? points[i + 1] : closed ? points[1] : points[i];
            return ((points[i] - before).Normalized + (after - points[i]).Normalized).Normalized;
        }
    }

    /// <summary>Beyond its ends, the end.</summary>
    public Vector3 PointAt(float distance)
    {
        if (distance <= 0) return points[0];
        if (distance >= Length) return points[^1];
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0) return points[found];
        int next = ~found;
        return Maths.Lerp(points[next - 1], points[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    /// <summary>The way it runs, averaged over <paramref name="reach"/> to either side, which rounds corners off.</summary>
    public Vector3 DirectionAt(float distance, float reach = 0.25f) => (PointAt(distance + reach) - PointAt(distance - reach)).Normalized;

    /// <summary>The distance along the route at which it comes nearest to a point.</summary>
    public float DistanceNearest(Vector3 point)
    {
        float best = 0, bestGap = float.MaxValue;
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 piece = points[i] - points[i - 1];
            float t = Maths.Clamp01(Vector3.Dot(point - points[i - 1], piece) / piece.LengthSquared());
            float gap = Vector3.DistanceSquared(point, points[i - 1] + piece * t);
            if (gap < bestGap) (best, bestGap) = (Maths.Lerp(distances[i - 1], distances[i], t), gap);
        }

        return best;
    }

    public Vector3 NearestPoint(Vector3 point) => PointAt(DistanceNearest(point));
}
