namespace Brickyard.Engine;

/// <summary>What a camera draws behind its objects.</summary>
public enum Backdrop
{
    /// <summary>The sky of <see cref="Lighting"/>; while there is none, the camera's colour.</summary>
    Sky,

    Color,

    /// <summary>What earlier cameras drew.</summary>
    Keep,
}
