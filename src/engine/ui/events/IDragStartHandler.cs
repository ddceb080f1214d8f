namespace Brickyard.Engine;

/// <summary>Hears that a press has travelled far enough to be a drag.</summary>
public interface IDragStartHandler
{
    void OnDragStart(PointerEvent pointer);
}
