namespace Brickyard;

/// <summary>The rig of a building's camera: turns a little under a drag, circles a finished building, and flies to an ornament and
/// back.</summary>
public sealed class CameraDraw : Component
{
    /// <summary>Degrees for each drag event, however long the drag.</summary>
    public float dragSpeed = 2;

    /// <summary>How far a drag turns the rig either way, in degrees.</summary>
    public const float MaxYaw = 20;
    private const float SpinPerDragSpeed = -3;
    private const float FlyToSeconds = 0.5f;
    public const float FlyBackSeconds = 0.6f;

    private bool m_finish;
    private Transform cameraT = null!;
    private Vector3 startPos;
    private Vector3 localAngle;
    private bool lockInput;

    public void Drag(Vector2 delta)
    {
        if (m_finish || lockInput) return;
        Vector3 mCurAngle = Transform.LocalEulerAngles;
        float yaw = Maths.DeltaAngle(0, mCurAngle.Y) + (delta.X < 0 ? -dragSpeed : dragSpeed);
        Transform.LocalEulerAngles = mCurAngle.WithY(Maths.Clamp(yaw, -MaxYaw, MaxYaw));
    }

    public void Finish() => m_finish = true;

    public void EnterView() => SceneObject.SetActive(false);

    public void ExitView() => SceneObject.SetActive(true);

    public void MainCameraShow(bool show)
    {
        SceneObject.SetActive(show);
        cameraT.SceneObject.SetActive(show);
    }

    /// <param name="forward">False flies back, and ignores the two points.</param>
    /// <param name="lookPos">What to look at.</param>
    /// <param name="pos">Where the camera goes.</param>
    public void CameMove(bool forward, Vector3 lookPos, Vector3 pos)
    {
        // First, so that a fly-back that is still under way ends at home and cannot unlock the input later.
        cameraT.KillTweens(complete: true);
        if (forward)
        {
            if (!lockInput) startPos = cameraT.Position;
            lockInput = true;
            cameraT.TweenPosition(pos, FlyToSeconds).OnStep(() => cameraT.LookAt(lookPos + Vector3.Up));
        }
        else if (lockInput)
        {
            cameraT.TweenPosition(startPos, FlyBackSeconds).Eased(Ease.Linear).Unscaled().Late().OnComplete(() => lockInput = false);
            cameraT.TweenLocalRotation(Quaternion.Euler(localAngle), FlyBackSeconds).Unscaled().Late();
        }
    }

    protected override void OnCreated()
    {
        EventCenter.AddListener<Vector2>(EGameEvent.home_CameraDrag, Drag);
        EventCenter.AddListener(EGameEvent.home_BuildFinish, Finish);
        EventCenter.AddListener(EGameEvent.home_EnterTemWorkerView, EnterView);
        EventCenter.AddListener(EGameEvent.home_ExitTemWorkerView, ExitView);
        EventCenter.AddListener<bool>(EGameEvent.home_ShowMainCamera, MainCameraShow);
        EventCenter.AddListener<bool, Vector3, Vector3>(EGameEvent.home_CameraLookPos, CameMove);

        cameraT = GetInChildren<Camera>()!.Transform;
        localAngle = cameraT.LocalEulerAngles;
        if (HomeController.Instance.PauseBuilding) cameraT.SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (m_finish && !lockInput) Transform.TurnInWorld(Vector3.Up * (dragSpeed * SpinPerDragSpeed * Clock.Delta));
    }

    protected override void OnDestroyed()
    {
        EventCenter.RemoveListener<Vector2>(EGameEvent.home_CameraDrag, Drag);
        EventCenter.RemoveListener(EGameEvent.home_BuildFinish, Finish);
        EventCenter.RemoveListener(EGameEvent.home_EnterTemWorkerView, EnterView);
        EventCenter.RemoveListener(EGameEvent.home_ExitTemWorkerView, ExitView);
        EventCenter.RemoveListener<bool>(EGameEvent.home_ShowMainCamera, MainCameraShow);
        EventCenter.RemoveListener<bool, Vector3, Vector3>(EGameEvent.home_CameraLookPos, CameMove);
    }
}
