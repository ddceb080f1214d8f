namespace Brickyard;

/// <summary>
/// Drops a level wall's brickwork into the ground once the role is through it. The camera stands behind the role, so a wall that
/// went on standing would cover the role, and the next hole, while the next pose has to be found. Only the picture sinks: the pieces
/// that count a touch stay where they are, and sleep as soon as no part of the role can reach them.
/// </summary>
public sealed class FitWallSink : Component
{
    /// <summary>World units past the role at which the wall starts to sink: the role's back is out of the hole by then.</summary>
    public float Clear = 0.7f;

    /// <summary>World units of travel over which it sinks right out of sight.</summary>
    public float Over = 1.4f;

    /// <summary>How far down it goes, a little more than its height.</summary>
    public float Depth = 3.4f;

    /// <summary>The part that sinks: the brickwork and its outline.</summary>
    public Transform Visual = null!;

    protected override void OnFrame()
    {
        if (Level67Pose.Instance is not { } level) return;
        float passed = level.startPoint.Position.Z - Transform.Position.Z;
        float sunk = Maths.Clamp01((passed - Clear) / Over);
        Visual.LocalPosition = new Vector3(0, -Depth * sunk * sunk, 0);
    }
}
