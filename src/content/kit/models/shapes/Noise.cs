namespace Brickyard.Content;

/// <summary>Randomness that depends on a place alone, so a model is the same in every run and draws on no game's random numbers.</summary>
public static class Noise
{
    private const float Cells = 512;

    /// <summary>In -1..1; points that differ only by rounding give the same value.</summary>
    public static float Value(Vector3 point, int seed = 0)
    {
        Vector3 cell = Snap(point);
        uint hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791) + (uint)seed * 2654435761;
        hash = (hash ^ hash >> 16) * 0x45D9F3B;
        hash = (hash ^ hash >> 16) * 0x45D9F3B;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }

    public static Vector3 Vector(Vector3 point, int seed = 0) =>
        new(Value(point, seed * 3), Value(point, seed * 3 + 1), Value(point, seed * 3 + 2));

    /// <summary>Rolling swells over the ground, in -1..1, about <paramref name="size"/> across.</summary>
    public static float Swell(Vector3 point, float size)
    {
        Vector3 p = point / size;
        return (MathF.Sin(p.X * 2.1f + MathF.Cos(p.Z * 1.7f) * 1.5f) + MathF.Sin(p.Z * 2.6f + MathF.Sin(p.X * 1.3f + 2) * 1.5f)) / 2;
    }

    // The odd offset keeps round coordinates away from the cells' borders.
    internal static Vector3 Snap(Vector3 point) => Vector3.Round(point * Cells + new Vector3(0.137f));
}
