namespace Brickyard.Engine;

/// <summary>A point of view for a <see cref="CameraBrain"/>. Of those that are switched on, the latest is live.</summary>
/// <remarks>Without targets it keeps the pose of its transform.</remarks>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Running = [];

    private Transform? followed;

    public float FieldOfView { get; set; } = 60;

    public Transform? Follow { get; set; }

    /// <summary>Where it stands, measured from the followed object.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>
    /// When above 0, the field of view in degrees at which <see cref="FollowOffset"/> holds: at a wider one the camera comes nearer
    /// and at a narrower one it stands back, so that what it follows keeps its size on the screen while the edges widen.
    /// </summary>
    public float OffsetFieldOfView { get; set; }

    /// <summary>Both offsets swing round with their target's heading, in place of keeping to the world's axes.</summary>
    public bool TurnsWithTarget { get; set; }

    public Transform? LookAt { get; set; }

    public Vector3 LookOffset { get; set; }

    /// <summary>How many seconds it trails behind the followed object's position; 0 is rigid.</summary>
    public float Lag { get; set; }

    /// <summary>How many seconds it trails behind the followed object's heading.</summary>
    public float TurnLag { get; set; }

    internal static VirtualCamera? Live => Running.Count > 0 ? Running[^1] : null;

    private Vector3 Anchor { get; set; }

    private float Heading { get; set; }

    /// <summary>Skips the lag once, for when the target has been put somewhere else.</summary>
    public void Snap() => followed = null;

    public Tween TweenFieldOfView(float to, float seconds) => ValueTween.Of(this, () => FieldOfView, v => FieldOfView = v, to, seconds);

    internal CameraShot Aim(float seconds)
    {
        if (Follow.IsAlive())
        {
            bool snaps = followed != Follow;
            followed = Follow;
            Anchor = snaps ? Follow.Position : Maths.Lerp(Anchor, Follow.Position, CatchUp(Lag, seconds));
            Heading += Maths.DeltaAngle(Heading, Follow.EulerAngles.Y) * (snaps ? 1 : CatchUp(TurnLag, seconds));
            Transform.Position = Anchor + Swung(FollowOffset * Nearness, Heading);
        }

        if (LookAt.IsAlive()) Transform.LookAt(LookAt.Position + Swung(LookOffset, Follow.IsAlive() ? Heading : LookAt.EulerAngles.Y));
        return new CameraShot(Transform.Position, Transform.Rotation, FieldOfView);
    }

    protected override void OnEnabled()
    {
        Running.Add(this);
        Snap();
    }

    protected override void OnDisabled() => Running.Remove(this);

    /// <summary>1, or how much nearer it comes for the field of view that it has now.</summary>
    private float Nearness => OffsetFieldOfView > 0
        ? MathF.Tan(OffsetFieldOfView * Maths.DegToRad / 2) / MathF.Tan(FieldOfView * Maths.DegToRad / 2)
        : 1;

    private static float CatchUp(float lag, float seconds) => lag > 0 ? 1 - MathF.Exp(-seconds / lag) : 1;

    private Vector3 Swung(Vector3 offset, float degrees) => TurnsWithTarget ? Quaternion.Euler(0, degrees, 0) * offset : offset;
}
