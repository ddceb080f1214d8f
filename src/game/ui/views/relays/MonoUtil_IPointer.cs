namespace Brickyard;

/// <summary>Passes the pointer's press, release and click on an object to its element.</summary>
public sealed class MonoUtil_IPointer : Component, IClickHandler, IPressHandler, IReleaseHandler
{
    [NotCopied] public Action<PointerEvent>? Act_OnPointerClick;
    [NotCopied] public Action<PointerEvent>? Act_OnPointerDown;
    [NotCopied] public Action<PointerEvent>? Act_OnPointerUp;

    public void OnPointerClick(PointerEvent pointer) => Act_OnPointerClick?.Invoke(pointer);

    public void OnPointerPress(PointerEvent pointer) => Act_OnPointerDown?.Invoke(pointer);

    public void OnPointerRelease(PointerEvent pointer) => Act_OnPointerUp?.Invoke(pointer);
}
