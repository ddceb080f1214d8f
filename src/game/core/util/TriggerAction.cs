namespace Brickyard.DrawGame;

/// <summary>Passes what happens in its trigger on to callbacks, for owners that are not components.</summary>
public class TriggerAction : Component
{
    public Action<Collider>? OnEnter;
    public Action<Collider>? OnStay;
    public Action<Collider>? OnExit;

    protected override void OnTriggerEntered(Collider other) => OnEnter?.Invoke(other);

    protected override void OnTriggerStayed(Collider other) => OnStay?.Invoke(other);

    protected override void OnTriggerLeft(Collider other) => OnExit?.Invoke(other);
}
