namespace Brickyard.Content;

/// <summary>Keeps scenery gently alive: boats that rock, surf that comes and goes, clouds that drift round.</summary>
public sealed class Sway : Component
{
    private Vector3 restPosition;
    private Quaternion restRotation;

    /// <summary>The farthest it moves to either side of where it was put.</summary>
    public Vector3 Shift { get; set; }

    /// <summary>The farthest it tips, in Euler degrees.</summary>
    public Vector3 Tilt { get; set; }

    /// <summary>Degrees a second about its own y axis.</summary>
    public float Spin { get; set; }

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; set; } = 4;

    protected override void OnFirstFrame() => (restPosition, restRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnFrame()
    {
        // The place sets the phase, so that neighbours do not swing in step.
        float phase = Clock.Time / Period * MathF.Tau + restPosition.X + restPosition.Z;
        Transform.LocalPosition = restPosition + Shift * MathF.Sin(phase);
        Transform.LocalRotation = restRotation * Quaternion.Euler(Tilt * MathF.Cos(phase) + Vector3.Up * (Spin * Clock.Time % 360));
    }
}
