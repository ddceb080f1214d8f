namespace Brickyard.Engine;

/// <summary>Where a <see cref="Canvas"/> is shown.</summary>
public enum CanvasMode
{
    /// <summary>Wherever the canvas above it is. Without one it is not shown.</summary>
    Nested,

    /// <summary>Filling its camera's view, over what that camera sees. Without a camera it is an overlay.</summary>
    Camera,

    /// <summary>Over all cameras. In the world it lies around the origin, as large as a UI camera's view.</summary>
    Overlay,
}
