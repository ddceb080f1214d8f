namespace Brickyard;

/// <summary>Passes a smith's animation events on to the component that counts them.</summary>
public sealed class AnimationEventSender : Component
{
    public ToolWorkerObj receiver = null!;

    public void FinishCircle() => receiver.FinishCircle();

    public void CircleStart() => receiver.CircleStart();
}
