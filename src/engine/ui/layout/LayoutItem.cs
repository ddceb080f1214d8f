namespace Brickyard.Engine;

/// <summary>Tells the layout group above how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Leaves it where its own anchors put it, as for a backdrop.</summary>
    public bool Ignored { get; set; }
}
