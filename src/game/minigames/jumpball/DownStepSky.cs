namespace Brickyard;

/// <summary>The jump ball's sky, on the map's child "Sky".</summary>
public sealed class DownStepSky : Component
{
    /// <summary>A gradient sky, set in the map.</summary>
    public Material? mMat;

    /// <summary>The sky also lights the scene.</summary>
    public void InitSky() => (Lighting.Sky, Lighting.AmbientFromSky) = (mMat, true);

    /// <summary>The light that is left is flat; the sky that was there before is not brought back.</summary>
    public void NotifyRelease() => (Lighting.Sky, Lighting.AmbientFromSky) = (null, false);
}
