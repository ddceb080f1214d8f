namespace Brickyard;

/// <summary>An effect of a screen that one event sets off, from the screen's AddListening to its RemoveListening.</summary>
/// <remarks>Each effect is a thin cover that names its event and what the event sets off, under the names its screen wires.</remarks>
public abstract class EventEffect(EGameEvent trigger) : Component
{
    public void AddListening() => EventCenter.AddListener(trigger, SetOff);

    public void RemoveListening() => EventCenter.RemoveListener(trigger, SetOff);

    protected abstract void SetOff();
}
