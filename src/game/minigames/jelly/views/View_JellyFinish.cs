/*
 * Runs the win screen from its reveal to the change of level. OnShow resets the view, records the
 * finished level and starts DealyAppear, which pays the award, fills the boat step and brings up
 * the buttons in stages. PressNext ends in CommonClose, directly or by way of the lottery, and
 * that calls NextLvl and then CommonLoad. mCurSectionId, mNextIndex and mAwardNum carry the
 * finished level's values across these steps.
 */
using System.Globalization;
using Brickyard.Jelly;

namespace Brickyard;

/// <summary>The role landed in the boat: the award, double it for a video, the skin progress, the tickets, and on to the next
/// level.</summary>
public sealed partial class View_JellyFinish : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_JellyBattle.ViewFolder + "View_JellyFinish.prefab", EViewRoot.Pop, EViewDestroy.Cache_5);

    /// <summary>
    /// Longer than StepPause, so step 1 is still fading in when step 2 begins.
    /// </summary>
    private const float FadeSeconds = 0.7f;
    private const float StepPause = 0.3f;
    private const float LeastButtonDelay = 0.01f;

    private readonly List<Graphic> mListStep1 = [];
    private readonly List<Graphic> mListStep2 = [];
    private readonly List<Graphic> mListStep3 = [];
    private readonly List<SceneObject> mListTicket = [];
    private SceneObject mObjContent = null!;
    private SceneObject mObjStep1 = null!;
    private SceneObject mObjStep2 = null!;
    private SceneObject mObjStep3 = null!;
    private SceneObject mObjStep4 = null!;
    private SceneObject mObjStep5 = null!;
    private UITxtTmp mTmpLvl = null!;
    private UITxtTmp mTxtAward = null!;
    private Transform mTransAwardIcon = null!;
    private UIButton mBtnAd = null!;
    private UIButton mBtnNext = null!;
    private UIButton mBtnSkip = null!;
    private UIButton mBtnShare = null!;
    private UIJellySource mSource = null!;
    private UIJellyCoinFly mCoinFly = null!;
    private int mCurSectionId;
    /// <summary>
    /// An index into the section table, not an id; RecordSection returns it in OnShow and NextLvl
    /// looks the row up by it.
    /// </summary>
    private int mNextIndex;
    /// <summary>
    /// Kept from the first payment so that a watched video pays the same sum again.
    /// </summary>
    private int mAwardNum;

    public override string[]? GetAtlas() => [EAtlasName.JellyFinish, EAtlasName.JellySkin];

    public override void OnCreate()
    {
        mObjContent = rectTransform.Child("Content").SceneObject;
        mObjStep1 = rectTransform.Child("Content/Step1").SceneObject;
        mTmpLvl = ShowElement<UITxtTmp>("Content/Step1/TmpLvl");
        mObjStep2 = rectTransform.Child("Content/Step2").SceneObject;
        mTxtAward = ShowElement<UITxtTmp>("Content/Step2/TxtAward");
        mTransAwardIcon = mTxtAward.rectTransform.Child("Image");
        foreach (Transform slot in rectTransform.Child("Content/Step2/ObjBg").Children) mListTicket.Add(slot.Child(0).SceneObject);
        CreateBoat();
        mObjStep3 = rectTransform.Child("Content/Btns/Layout/Step3").SceneObject;
        mBtnAd = ShowButton("Content/Btns/Layout/Step3/BtnAd");
        mObjStep4 = rectTransform.Child("Content/Btns/Layout/Step4").SceneObject;
        mBtnNext = ShowButton("Content/Btns/Layout/Step4/BtnNext");
        mObjStep5 = rectTransform.Child("Content/Btns/Layout/Step5").SceneObject;
        mBtnSkip = RequireElement<UIButton>("Content/Btns/Layout/Step5/BtnSkip");
        mBtnSkip.OnBindEventClick(OnButtonClick);
        mBtnShare = RequireElement<UIButton>("Content/Btns/BtnShare");
        mSource = RequireElement<UIJellySource>("UIJellySource");
        mCoinFly = RequireElement<UIJellyCoinFly>("UIJellyCoinFly");
        // Inactive graphics are gathered too: CreateBoat has already switched the glint off, and
        // parts that are switched on later would otherwise not fade in with their step.
        mListStep1.AddRange(mObjStep1.GetAllInChildren<Graphic>(includeInactive: true));
        mListStep2.AddRange(mObjStep2.GetAllInChildren<Graphic>(includeInactive: true));
        mListStep3.AddRange(mObjStep3.GetAllInChildren<Graphic>(includeInactive: true));
    }

    public override void OnShow()
    {
        // Appear only tweens towards 1, so without this reset a view shown again would have
        // nothing to fade. Steps 4 and 5 have no list and appear at once.
        foreach (Graphic graphic in mListStep1.Concat(mListStep2).Concat(mListStep3)) graphic.Alpha = 0;
        foreach (SceneObject step in (SceneObject[])[mObjStep1, mObjStep2, mObjStep3, mObjStep4, mObjStep5, mObjContent]) step.SetActive(
            false);
        mBtnSkip.Hide();
        mBtnNext.enabled = true;
        mBtnAd.Show();
        (mIsFill, mFillTimer) = (false, 0);
        // Must precede Numbered, which puts this field into the event name. The copy stays on the
        // finished level when NextLvl moves SectionId on.
        mCurSectionId = JellyGameInfoLogic.Instance.SectionId;
        mTmpLvl.SetLanguage("关卡{0}", mCurSectionId);
        Host.Supporter.UBDAEvent(Numbered("LevelCompente_{0:D3}"));
        mNextIndex = JellyGameInfoLogic.Instance.RecordSection(mCurSectionId);
        EventManager.Instance.Notify(ListenID.JELLY_BATTLE_HIDEGAMEINFO);
        int tickets = JellyGamePrefs.Instance.data.pTicket;
        for (int i = 0; i < mListTicket.Count; i++) mListTicket[i].SetActive(i < tickets);
        monoUtil_Base.StartRoutine(DealyAppear());
    }

    public override void OnHide()
    {
        // Both sit outside Content, so switching that off does not hide them.
        mSource.Hide();
        mCoinFly.Hide();
    }

    /// <summary>
    /// AfterNext does not call CommonClose itself when it opens the lottery; this event is what
    /// runs it then.
    /// </summary>
    public override void ChangeListener(bool enable) =>
        EventManager.Instance.ChangeListener(enable, ListenID.JELLY_BATTLE_COMMON_FINISH_CLOSE, CommonClose);

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnNext.gameObject) PressNext();
        else if (obj == mBtnAd.gameObject) PressAd();
        else if (obj == mBtnSkip.gameObject) Skip();
    }

    /// <summary>The award of the level: its own plus each coin times the boat's multiplier.</summary>
    public static int GetAward() =>
        (JellySceneLogic.Instance.mSectionCfg?.Award ?? 0) + JellySectionLogic.Instance.PropNum * JellySectionLogic.Instance.MulRate;

    /// <summary>Pays the award into the wallet; the caller saves.</summary>
    public static void PayAward(int award) =>
        JellyGamePrefs.Instance.SetProperty(ESourceType.Coin, award, isAdd: true, needRefreshSource: false);

    /// <summary>Makes the next level current and saves all: coins, level, skins.</summary>
    public static void NextLvl(int nextIndex)
    {
        JellyGameInfoLogic info = JellyGameInfoLogic.Instance;
        Jelly_SectionCfg next = ConfigData.jelly_section.GetByIndex(nextIndex);
        info.GetSectionData(next.id).UnLock = true;
        info.SectionId = next.id;
        // The current level is held in two places, and both are set before SectionSave.
        JellyGamePrefs.Instance.data.pSectionId = next.id;
        info.SectionSave();

        // A first pass may have unlocked a skin, which only this keeps.
        info.RoleSave();
    }

    /// <summary>
    /// With GQAN at zero, step 1 comes after 0.3 s, step 2 after 0.6, the buttons after 0.91, and
    /// the bar may move from 1.21. A positive GQAN takes the place of the 0.01.
    /// </summary>
    private IEnumerator<Wait> DealyAppear()
    {
        yield return Wait.Seconds(StepPause);
        Host.Supporter.PlaySe("Win3");
        mSource.Show();
        mObjContent.SetActive(true);
        Appear(mObjStep1, mListStep1);
        mAwardNum = GetAward();
        mTxtAward.SetSimpleTxt($"+{mAwardNum}");
        // Paid before the buttons show, so it does not depend on which one is pressed. PressAd
        // pays the same sum once more: 30 here and 30 there make its +60.
        PayAward(mAwardNum);
        yield return Wait.Seconds(StepPause);
        // Runs before Appear so that the picture and numbers are set when the step fades in.
        RefreshBoatInfo();
        Appear(mObjStep2, mListStep2);
        yield return Wait.Seconds(StepPause);
        float gqan = BMSCenter.Data.GQAN;
        yield return Wait.Seconds(gqan > 0 ? gqan : LeastButtonDelay);
        Appear(mObjStep3, mListStep3);
        mObjStep4.SetActive(true);
        mObjStep5.SetActive(true);
        mBtnShare.Hide();
        mBtnSkip.SetShown(mCurSectionId >= View_JellyFail.FirstSkipLevel);
        yield return Wait.Seconds(StepPause);
        mIsFill = true;
    }

    private static void Appear(SceneObject step, List<Graphic> graphics)
    {
        step.SetActive(true);
        foreach (Graphic graphic in graphics) graphic.TweenAlpha(1, FadeSeconds);
    }

    /// <summary>
    /// Pads the level to three digits: 7 gives LevelCompente_007, while 1234 stays whole.
    /// </summary>
    private string Numbered(string format) => string.Format(CultureInfo.InvariantCulture, format, mCurSectionId);
}
