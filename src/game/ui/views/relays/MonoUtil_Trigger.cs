namespace Brickyard;

/// <summary>Passes on what enters, stays in and leaves its object's trigger.</summary>
public sealed class MonoUtil_Trigger : Component
{
    public Action<Collider>? Act_OnTriggerEnter;
    public Action<Collider>? Act_OnTriggerStay;
    public Action<Collider>? Act_OnTriggerExit;

    protected override void OnTriggerEntered(Collider other) => Act_OnTriggerEnter?.Invoke(other);

    protected override void OnTriggerStayed(Collider other) => Act_OnTriggerStay?.Invoke(other);

    protected override void OnTriggerLeft(Collider other) => Act_OnTriggerExit?.Invoke(other);
}
