using System.Buffers;

namespace Brickyard.Engine;

/// <summary>Hands the pointer to the UI. An event rises from the graphic that is hit to the nearest object that handles it.</summary>
public static partial class UiEvents
{
    /// <summary>The object of the topmost graphic under the pointer. A press or a release is judged as the UI stood when it came.</summary>
    public static SceneObject? Hit => Pointer.WasPressed || Pointer.WasReleased ? Current.Hit : UiHits.TopAt(Pointer.Position);

    public static bool IsPointerOverUi => Hit != null || Gui.Covers(Pointer.Position);

    /// <summary>The object with a select handler that was pressed last, until something else is pressed.</summary>
    public static SceneObject? Selected { get; private set; }

    public static void Select(SceneObject? target)
    {
        if (target == Selected) return;
        Send<IDeselectHandler>(Selected, Current, static (handler, pointer) => handler.OnDeselected(pointer));
        Selected = target;
        Send<ISelectHandler>(target, Current, static (handler, pointer) => handler.OnSelected(pointer));
    }

    /// <summary>Runs the click handlers of this very object.</summary>
    /// <returns>Whether it has any.</returns>
    public static bool Click(SceneObject? target, PointerEvent? pointer = null) =>
        Send<IClickHandler>(target, pointer ?? Current, static (handler, pointer) => handler.OnPointerClick(pointer));

    /// <summary>Runs the submit handlers of this very object.</summary>
    /// <returns>Whether it has any.</returns>
    public static bool Submit(SceneObject? target, PointerEvent? pointer = null) =>
        Send<ISubmitHandler>(target, pointer ?? Current, static (handler, pointer) => handler.OnSubmit(pointer));

    /// <summary>The nearest object at or above one that has a running handler of a kind.</summary>
    public static SceneObject? HandlerOf<THandler>(SceneObject? start) where THandler : class
    {
        for (Transform? node = start?.Transform; node != null; node = node.Parent)
            foreach (Component component in node.SceneObject.ComponentList)
                if (component is THandler && component.IsRunning) return node.SceneObject;
        return null;
    }

    /// <summary>Calls every running handler of a kind on one object, even if the first of them hides or destroys it.</summary>
    /// <returns>Whether it has any.</returns>
    public static bool Send<THandler>(SceneObject? target, PointerEvent pointer, Action<THandler, PointerEvent> call) where THandler : class
    {
        if (target.IsGone()) return false;
        THandler[] handlers = ArrayPool<THandler>.Shared.Rent(target.ComponentList.Count);
        int count = 0;
        foreach (Component component in target.ComponentList)
            if (component is THandler handler && component.IsRunning) handlers[count++] = handler;

        foreach (THandler handler in handlers.AsSpan(0, count))
        {
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler);
            }
        }

        ArrayPool<THandler>.Shared.Return(handlers, clearArray: true);
        return count > 0;
    }
}
