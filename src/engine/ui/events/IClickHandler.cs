namespace Brickyard.Engine;

/// <summary>Hears a press and a release on its object, after the release handlers.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
