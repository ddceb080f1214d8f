/*
 * Turns obstacle events into a streak meter and a spell of high speed, and moves the icons along
 * the race bar. Each clean pass turns the pointer; the last one needed starts mHighSpeedTimer and
 * hides the meter until CountHighSpeed ends the spell. OnCreate calls CreateRace, ResetInfo calls
 * ResetMeter and ResetRace, and OnSubUpdate drives CountHighSpeed and MoveRace, so nothing here
 * advances without it.
 */
using Brickyard.Engine;

namespace Brickyard;

// The race bar, the perfect-pass meter and high speed.
public sealed partial class View_JellyBattle
{
    private const float PointerStart = 90;
    private const float PointerFull = -90;
    private const float HalfTurn = 180;
    private const float TextHold = 0.5f;
    private const float TextFade = 0.3f;

    /// <summary>The runner is slowed while it is this share of the race ahead of the role.</summary>
    private const float RunnerLead = 0.1f;

    private RectNode mRTRoleIcon = null!;
    private RectNode mRTEscaperIcon = null!;
    private UIImage mImgRoleIcon = null!;
    private float mRaceWidth;
    private SceneObject mObjFill = null!;
    private UIImage mImgFill = null!;
    private UITxtTmp mTmpCross = null!;
    /// <summary>
    /// Clean passes in a row since the last hit or reset. SectionLogic.CrossCount rises with it,
    /// but HitObstacle does not touch that one.
    /// </summary>
    private int mCrossCount;
    /// <summary>
    /// Seconds of high speed left; 0 or less means that none is running.
    /// </summary>
    private float mHighSpeedTimer;
    private int mRaceFrame;
    private JellyRole? mRole;
    private JellyEscaper? mEscaper;
    private Tween? mTweenerCross;

    public void CrossObstacle(object[] objs)
    {
        // The meter is hidden while high speed runs, so passes made in that time are not counted.
        if (!mObjFill.ActiveSelf) return;
        mCrossCount++;
        mTmpCross.Show();
        // The old fade must go first, or it would keep dimming the text and its completion would
        // hide the new count.
        mTweenerCross?.Kill();
        mTmpCross.SetAlpha(1);
        mTweenerCross = mTmpCross.text.TweenAlpha(0, TextFade).Delayed(TextHold).OnComplete(() => mTmpCross.Hide());
        mTmpCross.SetSimpleTxt($"{LanguageSetting.LanguageFormat("完美")}<color=#FF0000>x{mCrossCount}</color>");
        SectionLogic.CrossCount++;

        // A level without a positive Perfect still shows and counts passes but has no high speed.
        // The check also keeps the division below from dividing by zero.
        if (JellySceneLogic.Instance.mSectionCfg is not { Perfect: > 0 } section) return;
        if (mCrossCount < section.Perfect)
        {
            // The step is in whole degrees: Perfect 7 gives 180 / 7 = 25, so six passes end at -60
            // and the seventh is set to PointerFull directly. The angle is read back from the
            // transform, where -60 may come as 300, and PointerAngle makes it -60 again.
            Vector3 turned = mImgFill.rectTransform.Transform.LocalEulerAngles;
            SetPointer(PointerAngle(turned.Z) - (int)HalfTurn / section.Perfect);
            return;
        }

        mHighSpeedTimer = section.PerfectTime;
        JellyRoleManager.Instance.mRole?.NotifyHighSpeed();
        Send(ListenID.JELLY_BATTLE_HIGHSPEED);
        SetPointer(PointerFull);
        mObjFill.SetActive(false);
    }

