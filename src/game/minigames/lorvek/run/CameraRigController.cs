namespace Brickyard.Lorvek;

/// <summary>Switches the run's three shots: the menu, win and failure shot, the run shot and the spell shot.</summary>
public sealed class CameraRigController : Component
{
    private const float StartShotSeconds = 1.5f, ZoomFrom = 60, ZoomTo = 40, ZoomSeconds = 0.5f;

    public VirtualCamera cam1 = null!, cam2 = null!, cam3 = null!;
    public SceneObject? impulse;

    /// <summary>The output camera; it takes the field of view of the live shot only around the first shot, which zooms.</summary>
    public CameraBrain brain = null!;

    private Action? callBack;

    public void StartGame()
    {
        if (GameController.instance.GameSate != GameSate.Normal) return;
        Log.Info("StartGame");
        Switch(cam2);
        (UIManager.instance.GetUI(Config.UIMain) as UIMain)?.HideTips();
        After(StartShotSeconds, CamFinish);
    }

    /// <summary>The first shot, which zooms in; <paramref name="action"/> follows after <paramref name="time"/> seconds.</summary>
    public void CamShow(Action? action, float time)
    {
        Switch(cam1);
        if (action != null)
        {
            callBack = action;
            After(time, OnCallBack);
        }
        cam1.FieldOfView = ZoomFrom;
        cam1.TweenFieldOfView(ZoomTo, ZoomSeconds);
    }

    public void SpeedUp() => Switch(cam3);

    public void SpeedResum() => Switch(cam2);

    public void ResetCam()
    {
        Log.Info("ResetCam");
        Switch(cam2);
    }

    public void CamFinish() => CameraController.instance.OnStart();

    public void OnCallBack() => callBack?.Invoke();

    /// <summary>Does nothing: the failure is told by the shot.</summary>
    public void ShakeCamera() { }

    private void Switch(VirtualCamera live)
    {
        foreach (VirtualCamera shot in (VirtualCamera[])[cam1, cam2, cam3]) shot.SceneObject.SetActive(shot == live);
        // The spell's widening is tweened on the camera itself, so the run shots leave the field of view alone.
        brain.SetsFieldOfView = live == cam1 || brain.Live == cam1;
        if (live != cam1) After(brain.BlendSeconds, () => brain.SetsFieldOfView = brain.Live == cam1);
    }
}
