namespace Brickyard.Engine;

/// <summary>A flat ball that the <see cref="Drum2D"/> on its parent moves. Lengths are in the parent's units.</summary>
public sealed class Body2D : Component
{
    /// <summary>Switching it off stops the ball and leaves it to other code.</summary>
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            if (!value) Velocity = Vector2.Zero;
        }
    } = true;

    public float Radius { get; set; } = 40;
    public Vector2 Velocity { get; set; }

    internal Vector2 Position
    {
        get => Transform.LocalPosition.XY;
        set => Transform.LocalPosition = value.WithZ(Transform.LocalPosition.Z);
    }
}
