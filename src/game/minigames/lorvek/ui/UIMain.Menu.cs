/*
 * Turns taps on the menu and the pause panel into calls on the game controller, the camera rig and
 * the ad manager. Endless and camera runs first pass a gate (the level, the device, plays left or
 * a video) and then a private starter, which sets the mode before it enters the game. SlideIn and
 * SlideOut move a panel over the same 1500 units, and the result panels use them too.
 */
namespace Brickyard.Lorvek;

// The menu's buttons and the pause panel.
public sealed partial class UIMain
{
    private const int FreeCoins = 1000, VideoFree = 1;
    private const float PanelTravel = 1500, SlideSeconds = 0.5f;

    public void ClickBg()
    {
        CameraController.instance.cameraRig.StartGame();
        text_guide.SetActive(Game.GameMode == GameMode.Normal && Data.level <= 1);
    }

    public void PressBg() { }

    public void PressUp() { }

    public void PauseGame()
    {
        if (Game.GameSate != GameSate.Start) return;
        panelPause.Transform.LocalPosition = Vector3.Zero;
        imageBg.SetActive(true);
        Game.PauseGame();
        SlideIn(panelPause, SlideSeconds, Ease.InOutBack);
        text_guide.SetActive(false);
    }

    /// <summary>
    /// The run goes on at once while the panel takes half a second to leave; panel and background
    /// are switched off only after the slide, which would otherwise not be seen.
    /// </summary>
    public void ResumeGame()
    {
        if (Game.GameSate == GameSate.Pause) Game.ContinueGame();
        SlideOut(panelPause, () =>
        {
            panelPause.SetActive(false);
            imageBg.SetActive(false);
        });
    }

    public void CoinAdFunc() => AdManager.Instance.ShowRewardAd(VideoFree, () => GrantCoins(FreeCoins));

    public void ShowShopPanel() => panelShop.Require<SkinShopUI>().OnShow();

    public void ChangeGameModeNoEnd()
    {
        if (Data.level < PlayerData.LevelOfEndless)
        {
            UIManager.instance.ShowNotify("This mode will be opened after Lv.5.");
            return;
        }
        // With a play left the run starts at once. With none, the video adds one and StartEndless
        // takes it off again, so the count goes 0, 1, 0.
        if (Data.TodayPlayNoEndTimes > 0) StartEndless();
        else AdManager.Instance.ShowRewardAd(VideoFree, () =>
        {
            Data.TodayPlayNoEndTimes++;
            StartEndless();
        });
    }

    private void StartEndless()
    {
        Game.ChangeGameMode(GameMode.NoEnd);
        Game.EnterMainGame(true);
        ObjReward.SetActive(true);
        btnShop.SetActive(false);
        btnCamera.SetActive(false);
        btnNoEnd.SetActive(false);
        // The day's midnight is stored; OnShow checks it against today, so a run does not bring
        // the daily plays back on the same day.
        Data.lastNoEndTime = Utils.ToUnixTimestamp(Game.NowTime.Date);
        Data.TodayPlayNoEndTimes = Math.Max(0, Data.TodayPlayNoEndTimes - 1);
    }

    public void ChangeGameModeCamera()
    {
        if (!GameController.isSupportFaceTrack)
        {
            UIManager.instance.ShowNotify("Device does not support");
            return;
        }
        // The first camera run is free and uses up the flag, which is saved at once; later runs
        // start from the video's callback.
        if (!Data.IsFirstUseCamera)
        {
            AdManager.Instance.ShowRewardAd(VideoFree, StartCamera);
            return;
        }
        StartCamera();
        Data.IsFirstUseCamera = false;
        Data.SaveData();
    }

    private void StartCamera()
    {
        Game.ChangeGameMode(GameMode.Camera);
        Game.EnterMainGame(false);
        ObjReward.SetActive(false);
    }

    public void StartRewardTime() => ObjReward.TrySetActive(true);

    public void EndRewardTime() => ObjReward.TrySetActive(false);

    /// <summary>The share buttons do nothing.</summary>
    public void OnShare() { }

    /// <summary>Back to the hub: the building scene comes again, and this game's root goes.</summary>
    public void OnReturnBack()
    {
        DrawGameEntry.Instance.NotifyBakcHost();
        LauncherController.OnExitGame();
    }

    /// <summary>From 1500 above to the middle; the start is applied at once, also when the slide waits.</summary>
    private static void SlideIn(SceneObject panel, float seconds, Ease ease, float delay = 0)
    {
        panel.SetActive(true);
        // A slide still running would pull at the same height, so it is stopped before the start
        // position is set.
        panel.Transform.KillTweens(false);
        panel.Transform.LocalPosition = new Vector3(0, PanelTravel, 0);
        panel.Transform.TweenLocalPosition(Axis.Y, 0, seconds).Eased(ease).Delayed(delay);
    }

    private static void SlideOut(SceneObject panel, Action done)
    {
        panel.Transform.KillTweens(false);
        panel.Transform.TweenLocalPosition(Axis.Y, PanelTravel, SlideSeconds).Eased(Ease.InOutBack).OnComplete(done);
    }
}
