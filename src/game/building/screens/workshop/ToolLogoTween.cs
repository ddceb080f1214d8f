namespace Brickyard;

/// <summary>One of the pieces that fly from the smith to the progress bar.</summary>
public sealed class ToolLogoTween : Component
{
    public RectNode rect = null!;
    public Image image = null!;
}
