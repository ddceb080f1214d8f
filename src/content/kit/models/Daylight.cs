namespace Brickyard.Content;

/// <summary>The sun and the sky that every outdoor scene shares.</summary>
public static class Daylight
{
    /// <summary>Shines over the left shoulder of a camera that looks along +z.</summary>
    /// <param name="shadowDistance">How far from the camera shadows are needed; the shorter, the sharper.</param>
    public static SceneObject Sun(float shadowDistance = 60) =>
        new SceneObject("Directional Light").At(0, 20, 0).Turned(42, 32, 0).With(new Light { ShadowDistance = shadowDistance });

    /// <summary>Goes beside a camera.</summary>
    public static Atmosphere Sky(float hazeStart = 80, float hazeEnd = 400) =>
        new() { Sky = Lighting.GradientSky(Palette.SkyTop, Palette.SkyHorizon), HazeStart = hazeStart, HazeEnd = hazeEnd };
}
