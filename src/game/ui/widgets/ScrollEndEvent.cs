namespace Brickyard;

/// <summary>Reports the start and the end of a drag on its object, usually beside a scroll view.</summary>
public sealed class ScrollEndEvent : Component, IDragStartHandler, IDragEndHandler
{
    public Action<PointerEvent>? Act_BeginDrag;
    public Action<PointerEvent>? Act_EndDrag;

    public void OnDragStart(PointerEvent pointer) => Act_BeginDrag?.Invoke(pointer);

    public void OnDragEnd(PointerEvent pointer) => Act_EndDrag?.Invoke(pointer);
}
