/*
 * Clips ears off one growing list of points, the rim. Fill winds the outline anticlockwise and the
 * holes clockwise, has Join splice each hole into the rim, then yields one triangle per ear. All
 * side tests rest on the sign of Turn, so winding must come before joining and clipping.
 */
namespace Brickyard.Content;

/// <summary>Cuts an outline with holes into triangles: each hole is joined to the rim by a slit, then corners are clipped off.</summary>
internal static class Triangulator
{
    public static Vector2[] Wound(IReadOnlyList<Vector2> loop, bool anticlockwise)
    {
        // Twice the signed area: a unit square listed anticlockwise from the origin sums to 0 + 1
        // + 1 + 0 = 2.
        float area = Edges(loop).Sum(edge => Turn(Vector2.Zero, edge.From, edge.To));
        return area > 0 == anticlockwise ? [.. loop] : [.. loop.Reverse()];
    }

    public static IEnumerable<(Vector2, Vector2, Vector2)> Fill(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2>[] holes)
    {
        List<Vector2> rim = [.. Wound(outline, anticlockwise: true)];
        foreach (IReadOnlyList<Vector2> hole in holes.OrderByDescending(hole => hole.Max(point => point.X)))
            Join(rim, Wound(hole, anticlockwise: false));

        while (rim.Count >= 3)
        {
            // Only a rest without area has no corner to clip.
            int ear = Enumerable.Range(0, rim.Count).FirstOrDefault(i => IsEar(rim, i), -1);
            // The remaining points get no triangles.
            if (ear < 0) yield break;
            yield return Corner(rim, ear);
            rim.RemoveAt(ear);
        }
    }

    // Holes are joined from right to left, each by its rightmost point, so a slit never meets a hole that is still to come.
    private static void Join(List<Vector2> rim, Vector2[] hole)
    {
        int start = Array.IndexOf(hole, hole.MaxBy(point => point.X));
        Vector2 from = hole[start];
        // First throws if no rim point qualifies, as for a hole to the right of the whole rim.
        int to = Enumerable.Range(0, rim.Count)
            .Where(i => rim[i].X > from.X && OpensToward(rim, i, from))
            .OrderBy(i => Vector2.DistanceSquared(rim[i], from))
            .First(i => !Edges(rim).Any(edge => Cross(from, rim[i], edge.From, edge.To)));
        // Rim P Q R joined at Q to hole A B C from B becomes P Q B C A B Q R; both slit ends
        // appear twice.
        rim.InsertRange(to + 1, [.. hole[start..], .. hole[..start], from, rim[to]]);
    }

    /// <summary>
    /// Slit ends share a position but open to different sides, so position alone cannot choose the
    /// entry.
    /// </summary>
    private static bool OpensToward(List<Vector2> rim, int i, Vector2 point)
    {
        (Vector2 a, Vector2 b, Vector2 c) = Corner(rim, i);
        bool leftOfFirst = Turn(a, b, point) > 0, leftOfSecond = Turn(b, c, point) > 0;
        return Turn(a, b, c) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
    }

    private static bool IsEar(List<Vector2> rim, int i)
    {
        const float slack = -1e-7f;
        (Vector2 a, Vector2 b, Vector2 c) = Corner(rim, i);
        // Compares positions, not indices, so a slit's duplicate points do not block their own
        // ear.
        return Turn(a, b, c) > 0
            && !rim.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= slack && Turn(b, c, p) >= slack && Turn(c, a, p) >= slack);
    }

    private static (Vector2, Vector2, Vector2) Corner(List<Vector2> rim, int i) =>
        (rim[(i + rim.Count - 1) % rim.Count], rim[i], rim[(i + 1) % rim.Count]);

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(IReadOnlyList<Vector2> loop) =>
        loop.Select((point, i) => (point, loop[(i + 1) % loop.Count]));

    /// <summary>
    /// Strict signs let edges that merely share an endpoint pass.
    /// </summary>
    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Turn(a, b, c) * Turn(a, b, d) < 0 && Turn(c, d, a) * Turn(c, d, b) < 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
