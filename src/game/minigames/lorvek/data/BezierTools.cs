namespace Brickyard.Lorvek;

/// <summary>The x of points on Bézier curves.</summary>
public static class BezierTools
{
    /// <summary>A quadratic curve over P0, P1, P2.</summary>
    public static float bezier2funcX(float t, IReadOnlyList<Vector3> points) =>
        BezierMath.BezierCurve(points[0], points[1], points[2], t).X;

    /// <summary>A cubic curve run from P3 at u = 0 to P0 at u = 1.</summary>
    /// <exception cref="ArgumentException">Fewer than four points.</exception>
    public static float bezier3funcX(float u, IReadOnlyList<Vector3> points) => points.Count < 4
        ? throw new ArgumentException("A cubic curve needs four points.", nameof(points))
        : BezierMath.BezierCurve(points[3], points[2], points[1], points[0], u).X;
}
