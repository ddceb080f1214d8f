namespace Brickyard.Lorvek;

/// <summary>The x of points on Bézier curves.</summary>
public static class BezierTools
{
    /// <summary>A quadratic curve over P0, P1, P2.</summary>
    public static float bezier2funcX(float t, IReadOnlyList<Vector3> points) =>
        (1 - t) * (1 - t) * points[0].X + 2 * t * (1 - t) * points[1].X + t * t * points[2].X;

    /// <summary>A cubic curve run from P3 at u = 0 to P0 at u = 1.</summary>
    /// <exception cref="ArgumentException">Fewer than four points.</exception>
    public static float bezier3funcX(float u, IReadOnlyList<Vector3> points)
    {
        if (points.Count < 4) throw new ArgumentException("A cubic curve needs four points.", nameof(points));
        float v = 1 - u;
        return u * u * u * points[0].X + 3 * u * u * v * points[1].X + 3 * u * v * v * points[2].X + v * v * v * points[3].X;
    }
}
