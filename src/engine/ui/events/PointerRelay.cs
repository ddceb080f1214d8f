namespace Brickyard.Engine;

/// <summary>Lets a template bind methods to the start and the end of a press.</summary>
public sealed class PointerRelay : Component, IPressHandler, IReleaseHandler
{
    public Signal Pressed { get; } = new();

    public Signal Released { get; } = new();

    public void OnPointerPress(PointerEvent pointer) => Pressed.Raise();

    public void OnPointerRelease(PointerEvent pointer) => Released.Raise();
}
