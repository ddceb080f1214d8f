namespace Brickyard.Engine;

/// <summary>Hears that its object is no longer the selected one.</summary>
public interface IDeselectHandler
{
    void OnDeselected(PointerEvent pointer);
}
