namespace Brickyard.Engine;

/// <summary>Unlit, translucent pictures in the world that are made anew for each camera: particles, trails, text.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Adds its quads, along the world's axes but measured from the camera's position.</summary>
    public abstract void Describe(Camera camera, DrawList list);
}
