namespace Brickyard.Engine;

/// <summary>Hears the pointer leave its object and everything below it.</summary>
public interface IExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
