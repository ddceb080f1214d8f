namespace Brickyard.Engine;

// From the polled pointer to events.
public static partial class UiEvents
{
    /// <summary>How far a press must travel to become a drag, in screen pixels.</summary>
    public const float DragThreshold = 20;

    private static readonly List<SceneObject> Entered = [];
    private static SceneObject? clickTarget;
    private static SceneObject? dragTarget;

    /// <summary>The event as the handlers last saw it.</summary>
    public static PointerEvent Current { get; private set; } = new();

    /// <summary>At every press, before any handler hears of it: for those who must know what the press met as it began.</summary>
    public static event Action<PointerEvent>? PressBegan;

    internal static void Reset()
    {
        Entered.Clear();
        Selected = clickTarget = dragTarget = released = handling = null;
        Current = new PointerEvent();
    }

    internal static void Dispatch()
    {
        bool moved = Pointer.Position != Current.Position;
        if (!moved && !Pointer.WasPressed && !Pointer.WasReleased && Pointer.Wheel == 0) return;
        (Current.Position, Current.Delta, Current.Wheel) = (Pointer.Position, Pointer.Delta, Pointer.Wheel);
        Current.Hit = UiHits.TopAt(Pointer.Position);

        Hover(Current.Hit);
        if (Pointer.WasPressed) Press(Current.Hit);
        else if (moved && dragTarget != null) Drag();
        else if (moved) Swipe();
        if (Pointer.WasReleased) Release();
        if (Pointer.Wheel != 0)
            Send<IWheelHandler>(HandlerOf<IWheelHandler>(Current.Hit), Current, static (handler, pointer) => handler.OnWheel(pointer));
    }

    private static void Hover(SceneObject? hit)
    {
        for (int i = 0; i < Entered.Count; i++)
        {
            SceneObject left = Entered[i];
            if (hit != null && hit.Transform.IsUnder(left.Transform)) continue;
            Entered.RemoveAt(i--);
            Send<IExitHandler>(left, Current, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (Transform? node = hit?.Transform; node != null; node = node.Parent)
        {
            if (Entered.Contains(node.SceneObject)) continue;
            Entered.Add(node.SceneObject);
            Send<IEnterHandler>(node.SceneObject, Current, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private static void Press(SceneObject? hit)
    {
        clickTarget = HandlerOf<IClickHandler>(hit);
        dragTarget = HandlerOf<IDragHandler>(hit) ?? HandlerOf<IDragStartHandler>(hit);
        Current.Pressed = HandlerOf<IPressHandler>(hit) ?? clickTarget ?? HandlerOf<IReleaseHandler>(hit);
        Current.PressPosition = Current.Position;
        PressBegan?.Invoke(Current);
        if (Refuses(Current.Pressed) || (clickTarget != Current.Pressed && Refuses(clickTarget))) Current.Pressed = clickTarget = null;
        Select(HandlerOf<ISelectHandler>(hit));
        Cause = Current.Pressed;
        Send<IPressHandler>(Current.Pressed, Current, static (handler, pointer) => handler.OnPointerPress(pointer));
        Cause = null;
    }

    private static void Drag()
    {
        if (!Current.IsDragging)
        {
            if (Vector2.Distance(Current.Position, Current.PressPosition) < DragThreshold) return;
            Current.IsDragging = true;
            Send<IDragStartHandler>(dragTarget, Current, static (handler, pointer) => handler.OnDragStart(pointer));

            // Dragging a list by one of its buttons is no click; an object that handles both gets both.
            if (clickTarget != dragTarget) clickTarget = null;
            if (Current.Pressed != dragTarget)
            {
                SendRelease();
                Current.Pressed = null;
            }
        }

        Send<IDragHandler>(dragTarget, Current, static (handler, pointer) => handler.OnDrag(pointer));
    }

    // A press that travels as far as a drag, where nothing is draggable, is a swipe, not a tap: the button it began on gets its
    // release and no click, so a finger that turns a tower or steers a run does not press what opens under it.
    private static void Swipe()
    {
        if (clickTarget != null && Vector2.Distance(Current.Position, Current.PressPosition) >= DragThreshold) clickTarget = null;
    }

    private static void Release()
    {
        bool isClick = clickTarget != null && clickTarget == HandlerOf<IClickHandler>(Current.Hit);
        Cause = released = Current.Pressed ?? clickTarget;
        SendRelease();
        Cause = released = clickTarget ?? released;
        if (isClick) Click(clickTarget);
        Cause = null;
        if (Current.IsDragging) Send<IDragEndHandler>(dragTarget, Current, static (handler, pointer) => handler.OnDragEnd(pointer));
        Current.Pressed = clickTarget = dragTarget = null;
        Current.IsDragging = false;
    }

    private static void SendRelease() =>
        Send<IReleaseHandler>(Current.Pressed, Current, static (handler, pointer) => handler.OnPointerRelease(pointer));
}
