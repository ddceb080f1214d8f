namespace Brickyard;

/// <summary>Bezier curves through any number of control points.</summary>
public class BezierMath
{
    private const float SampleStep = 0.01f;

    public static Vector3 BezierCurve(Vector3 P0, Vector3 P1, float t) => (1 - t) * P0 + t * P1;

    public static Vector3 BezierCurve(Vector3 P0, Vector3 P1, Vector3 P2, float t) =>
        (1 - t) * (1 - t) * P0 + 2 * t * (1 - t) * P1 + t * t * P2;

    public static Vector3 BezierCurve(Vector3 P0, Vector3 P1, Vector3 P2, Vector3 P3, float t)
    {
        float u = 1 - t;
        return u * u * u * P0 + 3 * u * u * t * P1 + 3 * t * t * u * P2 + t * t * t * P3;
    }

    /// <summary>By de Casteljau's scheme; <paramref name="newp"/> is scratch space for its first level.</summary>
    public static Vector3 Bezier(float t, List<Vector3> p, List<Vector3>? newp = null)
    {
        if (p.Count < 2) return p[0];
        newp ??= new List<Vector3>(p.Count);
        newp.Clear();
        for (int i = 0; i < p.Count - 1; i++) newp.Add(BezierCurve(p[i], p[i + 1], t));
        return Bezier(t, newp);
    }

    /// <summary>Samples at t = 0, 0.01, 0.02 and so on: a hundred samples stop just short of the end point.</summary>
    public static List<Vector3> CommonLogic(List<Vector3> list, int pointMax)
    {
        List<Vector3> samples = [];
        for (int i = 0; list.Count >= 2 && i < pointMax; i++)
        {
            float t = i * SampleStep;
            samples.Add(list.Count switch
            {
                2 => BezierCurve(list[0], list[1], t),
                3 => BezierCurve(list[0], list[1], list[2], t),
                4 => BezierCurve(list[0], list[1], list[2], list[3], t),
                _ => Bezier(t, list),
            });
        }
        return samples;
    }
}
