namespace Brickyard.Content.Buildings;

/// <summary>A roof that slopes on all four sides, up to a point, to a ridge along x, or to the walls of a smaller storey.</summary>
/// <param name="Sweep">0 is straight; 1 sags in the middle and turns its corners up.</param>
public sealed record HipRoof(float Width, float Depth, float Height, float TopWidth = 0, float TopDepth = 0, float Sweep = 0)
{
    private const float Sag = 0.6f;
    private const float CornerLift = 1.1f;

    internal bool HasRidge => TopWidth > 0 && TopDepth == 0;

    /// <summary>The point at x and z in -1..1 across the roof, and v in 0..1 from the eaves to the top.</summary>
    internal Vector3 At(float x, float z, float v)
    {
        float height = Height * float.Lerp(v, v * v, Sweep * Sag) + Sweep * CornerLift * MathF.Pow(x * z, 4) * (1 - v) * (1 - v);
        return new Vector3(x * float.Lerp(Width, TopWidth, v) / 2, height, z * float.Lerp(Depth, TopDepth, v) / 2);
    }
}
