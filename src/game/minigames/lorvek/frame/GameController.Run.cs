namespace Brickyard.Lorvek;

// The run's state changes, and the moves between scenes that follow them.
public sealed partial class GameController
{
    private const float FailSeconds = 2;

    private UIMain? Main => UIManager.instance.GetUI(Config.UIMain) as UIMain;

    public void StartGame()
    {
        GameSate = GameSate.Start;
        Main?.GameStart();
        if (GameMode == GameMode.Camera || PlayerData.FreeHeadId == 0) return;
        CameraController.instance.SetHeadAnimator();
        PlayerData.FreeHeadId = 0;
    }

    /// <summary>A bad food has been touched: the run is declared failed two seconds later, whatever the argument.</summary>
    public void FailedDelay(float delayTime) => After(FailSeconds, Failed);

    public void Failed()
    {
        // A restart or a continue in the meantime has overtaken the failure.
        if (GameSate != GameSate.Failed) return;
        Main?.FailedGame();
    }

    /// <summary>Bound to nothing; a control may call it.</summary>
    public void CompleteFailed()
    {
        GameSate = GameSate.Failed;
        Main?.panelFail.Require<UIPanelFail>().OnShow();
    }

    public void EndGame()
    {
        GameSate = GameSate.End;
        Main?.GameEnd();
    }

    /// <summary>Only a running game pauses.</summary>
    public void PauseGame()
    {
        if (GameSate == GameSate.Start) GameSate = GameSate.Pause;
    }

    public void ContinueGame() => GameSate = GameSate.Start;

    public void ChangeGameMode(GameMode mode) => GameMode = mode;

    public void NextLevel()
    {
        PlayerData.LevelUp();
        if (PlayerData.IsAllHeadUnLocked)
        {
            EnterMainGame(true);
            return;
        }
        PlayerData.AddUnlockHeadPorgress();
        EnterLodingScene();
        UIManager.instance.ShowUIAsync(Config.UIPanelHeadUnlock, _ => { });
    }

    public void Restart()
    {
        CancelDelayed(Failed);
        GameMode = GameMode.Normal;
        EnterLodingScene();
        EnterMainGame(true);
    }

    public void EnterMainGame(bool needCheckHead)
    {
        NeedShowSkinFree = needCheckHead;
        ResManager.LoadAsyncScene(Config.SceneMain, null);
    }

    /// <summary>Runs <paramref name="ac"/> <paramref name="delay"/> seconds after the main scene is in.</summary>
    public void EnterMainGameAsync(bool needCheckHead, Action? ac, float delay)
    {
        NeedShowSkinFree = needCheckHead;
        Log.Info("EnterMainGame");
        ResManager.LoadAsyncScene(Config.SceneMain, _ =>
        {
            if (ac != null) WaitCall(delay, ac);
        });
    }

    public void WaitCall(float delay, Action ac) => After(delay, ac);

    public void EnterLodingScene()
    {
        UIManager.instance.Hide(Config.UIMain, false);
        Log.Info("EnterLodingScene");
        ResManager.LoadAsyncScene(Config.SceneLoading, null);
    }
}
