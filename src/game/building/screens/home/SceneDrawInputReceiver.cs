namespace Brickyard;

/// <summary>An area in which a drag turns the view, whatever the state of the UI.</summary>
public sealed class SceneDrawInputReceiver : Component, IDragHandler
{
    public void OnDrag(PointerEvent pointer) => EventCenter.Broadcast(EGameEvent.home_CameraDrag, pointer.Delta);
}
