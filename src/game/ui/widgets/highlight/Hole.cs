namespace Brickyard;

/// <summary>A mask that lets presses through its own rectangle. With a <see cref="HoldImage"/> below it, it is a hole in that image.</summary>
public sealed class Hole : ClipMask, ITouchFilter
{
    public bool AcceptsTouch(Vector2 screenPoint, Camera? camera) => !IsRunning || !RectNode.ContainsScreenPoint(screenPoint);
}
