namespace Brickyard;

/// <summary>A mask that lets presses through its own rectangle. It cuts a hole into a <see cref="HoldImage"/> below it.</summary>
public sealed class Hole : ClipMask, ITouchFilter
{
    public bool AcceptsTouch(Vector2 screenPoint, Camera? camera) => !IsRunning || !RectNode.ContainsScreenPoint(screenPoint);
}
