namespace Brickyard.Engine;

/// <summary>Hears the end of a press that its object took, wherever the pointer is by then; also when a drag takes over.</summary>
public interface IReleaseHandler
{
    void OnPointerRelease(PointerEvent pointer);
}
