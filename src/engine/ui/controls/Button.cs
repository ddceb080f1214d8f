namespace Brickyard.Engine;

/// <summary>Raises a signal when it is clicked.</summary>
public class Button : Control, IClickHandler, ISubmitHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer) => OnSubmit(pointer);

    public void OnSubmit(PointerEvent pointer)
    {
        if (IsUsable) Clicked.Raise();
    }
}
