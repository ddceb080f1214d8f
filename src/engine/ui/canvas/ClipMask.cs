namespace Brickyard.Engine;

/// <summary>Keeps the drawing and the taps of everything below it inside its rectangle, taken upright on the screen.</summary>
public class ClipMask : Component
{
    /// <summary>Keeps them outside instead, so that the rectangle is a hole.</summary>
    public bool Inverted { get; set; }

    /// <summary>Whether the graphic on its own object is drawn.</summary>
    public bool ShowsGraphic { get; set; } = true;

    /// <summary>Moves the edges inwards.</summary>
    public Insets Padding { get; set; }
}
