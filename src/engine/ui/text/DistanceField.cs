using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brickyard.Engine;

/// <summary>Measures how far each pixel of a box lies from an outline, taken from the curves themselves.</summary>
internal sealed class DistanceField
{
    private const int PiecesPerCurve = 5;

    private readonly int width, height, reach;
    private readonly float[] squares;

    // At each pixel, the sum of the directions of the edges that cross its row just left of it.
    private readonly int[] crossings;

    private DistanceField(int width, int height, int reach)
    {
        (this.width, this.height, this.reach) = (width, height, reach);
        squares = new float[width * height];
        crossings = new int[width * height];
        Array.Fill(squares, reach * reach);
    }

    /// <returns>Row by row from the top: in pixels, positive inside, and no further than <paramref name="reach"/>.</returns>
    public static float[] Of(SKPath path, SKRectI box, int reach)
    {
        // Strokes that overlap would leave edges inside the letter.
        using SKPath? merged = path.Simplify();
        SKPath outline = merged ?? path;
        var field = new DistanceField(box.Width, box.Height, reach);
        field.Trace(outline, firstPixel: new Vector2(box.Left + 0.5f, box.Top + 0.5f));
        return field.Signed(outline.FillType == SKPathFillType.EvenOdd);
    }

    private void Trace(SKPath outline, Vector2 firstPixel)
    {
        using SKPath.Iterator pen = outline.CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        Span<Vector2> controls = stackalloc Vector2[4];
        while (pen.Next(points) is var verb and not SKPathVerb.Done)
        {
            int count = verb switch { SKPathVerb.Line => 2, SKPathVerb.Quad or SKPathVerb.Conic => 3, SKPathVerb.Cubic => 4, _ => 0 };
            if (count == 0) continue;
            for (int i = 0; i < count; i++) controls[i] = new Vector2(points[i].X, points[i].Y) - firstPixel;
            int pieces = count == 2 ? 1 : PiecesPerCurve;
            for (int i = 0; i < pieces; i++)
                AddEdge(OnCurve(controls[..count], (float)i / pieces), OnCurve(controls[..count], (i + 1f) / pieces));
        }
    }

    private static Vector2 OnCurve(ReadOnlySpan<Vector2> controls, float t) =>
        controls.Length == 1 ? controls[0] : OnCurve(controls[..^1], t) * (1 - t) + OnCurve(controls[1..], t) * t;

    // Compiled in full at once: the first screen needs it for every letter, long before it would count as hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddEdge(Vector2 from, Vector2 to)
    {
        Vector2 edge = to - from;
        if (edge == Vector2.Zero) return;
        Vector2 toFraction = edge / edge.LengthSquared();
        Vector2 low = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        Vector2 high = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(width - 1, height - 1));
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            if (from.Y <= y != to.Y <= y)
                crossings[y * width + Maths.CeilToInt(from.X + edge.X * (y - from.Y) / edge.Y)] += MathF.Sign(edge.Y);
            for (int x = (int)low.X; x <= high.X; x++)
            {
                Vector2 offset = new Vector2(x, y) - from;
                float square = (offset - edge * Maths.Clamp01(Vector2.Dot(offset, toFraction))).LengthSquared();
                if (square < squares[y * width + x]) squares[y * width + x] = square;
            }
        }
    }

    private float[] Signed(bool evenOdd)
    {
        // An outline is closed, so the count is back at zero at the end of every row.
        int winding = 0;
        for (int i = 0; i < squares.Length; i++)
        {
            winding += crossings[i];
            squares[i] = MathF.Sqrt(squares[i]) * ((evenOdd ? winding & 1 : winding) != 0 ? 1 : -1);
        }

        return squares;
    }
}
