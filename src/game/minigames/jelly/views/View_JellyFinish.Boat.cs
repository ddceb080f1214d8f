/*
 * Shows the boat for the level's multiplier and animates the skin progress bar in two stages.
 * CreateBoat, called from OnCreate, finds the elements and lists the skins. RefreshBoatInfo,
 * called by the opening routine, books the new progress at once and leaves the start and target
 * values in fields. OnSubUpdate then eases the bar between them, but waits until the routine sets
 * mIsFill.
 */
using Brickyard.Engine;

namespace Brickyard;

// The boat reached, and the bar towards the next skin that is won by playing.
public sealed partial class View_JellyFinish
{
    /// <summary>The skins won by the progress bar.</summary>
    private const int ProgressSkin = 5;

    private const int FullProgress = 100;
    private const float NewSkinDelay = 0.8f;

    private readonly List<Jelly_RoleCfg> mListSkin = [];
    private UIImage mImgBoat = null!;
    private UIImage mImgFill = null!;
    private UITxtTmp mTmpFill = null!;
    private RectNode mRTFillEft = null!;
    private SceneObject mObjUnknow = null!;
    private Animator? mAnimatorUnKnow;
    private SceneObject mObjNew = null!;
    private UIImage mImgRole = null!;
    private SceneObject mObjTip = null!;
    private int mCurVal;
    private int mTargetVal;
    private float mTargetFillVal;
    /// <summary>
    /// Seconds left of the one-second fill; zero means that nothing is to be animated, as when no
    /// skin is left to win.
    /// </summary>
    private float mFillTimer;
    private bool mIsFill;
    private Vector2 mFillEftPos;

    public override void OnSubUpdate(float deltaTime)
    {
        if (mFillTimer <= 0 || !mIsFill) return;
        mFillTimer -= deltaTime;
        float t = 1 - mFillTimer;
        Image bar = mImgFill.image;
        // Each frame closes the share t of the gap that is left, and t itself grows, so the bar
        // gets there sooner than a linear fill. With frames of 0.25 s a count from 40 to 60 shows
        // 45, 52, 58, 60. The cast drops fractions, so the exact target is written at the end.
        bar.FillAmount = Maths.Lerp(bar.FillAmount, mTargetFillVal, t);
        mCurVal = (int)Maths.Lerp(mCurVal, mTargetVal, t);
        mTmpFill.SetSimpleTxt($"{mCurVal}/{FullProgress}");
        MoveGlint(bar.FillAmount);
        if (mFillTimer > 0) return;

        mFillTimer = 0;
        bar.FillAmount = mTargetFillVal;
        mTmpFill.SetSimpleTxt($"{mTargetVal}/{FullProgress}");
        mRTFillEft.TrySetActive(false);
        if (mTargetVal < FullProgress) return;
        mTmpFill.SetLanguage("解锁新寿司");
        mAnimatorUnKnow?.Play("Shake");
        this.Later(NewSkinDelay, () => mObjNew.SetActive(true));
    }

    private void CreateBoat()
    {
        mImgBoat = ShowElement<UIImage>("Content/Step2/ObjBoat/ImgBoat");
        mImgFill = ShowElement<UIImage>("Content/Step2/ObjBoat/ObjFill/ImgFill");
        mTmpFill = RequireElement<UITxtTmp>("Content/Step2/ObjBoat/ObjFill/TmpFill");
        mRTFillEft = mImgFill.rectTransform.Child("ObjFillEft").RectNode;
        mRTFillEft.TrySetActive(false);
        mFillEftPos = mRTFillEft.AnchoredPosition;
        mObjUnknow = rectTransform.Child("Content/Step2/ObjBoat/ObjUnknow").SceneObject;
        mAnimatorUnKnow = mObjUnknow.Get<Animator>();
        mObjNew = rectTransform.Child("Content/Step2/ObjBoat/ObjNew").SceneObject;
        mImgRole = ShowElement<UIImage>("Content/Step2/ObjBoat/ObjNew/ImgRole");
        mObjTip = rectTransform.Child("Content/Step2/ObjBoat/ObjTip").SceneObject;
        // Table order decides the order in which skins are won, because RefreshBoatInfo takes the
        // first locked one.
        mListSkin.AddRange(ConfigData.jelly_role.jelly_role.Where(row => row.RoleType == ProgressSkin));
    }

    private void RefreshBoatInfo()
    {
        int rate = JellySectionLogic.Instance.MulRate;
        // Rates outside 1 to 3, zero included, share the fourth picture.
        mImgBoat.SetSprit(GetSprite(EAtlasName.JellyFinish, rate is >= 1 and <= 3 ? $"js_chuan{rate}" : "js_chuan4"));
        mObjNew.SetActive(false);
        mObjTip.SetActive(false);
        mRTFillEft.TrySetActive(false);
        mObjUnknow.SetActive(true);

        JellyPrefsData save = JellyGamePrefs.Instance.data;
        Jelly_RoleCfg? target = mListSkin.Find(row => !JellyGameInfoLogic.Instance.GetRoleData(row.id).UnLock);
        if (target == null)
        {
            mImgFill.image.FillAmount = 0;
            mTmpFill.Hide();
            mObjTip.SetActive(true);
            return;
        }

        mImgFill.image.FillAmount = save.pSkinFillVal / (float)FullProgress;
        mCurVal = save.pSkinFillVal;
        mTmpFill.Show();
        mTmpFill.SetSimpleTxt($"{mCurVal}/{FullProgress}");
        // The factor is cut to a whole number before the multiplication: 2.5 at rate 3 adds 6, not
        // 7. A missing row or an empty list adds nothing.
        save.pSkinFillVal += (int)(ConfigData.jelly_global.GetById(2)?.FloatValues.FirstOrDefault() ?? 0) * rate;
        mTargetVal = Math.Clamp(save.pSkinFillVal, 0, FullProgress);
        mTargetFillVal = mTargetVal / (float)FullProgress;
        MoveGlint(mImgFill.image.FillAmount);
        mRTFillEft.TrySetActive(true);
        // The skin is unlocked now, before the bar is seen to fill. Progress restarts at zero
        // without the surplus: 90 plus 30 shows 100 and leaves 0.
        if (mTargetVal == FullProgress)
        {
            save.pSkinFillVal = 0;
            JellyGameInfoLogic.Instance.GetRoleData(target.id).UnLock = true;
            JellyGameInfoLogic.Instance.RoleSave();
            mImgRole.SetSprit(GetSprite(EAtlasName.JellySkin, target.Icon));
        }

        mFillTimer = 1;
    }

    private void MoveGlint(float fill) =>
        mRTFillEft.AnchoredPosition = mFillEftPos with { X = fill * mImgFill.rectTransform.Rect.Width };
}
