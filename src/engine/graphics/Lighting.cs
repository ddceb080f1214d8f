namespace Brickyard.Engine;

/// <summary>The sky and the light that comes from it. A scene load sets it back.</summary>
public static class Lighting
{
    public const string SkyTopProperty = "_SecondColor";
    public const string SkyBottomProperty = "_MainColor";

    /// <summary>How much a sun of intensity 1 adds to the ambient light.</summary>
    /// <remarks>Tuned with the two below so that a face turned up under a high sun shows about the colour that it was given.</remarks>
    public const float SunShare = 0.49f;

    /// <summary>The ambient light on a surface that faces up.</summary>
    public static readonly Color SkyLight = new(0.66f, 0.67f, 0.73f);

    /// <summary>The ambient light on a surface that faces down.</summary>
    public static readonly Color GroundLight = new(0.66f, 0.61f, 0.6f);

    /// <summary>A gradient between the two sky properties. A camera's own <see cref="Atmosphere"/> can stand in for it.</summary>
    public static Material? Sky { get; set; }

    /// <summary>Whether ambient light is tinted by the sky, or flat.</summary>
    public static bool AmbientFromSky { get; set; } = true;

    /// <summary>How much of the sky glossy surfaces mirror, 0..1.</summary>
    public static float ReflectionIntensity { get; set; } = 1;

    public static Material GradientSky(Color top, Color bottom) => new Material().Set(SkyTopProperty, top).Set(SkyBottomProperty, bottom);

    internal static void Reset() => (Sky, AmbientFromSky, ReflectionIntensity) = (null, true, 1);
}
