namespace Brickyard.DownStepGame;

/// <summary>Carries the jump ball's camera down after the ball. It never rises, so a bounce does not shake the view.</summary>
public sealed class BallFollower : Component
{
    public Transform ball = null!;

    /// <summary>How quickly it closes the gap: the share of it left after one second is e to the minus this.</summary>
    public float sharpness = 6;

    /// <summary>The tower it stands on the axis of; it turns the pole's stripes along with the tower.</summary>
    public Transform? tower;

    /// <summary>Turns with <see cref="tower"/>.</summary>
    public Transform? pole;

    private float lowest;

    protected override void OnCreated() => lowest = ball.LocalPosition.Y;

    protected override void OnLateFrame()
    {
        lowest = MathF.Min(lowest, ball.LocalPosition.Y);
        float height = Transform.LocalPosition.Y;
        float eased = lowest + (height - lowest) * MathF.Exp(-sharpness * Clock.Delta);
        Transform.LocalPosition = Transform.LocalPosition.WithY(eased);
        if (tower != null && pole != null) pole.Rotation = tower.Rotation;
    }
}
