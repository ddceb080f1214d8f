namespace Brickyard.Bake;

/// <summary>A pinhole camera over a grid of pixels whose rows run from the top.</summary>
internal sealed class Lens
{
    private readonly Quaternion toView;
    private readonly float pixelsPerSlope;
    private readonly Vector2 axisPixel;

    /// <summary>Looks at the points from one side, with as close a crop as leaves <paramref name="margin"/> pixels free.</summary>
    public Lens(Vector3[] points, Quaternion heading, float fieldOfView, int width, int height, float margin)
    {
        (Width, Height, toView) = (width, height, Quaternion.Conjugate(heading));
        Bounds bounds = Bounds.Around(points);
        Eye = bounds.Center - heading * Vector3.Forward * (bounds.Extents.Length() / MathF.Sin(fieldOfView / 2 * Maths.DegToRad));

        Bounds slopes = Bounds.Around([.. points.Select(ToView).Select(point => point / point.Z)]);
        pixelsPerSlope = MathF.Min((width - 2 * margin) / slopes.Size.X, (height - 2 * margin) / slopes.Size.Y);
        axisPixel = new Vector2(width, height) / 2 - slopes.Center.XY * pixelsPerSlope;
    }

    /// <param name="pixel">The index of a pixel that the triangle covers.</param>
    /// <param name="depth">Along the line of sight.</param>
    /// <param name="weights">Of the triangle's corners at that pixel.</param>
    public delegate void Visit(int pixel, float depth, Vector3 weights);

    public int Width { get; }
    public int Height { get; }
    public Vector3 Eye { get; }

    /// <summary>Column, row and depth.</summary>
    public Vector3 Project(Vector3 point)
    {
        Vector3 seen = ToView(point);
        return (axisPixel + seen.XY / seen.Z * pixelsPerSlope).WithZ(seen.Z);
    }

    public float PixelSizeAt(float depth) => depth / pixelsPerSlope;

    // Each pixel's ray is tested against the three planes through the eye and an edge. That needs no clipping, and neighbours
    // share their edge exactly.
    public void Rasterise(Triangle triangle, Visit visit)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (ToView(triangle.A.Position), ToView(triangle.B.Position), ToView(triangle.C.Position));
        (Edge facingA, Edge facingB, Edge facingC) = (new(b, c), new(c, a), new(a, b));
        double volume = facingA.X * a.X + facingA.Y * a.Y + facingA.Z * a.Z;
        if (volume == 0 || (a.Z <= 0 && b.Z <= 0 && c.Z <= 0)) return;

        var area = new Bounds(Vector3.Zero, new Vector3(Width, Height, 0));
        if (a.Z > 0 && b.Z > 0 && c.Z > 0)
            area = Bounds.Around([Project(triangle.A.Position), Project(triangle.B.Position), Project(triangle.C.Position)]);
        (int left, int right) = ((int)MathF.Max(0, area.Min.X), (int)MathF.Min(Width - 1, area.Max.X));
        for (int row = (int)MathF.Max(0, area.Min.Y); row <= MathF.Min(Height - 1, area.Max.Y); row++)
        {
            double y = (row + 0.5 - axisPixel.Y) / pixelsPerSlope;
            for (int column = left; column <= right; column++)
            {
                double x = (column + 0.5 - axisPixel.X) / pixelsPerSlope;
                (double u, double v, double w) = (facingA.At(x, y), facingB.At(x, y), facingC.At(x, y));
                if (u * volume < 0 || v * volume < 0 || w * volume < 0) continue;

                double sum = u + v + w;
                visit(row * Width + column, (float)(volume / sum), new Vector3((float)u, (float)v, (float)w) / (float)sum);
            }
        }
    }

    /// <summary>The depth of the nearest triangle at each pixel; infinite where there is none.</summary>
    public float[] Depths(IEnumerable<Triangle> triangles)
    {
        float[] depths = new float[Width * Height];
        Array.Fill(depths, float.PositiveInfinity);
        Visit keepNearest = (pixel, depth, _) => depths[pixel] = MathF.Min(depths[pixel], depth);
        foreach (Triangle triangle in triangles) Rasterise(triangle, keepNearest);
        return depths;
    }

    private Vector3 ToView(Vector3 point) => toView * (point - Eye) * new Vector3(1, -1, 1);

    // In double precision, because the products of a small, distant triangle nearly cancel.
    private readonly struct Edge(Vector3 from, Vector3 to)
    {
        public double X { get; } = (double)from.Y * to.Z - (double)from.Z * to.Y;
        public double Y { get; } = (double)from.Z * to.X - (double)from.X * to.Z;
        public double Z { get; } = (double)from.X * to.Y - (double)from.Y * to.X;

        public double At(double x, double y) => X * x + Y * y + Z;
    }
}
