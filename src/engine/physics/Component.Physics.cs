namespace Brickyard.Engine;

// These hooks reach the components of the collider's object and of its body's object.
public abstract partial class Component
{
    /// <summary>Two solids have begun to touch. The rebound has already happened.</summary>
    protected internal virtual void OnContactBegan(Contact contact) { }

    /// <summary>Both the trigger and what entered it are told, each of the other.</summary>
    protected internal virtual void OnTriggerEntered(Collider other) { }

    /// <summary>In every later fixed step in which the two still overlap.</summary>
    protected internal virtual void OnTriggerStayed(Collider other) { }

    /// <summary>They have moved apart. Switching one of them off does not count as leaving.</summary>
    protected internal virtual void OnTriggerLeft(Collider other) { }
}
