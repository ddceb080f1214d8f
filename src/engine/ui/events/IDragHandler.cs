namespace Brickyard.Engine;

/// <summary>Hears a drag, once in each frame in which the pointer moves.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
