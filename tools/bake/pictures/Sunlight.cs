namespace Brickyard.Bake;

/// <summary>The sun of a picture, and the soft shadows that the subject casts in it.</summary>
internal sealed class Sunlight
{
    private const int MapSide = 768;
    private const int Taps = 16;
    private const float BlurPixels = 4.5f;

    // So narrow that the rays are as good as parallel.
    private const float FieldOfView = 3;

    // Turning by the golden angle spreads the taps evenly over a disc.
    private const float GoldenAngle = 2.39996f;

    private static readonly Vector2[] Disc =
    [
        .. from i in Enumerable.Range(0, Taps)
           select new Vector2(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle)) * MathF.Sqrt((i + 0.5f) / Taps) * BlurPixels,
    ];

    private readonly Lens lens;
    private readonly float[] depths;

    /// <param name="heading">The sun shines along this rotation's z axis.</param>
    /// <param name="reach">Shadows fall within the outline of these points.</param>
    /// <param name="casters">What casts them.</param>
    public Sunlight(Quaternion heading, Vector3[] reach, IEnumerable<Triangle> casters)
    {
        ToSun = heading * Vector3.Back;
        lens = new Lens(reach, heading, FieldOfView, MapSide, MapSide, BlurPixels);
        depths = lens.Depths(casters);
    }

    public Vector3 ToSun { get; }

    /// <summary>How much of the sun is hidden from a point of a surface, 0..1.</summary>
    public float ShadeAt(Vector3 point, Vector3 normal)
    {
        // Lifted by the blur's width, or a sloping surface would shade itself.
        float lift = lens.PixelSizeAt(lens.Project(point).Z) * (BlurPixels + 1);
        Vector3 seen = lens.Project(point + normal * lift);
        int hidden = 0;
        foreach (Vector2 offset in Disc)
        {
            (int column, int row) = ((int)(seen.X + offset.X), (int)(seen.Y + offset.Y));
            if (column is >= 0 and < MapSide && row is >= 0 and < MapSide && depths[row * MapSide + column] < seen.Z) hidden++;
        }

        return (float)hidden / Taps;
    }
}
