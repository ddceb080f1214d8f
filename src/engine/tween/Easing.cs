namespace Brickyard.Engine;

/// <summary>The arithmetic of the eases.</summary>
public static class Easing
{
    public const Ease Default = Ease.OutQuad;

    /// <summary>Makes a back ease overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far the motion has come at a time in 0..1: exactly 0 and 1 at the ends, and maybe beyond them in between.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1) return Maths.Clamp01(t);
        int variant = ((int)ease - 1) % 3;
        Ease family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => Bounce(1 - t),
    };

    // The height of a dropped ball: half an arc, then three arcs, each half as long as the one before.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, reach) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return reach * reach - (x - middle) * (x - middle);
    }
}
