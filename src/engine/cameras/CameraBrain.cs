namespace Brickyard.Engine;

/// <summary>Gives its camera the pose and field of view of the live <see cref="VirtualCamera"/>, blending when that changes.</summary>
/// <remarks>It steps once a frame, after everything that could move a target.</remarks>
public sealed class CameraBrain() : SteppedComponent(StepList.CameraBrains)
{
    private CameraShot shown;
    private CameraShot origin;
    private VirtualCamera? leaving;
    private float blendLength;
    private float blendLeft;

    /// <summary>For the blends that begin from now on; 0 cuts.</summary>
    public float BlendSeconds { get; set; }

    public Ease BlendEase { get; set; }

    /// <summary>When false the camera's field of view is left to others.</summary>
    public bool SetsFieldOfView { get; set; } = true;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendLeft > 0;

    internal override void Step()
    {
        if (VirtualCamera.Live is not { } live) return;
        if (live != Live) BeginBlend(live);
        shown = live.Aim(Clock.Delta);
        blendLeft -= Clock.Delta;
        if (IsBlending)
        {
            if (leaving.IsAlive()) origin = leaving.Aim(Clock.Delta);
            shown = origin.Towards(shown, BlendEase.At(1 - blendLeft / blendLength));
        }

        (Transform.Position, Transform.Rotation) = (shown.Position, shown.Rotation);
        if (SetsFieldOfView) Get<Camera>()?.FieldOfView = shown.FieldOfView;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (Live, blendLeft) = (null, 0);
    }

    // The camera that is left goes on following its target. A blend that is cut short is left from where it had come to.
    private void BeginBlend(VirtualCamera next)
    {
        (origin, leaving) = (shown, IsBlending ? null : Live);
        blendLeft = blendLength = Live == null ? 0 : BlendSeconds;
        Live = next;
    }
}
