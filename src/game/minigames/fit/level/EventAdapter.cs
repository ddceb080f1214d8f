namespace Brickyard;

/// <summary>Sits on each collider of the fit game's role, and tells its owner when that part runs into a wall.</summary>
public sealed class EventAdapter : Component
{
    /// <summary>With this part's object and the wall piece that it entered.</summary>
    public Action<SceneObject, Collider>? OnTriggerEnterEvent;

    /// <summary>Only wall pieces lie on the default layer: floor, coins and bonus walls are kept off it.</summary>
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Layer == Layers.Default) OnTriggerEnterEvent?.Invoke(SceneObject, other);
    }
}
