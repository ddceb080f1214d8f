namespace Brickyard.Engine;

/// <summary>Can refuse a hit on a graphic at or below its object, so that the pointer reaches what lies behind.</summary>
public interface ITouchFilter
{
    /// <param name="camera">The camera of the graphic's canvas; null on an overlay.</param>
    bool AcceptsTouch(Vector2 screenPoint, Camera? camera);
}
