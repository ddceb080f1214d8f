/*
 * Switches the race screen between its start controls and its running display, and starts the run.
 * OnShow and the JELLY_BATTLE_RESET event both go through ResetInfo, which restores the start
 * state and locks the start button for a moment. PressStart swaps the two nodes and, after a short
 * wait in DealyMove, hands over to the touch control and the section logic. OnSubUpdate then
 * drives the start lock, the high speed timer and the race bar. The two routine fields let a reset
 * cancel what is still waiting.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>The race HUD: before the start, the level and the ways to the skins, settings and hub; during the race, its progress.</summary>
public sealed partial class View_JellyBattle : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_JellyBattle.ViewFolder + "View_JellyBattle.prefab", EViewRoot.Main, EViewDestroy.Cache_1);

    private const float StartDelay = 0.5f;
    private const float MoveDelay = 0.2f;
    private const int RaceFrames = 4;

    /// <summary>Sign-in days after which the sign-in button hides: none, so it never shows.</summary>
    private const int MaxSign = 0;

    private JellyTouch? mTouch;
    private UIButton mBtnStart = null!;
    private UIJellySource mSource = null!;
    private Transform mTransInfoNode = null!;
    private Transform mTransGameNode = null!;
    private UIButton mBtnSkin = null!;
    private UITxtTmp mTmpLvl = null!;
    private UIButton mBtnPlay = null!;
    private UIJellyPuase mUIJellyPuase = null!;
    private UIButton mBtnSetting = null!;
    private UIButton mBtnSign = null!;
    private SceneObject? mObjSignRed;
    private UIButton mBtnBuild = null!;
    private SceneObject? mObjBuildMask;
    private int mSectionId;
    private float mStartTime;
    /// <summary>
    /// The waiting full-screen ad. ResetInfo stops the old one before it starts another, so resets
    /// do not pile up ads.
    /// </summary>
    private Routine? mCoroutine;
    /// <summary>
    /// The wait between a start press and the run; null when none is pending.
    /// </summary>
    private Routine? mMoveRoutine;

    private static JellySectionLogic SectionLogic => JellySectionLogic.Instance;

    public override string[]? GetAtlas() => null;

    public override void OnCreate()
    {
        mTouch = rectTransform.Find("Content/Touch")?.Get<JellyTouch>();
        mBtnStart = ShowButton("Content/InfoNode/BtnStart");
        mSource = RequireElement<UIJellySource>("UIJellySource");
        mTransInfoNode = rectTransform.Child("Content/InfoNode");
        mTransGameNode = rectTransform.Child("Content/GameNode");
        mBtnSkin = ShowButton("Content/InfoNode/BtnSkin");
        mTmpLvl = ShowElement<UITxtTmp>("Content/TmpLvl");
        mBtnPlay = ShowButton("Content/GameNode/BtnPlay");
        mUIJellyPuase = RequireElement<UIJellyPuase>("UIJellyPuase");
        // Looks up its nodes under mTransGameNode, so it must stay below that assignment.
        CreateRace();
        mBtnSetting = ShowButton("Content/InfoNode/BtnSetting");
        mBtnSign = RequireElement<UIButton>("Content/InfoNode/BtnSign");
        // This button comes from RequireElement, not ShowButton, so its click handler is bound by
        // hand.
        mBtnSign.OnBindEventClick(OnButtonClick);
        mObjSignRed = mBtnSign.rectTransform.Find("ObjRed")?.SceneObject;
        mObjSignRed.TrySetActive(false);
        mBtnBuild = ShowButton("Content/InfoNode/BtnBuild");
        mObjBuildMask = mBtnBuild.rectTransform.Find("Mask")?.SceneObject;
    }

    public override void OnShow()
    {
        // Kept for the level label and for the crash event that HitObstacle reports.
        mSectionId = JellyGameInfoLogic.Instance.SectionId;
        mTmpLvl.SetLanguage("关卡{0}", mSectionId);
        mSource.Show();
        mUIJellyPuase.Hide();
        ResetInfo();
        mBtnBuild.Show();
        mObjBuildMask.TrySetActive(false);
    }

    public override void OnHide()
    {
        mTouch?.Release();
        mSource.Hide();
        mUIJellyPuase.Hide();
    }

    public override void ChangeListener(bool enable)
    {
        // The same list serves both directions, so a handler added here is also removed when
        // enable is false.
        EventManager events = EventManager.Instance;
        events.ChangeListener(enable, ListenID.JELLY_BATTLE_CROSS_OBSTACLE, CrossObstacle);
        events.ChangeListener(enable, ListenID.JELLY_BATTLE_HIT_OBSTACLE, HitObstacle);
        events.ChangeListener(enable, ListenID.JELLY_BATTLE_RESET, SectionReset);
        events.ChangeListener(enable, ListenID.JELLY_BATTLE_HIDE_ESCAPERICON, HideEscaperIcon);
        events.ChangeListener(enable, ListenID.JELLY_BATTLE_HIDEGAMEINFO, HideGameInfo);
        events.ChangeListener(enable, ListenID.OPEN_JELLY_SIGN_EVENT, RefeshSignBtn);
    }

    public override void OnButtonClick(SceneObject obj)
    {
        // The skin shop and the hub are refused while a role switch is under way, and the pause
        // panel once the level is settled.
        if (obj == mBtnStart.gameObject) PressStart();
        else if (obj == mBtnSkin.gameObject && !JellyRoleManager.Instance.IsSwitch) Send(ListenID.OPEN_JELLY_SKIN_VIEW);
        else if (obj == mBtnSetting.gameObject) Send(ListenID.OPEN_JELLY_SETTING_VIEW);
        else if (obj == mBtnSign.gameObject) Send(ListenID.OPEN_JELLY_SIGN_VIEW);
        else if (obj == mBtnPlay.gameObject && !SectionLogic.IsSettle) mUIJellyPuase.Show();
        else if (obj == mBtnBuild.gameObject && !JellyRoleManager.Instance.IsSwitch) LeaveForHub();
    }

    public override void OnSubUpdate(float deltaTime)
    {
        // A settled level freezes the high speed timer and the icons, but the start lock below
        // keeps counting.
        if (!SectionLogic.IsSettle)
        {
            CountHighSpeed(deltaTime);
            if (mTransGameNode.SceneObject.ActiveSelf) MoveRace();
        }

        if (mStartTime <= 0) return;
        mStartTime -= deltaTime;
        // Only the frame that uses up the delay goes on to unlock the button; after that
        // mStartTime is 0 and the check above returns.
        if (mStartTime > 0) return;
        mStartTime = 0;
        mBtnStart.enabled = true;
    }

    /// <summary>Back to the state before the start, at every show and every reset of the level.</summary>
    public void ResetInfo()
    {
        (mCrossCount, mHighSpeedTimer) = (0, 0);
        mTransInfoNode.TrySetActive(true);
        mTransGameNode.TrySetActive(false);
        // Reported for every restart too, since SectionReset comes through here.
        Host.Supporter.UBDAEvent(string.Format(CultureInfo.InvariantCulture, "LevelEnter_{0:D3}", JellyGameInfoLogic.Instance.SectionId));
        if (BMSCenter.CanFullScreen() && BMSCenter.Data.FWchaping == 1) Host.Supporter.PlayFullAd();
        ResetMeter();
        ResetRace();
        mSource.ShowBtn(true);
        // PressStart refuses while the button is disabled. OnSubUpdate enables it again once
        // StartDelay, half a second, has run down.
        mBtnStart.enabled = false;
        mStartTime = StartDelay;

        // A start pressed just before must not set off the run under the controls of the start screen.
        mMoveRoutine?.Stop();
        mMoveRoutine = null;
        mCoroutine?.Stop();
        mCoroutine = monoUtil_Base.StartRoutine(DealyHostFull());
    }

    public void SectionReset(object[] objs) => ResetInfo();

    public void HideGameInfo(object[] objs) => mTransGameNode.TrySetActive(false);

    public void RefeshSignBtn(object[] objs)
    {
        mObjSignRed.TrySetActive(false);
        // A count is never below 0, so with MaxSign at 0 even an empty list hides the button. A
        // MaxSign of 7 would hide it from the seventh stored day on.
        if (JellyGamePrefs.Instance.data.pSignDay.Count >= MaxSign) mBtnSign.Hide();
    }

    private void PressStart()
    {
        if (JellyRoleManager.Instance.IsSwitch || !mBtnStart.enabled) return;
        mSource.ShowBtn(false);
        mTransInfoNode.TrySetActive(false);
        mTransGameNode.TrySetActive(true);
        ShowRaceIcon();
        mRaceFrame = 0;
        // Fetched at each start, because closing the skin shop may have switched the role since
        // the last race.
        mRole = JellyRoleManager.Instance.mRole;
        Send(ListenID.JELLY_BATTLE_ROLE_TURN);
        mMoveRoutine = monoUtil_Base.StartRoutine(DealyMove());
    }

    private IEnumerator<Wait> DealyMove()
    {
        // The turn notice is already out at this point; touch and section start only after this
        // wait of 0.2 s, which a reset can still cancel.
        yield return Wait.Seconds(MoveDelay);
        // Cleared once the wait is over, so a later ResetInfo does not try to stop a routine that
        // has done its work.
        mMoveRoutine = null;
        mTouch?.InitInfo();
        SectionLogic.NotifyStart();
    }

    private IEnumerator<Wait> DealyHostFull()
    {
        float seconds = BMSCenter.Data.HostFull;
        yield return Wait.EndOfFrame;
        // A HostFull of 0 or less means no delayed ad. Otherwise the wait counts from the reset,
        // not from the start of the run, and CanFullScreen is asked when it ends.
        if (seconds <= 0) yield break;
        yield return Wait.Seconds(seconds);
        if (BMSCenter.CanFullScreen()) Host.Supporter.PlayFullAd();
    }

    private static void LeaveForHub()
    {
        // The order matters: the panels are told to hide before the scene they draw on is
        // released, and the hub is entered last, when the level and the current item have been let
        // go.
        Send(ListenID.HIDE_ALL_PANEL);
        JellySceneLogic.Instance.NotifyRelease();
        JellySceneLogic.Instance.DrawGameSceneRelease();
        GameSpawnManager.Instance.ReleaseCurrentItem();
        Send(ListenID.ENTER_HOST);
    }

    private static void Send(string name) => EventManager.Instance.Notify(name);
}
