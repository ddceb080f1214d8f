namespace Brickyard.Engine;

/// <summary>Can be set off without the pointer, by <see cref="UiEvents.Submit"/>.</summary>
public interface ISubmitHandler
{
    void OnSubmit(PointerEvent pointer);
}
