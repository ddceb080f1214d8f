namespace Brickyard.Engine;

/// <summary>An engine component that is stepped at a place of its own in the frame, from the very frame in which it is enabled.</summary>
public abstract class SteppedComponent : Component
{
    private readonly StepList list;

    private protected SteppedComponent(StepList list) => this.list = list;

    internal abstract void Step();

    protected override void OnEnabled() => list.Add(this);

    protected override void OnDisabled() => list.Remove(this);
}
