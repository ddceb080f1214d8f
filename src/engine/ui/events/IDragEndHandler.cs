namespace Brickyard.Engine;

/// <summary>Hears the release that ends a drag.</summary>
public interface IDragEndHandler
{
    void OnDragEnd(PointerEvent pointer);
}
