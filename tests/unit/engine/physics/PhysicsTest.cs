/*
 * Gives physics tests a shared place, simple boxes and a listener. Tests pass positions relative
 * to Far and read them back through Where, so their numbers stay small while the physics works at
 * 5000 on each axis. Probe is added to an object and notes its contacts and triggers in order.
 */
namespace Brickyard.Tests;

/// <summary>Parts for physics scenes, placed as far from the origin as the games' levels are.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static readonly Vector3 Far = new(5000);

    /// <summary>
    /// The position is the middle of the box, so the floor, 1 thick, sits at -0.5.
    /// </summary>
    protected static SceneObject Box(string name, Vector3 at, Vector3 size, bool trigger = false) =>
        new SceneObject(name).At(Far + at).With(new BoxCollider { Size = size, IsTrigger = trigger });

    /// <summary>Its top is at height 0.</summary>
    protected static SceneObject Floor() => Box("Floor", new(0, -0.5f, 0), new(100, 1, 100));

    protected static Vector3 Where(SceneItem item) => item.Transform.Position - Far;

    protected sealed class Probe : Component
    {
        public List<string> Heard { get; } = [];
        public Action? Stepping { get; set; }
        public Action<Contact>? Touched { get; set; }
        public Action<Collider>? Entered { get; set; }
        public int Stays { get; private set; }

        /// <summary>
        /// Lets a test run code in each fixed step, which the runner uses to move.
        /// </summary>
        protected override void OnFixedStep() => Stepping?.Invoke();

        protected internal override void OnContactBegan(Contact contact)
        {
            // Noted before the callback runs, so a callback that looks at Heard already finds its
            // own hit.
            Heard.Add($"hit {contact.Other.SceneObject.Name}");
            Touched?.Invoke(contact);
        }

        protected internal override void OnTriggerEntered(Collider other)
        {
            Heard.Add($"in {other.SceneObject.Name}");
            Entered?.Invoke(other);
        }

        protected internal override void OnTriggerStayed(Collider other) => Stays++;

        protected internal override void OnTriggerLeft(Collider other) => Heard.Add($"out {other.SceneObject.Name}");
    }
}
