/*
 * Sets up the device, tables and services, then opens the loading state and runs every system once
 * a frame. OnCreated must succeed in SetGame for the component to stay enabled. OnFrame updates
 * the current state first and the save service last, while OnFixedStep moves the state's
 * fixed-step rules and the online time. Two timers kept here decide when an interstitial is due
 * and when the last-seen time is stamped.
 */
using System.Collections;
using Brickyard.Building;

namespace Brickyard;

/// <summary>Starts the building game and drives all of its systems, in a fixed order. Its object outlives every scene.</summary>
public sealed partial class GameEntry : Component
{
    private const float LastSeenStampSeconds = 60;

    private readonly HomeController mHomeController = HomeController.Instance;
    /// <summary>
    /// 0 until the first automatic interstitial falls due, then 1 for the rest of the run.
    /// </summary>
    private int mStepType;
    private float autoPopAdTimer;
    private float timer;

    public void SetNotification()
    {
        Notification.RegisterForNotifications();
        Notification.CleanNotification();
    }

    protected override void OnCreated()
    {
        Device.NeverSleeps = true;
        Utils.InitPhoneType();
        InputCenter.canvasCamera = Camera.Main;
        InputCenter.mainCanvas = Scenes.Find("UIRoot")?.RectNode;
        SetNotification();

        // Without its tables the game cannot run at all.
        Enabled = LoadingFailure.Attempt(SetGame);
        WindowManager.Instance.ChangeScenseToHome(EScenesType.EST_None);
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(LoadBMSConfig());
        GameStateManager.Instance.ChangeGameStateTo(GameStateType.GS_Loading);

        GameData data = GameData.Instance;
        // Id 0 means that no tool is being built, and the workshop background is then entered with
        // null.
        int forging = data.UserToolData.BuildingToolId;
        data.ToolGame.ToolBuildGameBgEnter(forging == 0 ? null : data.UserToolsData[forging]);
        AudioManger.Instance.InitAudio();
    }

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        GameData data = GameData.Instance;
        GameStateManager.Instance.MUpdate(dt);
        WindowManager.Instance.MUpdate(dt);
        data.ToolGame.UpdateToolBuild(dt);
        AdManager.Instance.AdUpDate(dt);
        UpdateAutoPopup(dt);
        StampLastSeen(dt);
        data.MapCtr.Update(dt);
        data.IAPCtr.Update(dt);
        // Last in the frame, so changes made by the systems above are already there when a flush
        // falls due.
        PlayerprefsDataService.Update(dt);
    }

    protected override void OnFixedStep()
    {
        GameStateManager.Instance.MFixedUpdate(Clock.FixedStep);
        m_onlineTimer += Clock.FixedStep;
    }

    private static void SetGame()
    {
        // The tables come first, since the game's other systems read their figures from
        // ConfigModel.
        ConfigModel.Init();
        ToolConfigModel.Init();
        AdManager.Instance.Init();

        GameSetting setting = GameData.Instance.UserGameSetting;
        AudioManger.Instance.PlaySound = setting.Sound;
        VibrateManger.Instance.playVibrate = setting.Vibrate;
        Localization.Instance.SetLanguage(LanguageAdapter.GetLanguage());
    }

    private static IEnumerator LoadBMSConfig()
    {
        ConfigModel.BMSConfig = new BMSConfigData(0);
        AndroidUtils.Instance.CheckPermission();
        AdManager.Instance.SetAdActive(true);
        yield return Wait.EndOfFrame;
    }

    /// <summary>Times the interstitials that come by themselves: the server gives the first delay and the interval after it.</summary>
    private void UpdateAutoPopup(float dt)
    {
        if (BMSCenter.Record == null) return;
        if (mHomeController.PauseBuilding)
        {
            // Time at the hub does not count, and coming back to the building starts the whole
            // wait again.
            autoPopAdTimer = 0;
            return;
        }

        // Here the timer is only held, not reset. The server's list needs at least two entries and
        // a first one other than 0; otherwise nothing pops up by itself.
        if (AdManager.Instance.FullAdShowing || BMSCenter.Data.RQ_chaping is not [not 0 and var firstDelay, var interval, ..]) return;
        autoPopAdTimer += dt;
        bool isFirst = mStepType == 0;
        // With a list of 60 and 90, the first falls due after 60 counted seconds and later ones
        // after 90 each.
        if (autoPopAdTimer < (isFirst ? firstDelay : interval)) return;

        (mStepType, autoPopAdTimer) = (1, 0);
        TLogger.Log(isFirst ? "参数1自动插屏" : "参数2自动插屏");
        // The timer has already been reset, so a refusal here waits out a full interval before the
        // next try.
        if (BMSCenter.CanFullScreen()) AdManager.Instance.ShowFullAd(Channel.Countrys.cn);
    }

    private void StampLastSeen(float dt)
    {
        timer += dt;
        if (timer <= LastSeenStampSeconds) return;
        timer = 0;
        GameData.Instance.MainUserData.Logout(Utils.GetSystemTime());
    }
}
