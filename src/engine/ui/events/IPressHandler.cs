namespace Brickyard.Engine;

/// <summary>Hears the pointer go down on its object or below it.</summary>
public interface IPressHandler
{
    void OnPointerPress(PointerEvent pointer);
}
