namespace Brickyard.Screw;

// The end view, the buttons of the two windows, and the clean-up.
public sealed partial class NingLuoSi
{
    private const float EndGlideRate = 2;
    private const float EndArrival = 0.1f;

    /// <summary>Degrees per second.</summary>
    private const float SpinSpeed = 10;

    /// <summary>Degrees per pixel of horizontal drag, per second of frames, about the thing's down axis: a drag to the right turns it
    /// against its spin.</summary>
    private const float DragTurn = 600;

    /// <summary>The pointer's horizontal axis, per screen pixel.</summary>
    private const float AxisPerPixel = 0.1f;

    private bool ISCameraOver;
    private bool timebool;

    private void CameraOver()
    {
        if (Model == null) return;
        if (ISCameraOver)
        {
            Transform camera = _uiCamera.Transform;
            camera.LocalPosition = Maths.Lerp(camera.LocalPosition, CameraOverPos, Clock.Delta * EndGlideRate);
            camera.LookAt(Model.Transform.Position);
            if (Vector3.Distance(camera.LocalPosition, CameraOverPos) < EndArrival) ISCameraOver = false;
        }

        if (!timebool) return;
        Model.Transform.Turn(new Vector3(0, SpinSpeed * Clock.Delta, 0));
        if (Pointer.IsHeld) Model.Transform.Turn(-new Vector3(0, DragTurn * Clock.Delta * Pointer.Delta.X * AxisPerPixel, 0));
    }

    public void Close_OnClick()
    {
        QuitGame();
        _ningLuoSiContrl?.onBack(0);
    }

    public void LinQu_OnClick()
    {
        QuitGame();
        _ningLuoSiContrl?.onBack(1);
    }

    /// <summary>Only a video that pays ends the puzzle; one that does not leaves it as it was.</summary>
    public void ZiDongZuZhuang_OnClick() => suppor?.PlayRewardVideo(() =>
    {
        QuitGame();
        _ningLuoSiContrl?.onBack(1);
    });

    public void ZaiLaiYiCi_OnClick()
    {
        isTeXiao = false;
        DesInFo(EndTooManyMisses);
        LuoSiDaoMovebool = false;
        LuoSiDaoLuoSiMove = true;
        (ISCameraOver, timebool, Ended) = (false, false, 0);
        (ISModelMove, ISCameraMove, IsCan, IsLinJianPos, IsStart) = (false, false, false, false, false);
        list.Clear();
        light?.CastsShadows = false;
        returnbtn.SetActive(true);
        hint?.SetActive(true);
        ModelOver();
        ShiBaiWindow.SetActive(false);
        show(_id, _uiCamera, _uiRoot, _sceneRoot, suppor, _gold, _ningLuoSiContrl);
    }

    /// <summary>Stops the end view and forgets the points.</summary>
    public void QuitGame()
    {
        (ISCameraOver, timebool) = (false, false);
        list.Clear();
    }

    /// <param name="type">How the run ended; after a success the icons and the last screw stay.</param>
    public void DesInFo(int type)
    {
        (index, MeiNingHaoindex) = (0, 0);
        enabledlist.Clear();
        if (type != EndSuccess)
        {
            foreach (Transform icon in LoSiIconList.Children.ToArray()) icon.SceneObject.Destroy();
            DingZi?.Destroy();
        }

        LuoSiDao?.Destroy();
        TeXiao?.Destroy();
        (DingZi, LuoSiDao, TeXiao) = (null, null, null);
        suppor?.StopSe(Sound);
    }

    public void ModelOver()
    {
        Model?.DestroyNow();
        Model = null;
    }
}
