namespace Brickyard;

/// <summary>An authoring aid for courses: a few evenly spread markers along a Bezier curve through control points.</summary>
public static class CreateBezierPath
{
    private const int Samples = 100;
    private const int LeastMarkers = 3;

    /// <param name="nodes">At least three control points.</param>
    /// <param name="num">Markers wanted, at least three; with 5 the samples 0, 32, 64, 96 and 99 are taken.</param>
    /// <returns>Empty when there are too few points or markers.</returns>
    public static List<Vector3> Markers(IReadOnlyList<Vector3> nodes, int num = 5)
    {
        if (nodes.Count < LeastMarkers || num < LeastMarkers) return [];
        List<Vector3> result = BezierMath.CommonLogic([.. nodes], Samples);
        int step = (Samples - 2) / (num - 2);
        return [.. result.Where((_, i) => i == 0 || i == result.Count - 1 || i % step == 0)];
    }
}
