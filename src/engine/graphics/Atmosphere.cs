namespace Brickyard.Engine;

/// <summary>Beside a camera: the haze that it sees, and a sky of its own that no other game can take away.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Null for the sky of <see cref="Lighting"/>.</summary>
    public Material? Sky { get; set; }

    /// <summary>From here on things fade into the colour of the horizon.</summary>
    public float HazeStart { get; set; } = 80;

    public float HazeEnd { get; set; } = 400;
}
