/*
 * Runs the foot of the home screen from Init, which takes the user data and building from
 * HomeController, to Release, which drops them. Between the two, AddListening puts presses on one
 * Wiring and RemoveListening undoes them together. A null m_UserData marks the bar as not in use:
 * the frame update and late video rewards then do nothing, while the User property throws.
 * FinishBuilding starts a timed routine that clears the bar away, sets off the confetti and slides
 * in the button to the next building.
 */
using System.Collections;
using Brickyard.Building;

namespace Brickyard;

/// <summary>The home screen's bottom bar: the upgrades, the tap button, and the way on from a finished building.</summary>
public sealed partial class UIButtomBar : Component
{
    private const int RefreshFrames = 5;
    private const float LeaveDrop = 300;
    private const float SlideSeconds = 1;
    private const float NextButtonDelay = 0.1f;
    private const float NextButtonX = 300;

    /// <summary>The flow under which the bar's presses are reported.</summary>
    private const string PressFlow = "9";

    public Transform buttons = null!;
    public Transform nextButtonTrans = null!;
    public Button nextButton = null!;
    public Button JumpNewSection = null!;

    private readonly Wiring wiring = new();
    private UserData? m_UserData;
    private BuildGame m_BuildGame = null!;

    private UserData User => m_UserData ?? throw new InvalidOperationException("The bottom bar is not initialised.");

    public void Init()
    {
        (m_UserData, m_BuildGame) = (HomeController.Instance.CurUserData, HomeController.Instance.MainBuildGame);
        InitUpgrades();
        InitTap();
    }

    public void AddListening()
    {
        WireUpgrades();
        WireTap();
        wiring.OnPress(nextButton, GoToNextBuilding);
        wiring.OnPress(JumpNewSection, GoToNextWorld);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        mListTween.ForEach(coin => coin.SceneObject.SetActive(false));
    }

    public void Release() => (m_UserData, m_BuildGame, nextSpeed, nextEarn, nextWorker) = (null, null!, null!, null!, null!);

    public void FinishBuilding() => StartRoutine(Celebrate());

    public void HideButtomBar()
    {
        mBtnClickAd.SceneObject.SetActive(false);
        mBtnClick.SceneObject.SetActive(false);
        // The target is worked out from the bar's own Y, not that of the buttons: with the bar at
        // 100 they slide to -200.
        buttons.TweenLocalPosition(Axis.Y, Transform.LocalPosition.Y - LeaveDrop, SlideSeconds);
        // The comment prompt needs a channel that supports it, a comment time not above zero and
        // the user at building 0; otherwise the method ends here.
        if (!Configs.ChannelConfig.IsSupportComment || User.IOSCommentTime > 0 || User.AtBuilding != 0) return;
        EventCenter.Broadcast(EGameEvent.home_OpenIOSCommentWidget);
        User.Commentpopup();
    }

    public void ShowNextLevelButton()
    {
        nextButton.Require<ButtonScaleEffect>().Enabled = true;
        nextButtonTrans.TweenLocalPosition(Axis.X, NextButtonX, SlideSeconds);
    }

    protected override void OnFrame()
    {
        // The user data is null before Init and after Release, and the steps below need it.
        if (HomeController.Instance.PauseBuilding || m_UserData == null) return;
        if (Clock.FrameCount % RefreshFrames == 0) UpdateButton();
        // Automatic clicking is stepped on each unpaused frame, unlike the button refresh, which
        // waits for every fifth.
        if (User.AutoClickTime > 0) StepAutoClick();
    }

    /// <summary>
    /// Counted from the start, the bar leaves at 0 s, the confetti goes off at 1 s, and the next
    /// button sets out at 1.1 s and arrives at 2.1 s.
    /// </summary>
    private IEnumerator Celebrate()
    {
        HideButtomBar();
        yield return Wait.Seconds(SlideSeconds);
        EventCenter.Broadcast(EGameEvent.home_CaiseEffectPlay);
        yield return Wait.Seconds(NextButtonDelay);
        ShowNextLevelButton();
    }

    private static void GoToNextBuilding()
    {
        // The window outlasts the request by a frame, in which a second press must not move on again.
        if (!HomeController.Instance.IsAtHome) return;
        // A false result means there was no switch, so the replay popup opens and the home screen
        // keeps its building.
        if (!GameData.Instance.MapCtr.SwitchUserBuildingMul(1))
        {
            EventCenter.Broadcast(EGameEvent.home_ReplayPopup);
            return;
        }

        EventCenter.Broadcast(EGameEvent.home_BuildNext);
        HomeController.Instance.ChangeBuilding();
        if (!BMSCenter.CanFullScreen() || BMSCenter.Data.RQ_Level != 1) return;
        TLogger.Log("下一关插屏");
        AdManager.Instance.ShowFullAd(Channel.Countrys.cn);
    }

    private void GoToNextWorld()
    {
        GameData.Instance.MapCtr.SwitchWorld(1);
        GameData.Instance.NewHand.ClickMap();
        JumpNewSection.SceneObject.SetActive(false);
    }

    /// <summary>Plays a video; <paramref name="name"/> is the analytics name of its reward.</summary>
    private void WatchFor(string name, Action reward)
    {
        UMManager.Instance.CallUm($"{name}_Click");
        AdManager.Instance.ShowVideoAd(AdTypes.AutoRepair, () =>
        {
            // Release may come while the video plays; the null user data then drops both the
            // report and the reward.
            if (m_UserData == null) return;
            UMManager.Instance.CallUm(name);
            reward();
        });
    }
}
