namespace Brickyard.Engine;

/// <summary>Hears the pointer come over its object or anything below it.</summary>
public interface IEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
