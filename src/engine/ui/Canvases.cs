namespace Brickyard.Engine;

/// <summary>All canvases, in drawing order.</summary>
public static class Canvases
{
    /// <summary>Adds the UI that a camera shows, or for null the overlay, in screen pixels from the bottom left.</summary>
    public static void Describe(Camera? camera, DrawList list)
    {
        // TODO(toolkit)
    }
}
