namespace Brickyard.DownStepGame;

/// <summary>Turns the tower as the finger drags across the screen, and asks for an interstitial now and then during play.</summary>
public sealed class LookAtCtrl : Component
{
    /// <summary>The tower's root that turns.</summary>
    public SceneObject RootObj = null!;

    /// <summary>For a map that runs without the hub: it then starts the hub's systems itself.</summary>
    public bool isSingleRun;

    /// <summary>Degrees of turn for each pixel of drag.</summary>
    public float speed = 300;

    private Vector3 mousedown;
    private bool inTouch;

    /// <summary>Seconds of play between two interstitials; 0 for none.</summary>
    private float InsetOffset;

    private float InsertCountDown;

    public void OnUpdate(float deltaTime)
    {
        if (!DownStepGameLogic.Instance.Init) return;

        if (InsetOffset > 0)
        {
            InsertCountDown += deltaTime;
            if (InsertCountDown >= InsetOffset)
            {
                InsertCountDown = 0;
                DrawGameEntry.Instance.mIsupporter.PlayFullAd();
            }
        }

        Drag();
    }

    protected override void OnFirstFrame()
    {
        if (BMSCenter.JumpBallCanFullScreen()) InsetOffset = BMSCenter.Data.WM_Gamechaping;
        if (isSingleRun)
        {
            SystemManager.Instance.CreateSystem();
            SystemManager.Instance.InitSystem();
        }

        speed = BMSCenter.Data.JumpBall_CtrlSpeed;
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
    }

    protected override void OnDestroyed() => UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);

    /// <summary>Left turns one way and right the other; a drag straight up or down turns as right does.</summary>
    private void Drag()
    {
        if (!inTouch && Pointer.WasPressed) (inTouch, mousedown) = (true, Here);
        if (inTouch)
        {
            Vector3 delta = mousedown - Here;
            if (delta.Length() > 0)
            {
                float side = delta.Normalized.X > 0 ? 1 : -1;
                Transform root = RootObj.Transform;
                root.LocalEulerAngles += root.Up * side * delta.Length() * speed;
                mousedown = Here;
            }
        }

        if (inTouch && Pointer.WasReleased) (inTouch, mousedown) = (false, Here);
    }

    private static Vector3 Here => new(Pointer.Position, 0);
}
