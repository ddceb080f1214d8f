namespace Brickyard.Engine;

/// <summary>Lets physics move an object. The colliders on and below it, down to the next body, are its shape.</summary>
/// <remarks>
/// A body is free only while something drives it: gravity, a <see cref="SteadyForce"/> or a velocity that code gave it. Otherwise it
/// follows its transform and nothing can push it. Setting the position of a free body's transform puts it there and stops it.
/// </remarks>
public sealed partial class Body : Component
{
    private Vector3 velocity;
    private Vector3 spin;

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body is never free. Making it so stops it and forgets what it touched.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            field = value;
            if (value) Halt();
        }
    }

    public float Mass { get; set; } = 1;
    public Freeze Frozen { get; set; }

    /// <summary>The share of its speed that it keeps in a rebound, 0..1.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.6f;

    /// <summary>The rate, per second, at which it loses speed.</summary>
    public float Damping { get; set; }

    public float SpinDamping { get; set; } = 0.05f;

    /// <summary>Radians per second.</summary>
    public float MaxSpin { get; set; } = 12;

    /// <summary>The greatest speed that other solids can give it, as when it starts inside one.</summary>
    public float MaxSeparationSpeed { get; set; } = 10;

    /// <summary>Of the contacts that begin in one step, only the deepest is reported: landing on a seam counts once.</summary>
    public bool OneContactPerStep { get; set; }

    public Vector3 Velocity
    {
        get => velocity;
        set => Drive(ref velocity, value);
    }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 Spin
    {
        get => spin;
        set => Drive(ref spin, value);
    }

    public void Push(Vector3 impulse)
    {
        Motion?.FollowTransform();
        Velocity += impulse / Mass;
    }

    /// <summary>Moves it at once and keeps its velocity. A free body is then stopped by, or slides along, what stood in its way.</summary>
    public void MoveTo(Vector3 position)
    {
        if (Motion == null) Transform.Position = position;
        else Motion.MoveTo(position);
    }

    public void TurnTo(Quaternion rotation)
    {
        if (Motion == null) Transform.Rotation = rotation;
        else Motion.TurnTo(rotation);
    }

    private void Drive(ref Vector3 part, Vector3 value)
    {
        if (Kinematic) return;

        // A jump made just before must not wipe out this value later.
        Motion?.FollowTransform();
        part = value;
    }
}
