namespace Brickyard.Engine;

/// <summary>One live particle, in its emitter's space or the world's.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation;

    /// <summary>The present width.</summary>
    public float Size;

    /// <summary>The present colour.</summary>
    public Color Color;

    public float Age;
    public float Life;

    internal float StartSize;
    internal Color StartColor;
    internal float Spin;

    /// <summary>A number of its own in 0..1, which keeps it out of step with the others.</summary>
    internal float Quirk;

    public readonly float SecondsLeft => Life - Age;

    /// <summary>How much of its life is over, 0..1.</summary>
    public readonly float Progress => Age / Life;
}