    public void HitObstacle(object[] objs)
    {
        // Clears the streak only; a high speed already running keeps its timer.
        mCrossCount = 0;
        SetPointer(PointerStart);
        Host.Supporter.UBDAEvent(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"level_{mSectionId:D3}_crash"));
    }

    /// <summary>At the start, as the skin may have changed since the level was shown: the bar shows the skin the player races in.</summary>
    private void ShowRaceIcon()
    {
        // An id without a role row leaves the icon as it was.
        if (ConfigData.jelly_role.GetById(JellyGameInfoLogic.Instance.RoleId) is not { } role) return;

        // The HUD keeps no atlas of its own; the skins' icons are the shop's and the finish view's.
        if (Assets.Load<SpriteAtlas>(EAtlasName.JellySkin)?.Find(role.Icon) is { } icon) mImgRoleIcon.SetSprit(icon);
    }

    public void HideEscaperIcon(object[] objs) => mRTEscaperIcon.TrySetActive(false);

    private void CreateRace()
    {
        Transform race = mTransGameNode.Child("Race/Node");
        mRTRoleIcon = race.Child("Role").RectNode;
        mRTEscaperIcon = race.Child("Escaper").RectNode;
        mImgRoleIcon = ShowElement<UIImage>("Content/GameNode/Race/Node/Role");
        mRaceWidth = race.RectNode.SizeDelta.X;
        mObjFill = mTransGameNode.Child("ObjFill").SceneObject;
        mImgFill = ShowElement<UIImage>("Content/GameNode/ObjFill/Image");
        mTmpCross = RequireElement<UITxtTmp>("Content/GameNode/TmpCross");
    }

    private void ResetMeter()
    {
        mObjFill.SetActive(true);
        SetPointer(PointerStart);
        mTmpCross.Hide();
        mTweenerCross?.Kill();
        mTweenerCross = null;
    }

    private void ResetRace()
    {
        // A level without a runner gives null here, which hides the icon and makes MoveRace stop
        // after the role.
        mEscaper = SectionLogic.Escaper;
        mRTEscaperIcon.TrySetActive(mEscaper != null);
        mRTRoleIcon.AnchoredPosition = mRTRoleIcon.AnchoredPosition with { X = 0 };
        mRTEscaperIcon.AnchoredPosition = mRTEscaperIcon.AnchoredPosition with { X = 0 };
    }

    private void CountHighSpeed(float deltaTime)
    {
        // The frame that brings the timer to 0 or below runs the ending, and later frames stop
        // here, so the notices go out once. ResetInfo zeroes the timer itself: a reset sends none
        // of them and leaves the meter to ResetMeter.
        if (mHighSpeedTimer <= 0) return;
        mHighSpeedTimer -= deltaTime;
        if (mHighSpeedTimer > 0) return;
        SetPointer(PointerStart);
        mObjFill.SetActive(true);
        JellyRoleManager.Instance.mRole?.NotifyNormalSpeed();
        JellySceneLogic.Instance.Sky?.NotifyResume();
        Send(ListenID.JELLY_BATTLE_RESUMESPEED);
    }

    /// <summary>Every fourth frame only.</summary>
    private void MoveRace()
    {
        if (++mRaceFrame < RaceFrames) return;
        mRaceFrame = 0;
        if (mRole.IsGone()) return;
        float role = JellyRaceLength.GetPercentage(mRole.mWayIndex, mRole.Transform.Position);
        mRTRoleIcon.AnchoredPosition = mRTRoleIcon.AnchoredPosition with { X = role * mRaceWidth };
        // Hiding the icon also ends the steering of the runner's speed below.
        if (!mRTEscaperIcon.SceneObject.ActiveSelf || mEscaper.IsGone()) return;
        float runner = JellyRaceLength.GetPercentage(mEscaper.mWayIndex, mEscaper.Transform.Position);
        mRTEscaperIcon.AnchoredPosition = mRTEscaperIcon.AnchoredPosition with { X = runner * mRaceWidth };
        // With the role at 0.50, a runner at 0.62 leads by 0.12 and is slowed, while one at 0.55
        // runs at normal speed. The notice is repeated at each pass through here, not only on a
        // change.
        if (runner - role >= RunnerLead) mEscaper.NotifySlowSpeed();
        else mEscaper.NotifyNormalSpeed();
    }

    private void SetPointer(float degrees) => mImgFill.rectTransform.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);

    /// <summary>Euler angles read back in 0..360; the pointer swings from +90 down through 0 to −90.</summary>
    private static float PointerAngle(float stored) => stored > HalfTurn ? stored - 2 * HalfTurn : stored;
}
