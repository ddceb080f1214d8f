namespace Brickyard.Content.Buildings;

/// <summary>
/// Moves the site's camera under its rig as a drag turns the view while building: turned, the site stands wider across the screen,
/// so the camera draws back a little toward either end of the drag and comes in again as it turns back. It moves only when the
/// turn changes, which it never does while the camera flies to an ornament, and leaves the camera alone once the building is done.
/// </summary>
public sealed class TurnFraming : Component
{
    /// <summary>Where the camera stands under its rig, at even turns from minus <see cref="Reach"/> to plus it.</summary>
    public Vector3[] Stands { get; set; } = [];

    /// <summary>In degrees.</summary>
    public float Reach { get; set; }

    private float turned;
    private bool done;

    protected override void OnCreated()
    {
        EventCenter.AddListener(EGameEvent.home_BuildFinish, Stop);
        EventCenter.AddListener(EGameEvent.review_Enter, Stop);
    }

    protected override void OnDestroyed()
    {
        EventCenter.RemoveListener(EGameEvent.home_BuildFinish, Stop);
        EventCenter.RemoveListener(EGameEvent.review_Enter, Stop);
    }

    protected override void OnLateFrame()
    {
        if (done || Stands.Length < 2 || Transform.Parent is not { } rig) return;
        float yaw = Maths.DeltaAngle(0, rig.LocalEulerAngles.Y);
        if (yaw == turned) return;
        turned = yaw;
        float along = Maths.Clamp((yaw / Reach + 1) / 2, 0, 1) * (Stands.Length - 1);
        int below = Math.Min((int)along, Stands.Length - 2);
        Transform.LocalPosition = Vector3.Lerp(Stands[below], Stands[below + 1], along - below);
    }

    private void Stop() => done = true;
}
