namespace Brickyard.Content.Buildings;

/// <summary>
/// Moves the site's camera under its rig while building. It stands near while the building is low and draws back as it rises, a
/// step of the building ahead, so that what is laid fills the screen and what is laid next is already in view. Turned by a drag,
/// the site stands wider across the screen, so the camera also draws back a little toward either end of the drag. It holds still
/// while the camera flies to an ornament and back, and leaves the camera alone once the building is done.
/// </summary>
public sealed class WorkFraming : Component
{
    /// <summary>
    /// Where the camera stands under its rig: for each stage of the building, at even turns from minus <see cref="Reach"/> to plus
    /// it. The first stage holds the bricks laid by the end of it, the last the whole building.
    /// </summary>
    public Vector3[][] Stands { get; set; } = [];

    /// <summary>In degrees.</summary>
    public float Reach { get; set; }

    /// <summary>The share of the building laid, from 0 to 1.</summary>
    public Func<float> Laid { get; set; } = () => 1;

    /// <summary>After the fly-back, and a frame or two more, so that the camera is home before it moves on.</summary>
    private const float ReturnSeconds = CameraDraw.FlyBackSeconds + 0.1f;

    private float turned = float.NaN, laid = float.NaN, returned;
    private bool away, done;

    protected override void OnCreated()
    {
        EventCenter.AddListener(EGameEvent.home_BuildFinish, Stop);
        EventCenter.AddListener(EGameEvent.review_Enter, Stop);
        EventCenter.AddListener<bool, Vector3, Vector3>(EGameEvent.home_CameraLookPos, Fly);
    }

    protected override void OnDestroyed()
    {
        EventCenter.RemoveListener(EGameEvent.home_BuildFinish, Stop);
        EventCenter.RemoveListener(EGameEvent.review_Enter, Stop);
        EventCenter.RemoveListener<bool, Vector3, Vector3>(EGameEvent.home_CameraLookPos, Fly);
    }

    protected override void OnLateFrame()
    {
        if (done || away || Clock.RealTime < returned || Stands.Length == 0 || Transform.Parent is not { } rig) return;
        float yaw = Maths.DeltaAngle(0, rig.LocalEulerAngles.Y), share = Maths.Clamp(Laid(), 0, 1);
        if (yaw == turned && share == laid) return;
        (turned, laid) = (yaw, share);

        // Between the stage that holds what is laid now and the next, by the share laid of the stage.
        float stage = Math.Min(share * Stands.Length, Stands.Length - 1);
        int below = (int)stage;
        Vector3 Stand(int index) => Across(Stands[Math.Min(index, Stands.Length - 1)], yaw);
        Transform.LocalPosition = Vector3.Lerp(Stand(below), Stand(below + 1), stage - below);
    }

    private Vector3 Across(Vector3[] stands, float yaw)
    {
        if (stands.Length == 1) return stands[0];
        float along = Maths.Clamp((yaw / Reach + 1) / 2, 0, 1) * (stands.Length - 1);
        int below = Math.Min((int)along, stands.Length - 2);
        return Vector3.Lerp(stands[below], stands[below + 1], along - below);
    }

    // The fly-back returns the camera to where it stood; from there it takes up the building's growth again.
    private void Fly(bool forward, Vector3 lookPos, Vector3 pos)
    {
        if (!forward && away) returned = Clock.RealTime + ReturnSeconds;
        away = forward;
    }

    private void Stop() => done = true;
}
