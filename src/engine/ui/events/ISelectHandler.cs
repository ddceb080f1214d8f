namespace Brickyard.Engine;

/// <summary>Hears that its object has become the selected one, which a press on it brings about.</summary>
public interface ISelectHandler
{
    void OnSelected(PointerEvent pointer);
}
