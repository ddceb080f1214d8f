/*
 * Repeats each pointer event it receives on one object further down the stack at the same point.
 * Pass finds that object anew for each call, and the handler type picks which kind of event is
 * sent. A click goes out twice, first as a submit and then as a click.
 */
namespace Brickyard;

/// <summary>A mask of two layers that passes presses on to what lies below it.</summary>
public sealed class MaskThrough : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    private const int OwnLayers = 2;

    public void OnPointerPress(PointerEvent pointer) => Pass<IPressHandler>(pointer, static (to, it) => to.OnPointerPress(it));

    public void OnPointerRelease(PointerEvent pointer) => Pass<IReleaseHandler>(pointer, static (to, it) => to.OnPointerRelease(it));

    public void OnPointerClick(PointerEvent pointer)
    {
        Pass<ISubmitHandler>(pointer, static (to, it) => to.OnSubmit(it));
        Pass<IClickHandler>(pointer, static (to, it) => to.OnPointerClick(it));
    }

    private static void Pass<THandler>(PointerEvent pointer, Action<THandler, PointerEvent> call) where THandler : class
    {
        List<SceneObject> hits = [];
        UiHits.AllAt(pointer.Position, hits);
        // With hits A, B, C, D the event goes to C, or to D if C is the object hit.
        UiEvents.Send(hits.Skip(OwnLayers).FirstOrDefault(hit => hit != pointer.Hit), pointer, call);
    }
}
