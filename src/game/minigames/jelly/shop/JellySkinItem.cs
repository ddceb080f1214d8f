/*
 * Draws one skin of the shop and reports what the player does with it. InitInfo supplies the
 * config row and saved RoleData, OnShow sets the sprites, and RefreshUI picks the visible parts
 * from RoleData.UnLock, the row's RoleType and mObjSelect. ActiveSelect marks or unmarks the item
 * as the skin in use. Clicks go out through OnSelect for an owned skin, or through
 * JELLY_SKIN_REFRESH once enough videos are watched or the coin check passes; UnLock itself is not
 * set here.
 */
namespace Brickyard;

/// <summary>One sushi of the skin shop: owned and chosen, owned, or locked with the way to get it.</summary>
public sealed class JellySkinItem : UIElement
{
    /// <summary>
    /// These are values of RoleCfg.RoleType. They decide what a locked item offers: a video button,
    /// a coin button, nothing for ByRandom, or the text label for the rest.
    /// </summary>
    private const int ByVideos = -1;
    private const int ByCoins = 0;
    private const int ByRandom = 1;
    private const int ByLottery = 4;
    private const int ByProgress = 5;
    private const int BySignIn = 6;

    /// <summary>The locked overlay is the sushi's own silhouette, found in the atlas beside its icon.</summary>
    public const string SilhouetteEnding = "-locked";

    private SceneObject mObjCur = null!;
    private UIImage mImgDisk = null!;
    private UIImage mImgIcon = null!;
    private UIImage mImgMask = null!;
    private UIButton mBtnSelect = null!;
    private SceneObject mObjEft = null!;
    private UIElement mObjWay = null!;
    private UITxtTmp mTmpWay = null!;
    private UIButton mBtnAd = null!;
    private UITxtTmp mTmpAd = null!;
    private UIButton mBtnCost = null!;
    private UITxtTmp mTmpCost = null!;
    private UIView mView = null!;
    /// <summary>
    /// Kept from the last ActiveSelect so that a later RefreshUI does not bring the select button
    /// back on the skin in use.
    /// </summary>
    private bool mObjSelect;

    public delegate void OnItemClick(int id);

    public Jelly_RoleCfg RoleCfg { get; private set; } = null!;

    public JellyGameInfoLogic.RoleData RoleData { get; private set; } = null!;

    public OnItemClick? OnSelect { get; set; }

    /// <summary>Whether it is marked as the skin in use.</summary>
    public bool IsCurrent => mObjCur.ActiveSelf;

    public override void OnCreate()
    {
        mObjCur = rectTransform.Child("ObjCur").SceneObject;
        mImgDisk = RequireElement<UIImage>("ImgDisk");
        mImgIcon = RequireElement<UIImage>("ImgIcon");
        mImgMask = RequireElement<UIImage>("ImgMask");
        mBtnSelect = RequireElement<UIButton>("BtnSelect");
        mBtnSelect.OnBindEventClick(OnButtonClick);
        mObjEft = rectTransform.Child("ObjEft").SceneObject;
        mObjWay = RequireElement<UIElement>("ImgWay");
        mTmpWay = ShowElement<UITxtTmp>("ImgWay/TmpWay");
        mBtnAd = RequireElement<UIButton>("BtnAd");
        mBtnAd.OnBindEventClick(OnButtonClick);
        mTmpAd = ShowElement<UITxtTmp>("BtnAd/TmpAd");
        mBtnCost = RequireElement<UIButton>("BtnCost");
        mBtnCost.OnBindEventClick(OnButtonClick);
        mTmpCost = ShowElement<UITxtTmp>("BtnCost/TmpCost");
    }

    /// <summary>
    /// Must run before OnShow, RefreshUI or ActiveSelect, since they read RoleCfg and RoleData,
    /// which are null until then.
    /// </summary>
    public void InitInfo(UIView view, Jelly_RoleCfg row)
    {
        (mView, RoleCfg) = (view, row);
        RoleData = JellyGameInfoLogic.Instance.GetRoleData(row.id);
        if (row.RoleType == ByCoins) mTmpCost.SetNum(row.CostNum);
    }

    public override void OnShow()
    {
        // Only the types unlocked elsewhere have a wording; for others the label's text is left
        // alone.
        string? way = RoleCfg.RoleType switch { BySignIn => "签到解锁", ByProgress => "通关解锁", ByLottery => "抽奖解锁", _ => null };
        if (way != null) mTmpWay.SetLanguage(way);
        mImgDisk.Show();
        mImgIcon.SetSprit(mView.GetSprite(EAtlasName.JellySkin, RoleCfg.Icon));
        mImgIcon.ResetSize();
        mImgMask.SetSprit(mView.GetSprite(EAtlasName.JellySkin, RoleCfg.Icon + SilhouetteEnding));
        mImgMask.ResetSize();
        RefreshUI();
    }

    public override void OnHide() => mObjEft.SetActive(false);

    public void RefreshUI()
    {
        // Hiding the state-dependent parts first means each branch below only has to show its own,
        // and nothing remains from the state before, such as the silhouette after an unlock.
        foreach (UIElement part in (UIElement[])[mImgMask, mBtnSelect, mImgIcon, mObjWay, mBtnAd, mBtnCost]) part.Hide();
        if (RoleData.UnLock)
        {
            mImgIcon.Show();
            mBtnSelect.SetShown(!mObjSelect);
            return;
        }

        mImgMask.Show();
        switch (RoleCfg.RoleType)
        {
            case ByRandom:
                break;
            case ByVideos:
                // The count stops one short of the goal: with CostNum 3, an AdNum of 5 still shows
                // 2/3. The inner Max keeps the upper bound at 0 when CostNum is 0, because
                // Math.Clamp throws if the maximum is below the minimum.
                mTmpAd.SetSimpleTxt($"{Math.Clamp(RoleData.AdNum, 0, Math.Max(0, RoleCfg.CostNum - 1))}/{RoleCfg.CostNum}");
                mBtnAd.Show();
                break;
            case ByCoins:
                mBtnCost.Show();
                break;
            default:
                mObjWay.Show();
                break;
        }
    }

    /// <summary>
    /// Takes the id of the skin in use, not of this item; any other id clears the mark and offers
    /// the select button if the skin is owned.
    /// </summary>
    public void ActiveSelect(int roleId)
    {
        mObjCur.SetActive(false);
        mObjSelect = roleId == RoleCfg.id;
        if (mObjSelect)
        {
            mObjCur.SetActive(true);
            mBtnSelect.Hide();
        }
        else if (RoleData.UnLock)
        {
            mBtnSelect.Show();
        }

        mImgDisk.Hide();
        mImgDisk.Show();
        // A locked item must leave here, or its icon would appear along with the silhouette.
        if (!RoleData.UnLock) return;
        mImgIcon.Hide();
        mImgIcon.Show();
    }

    public void ShowEffect() => mObjEft.SetActive(true);

    /// <summary>
    /// The three buttons share this handler, so the sender tells which one was pressed.
    /// </summary>
    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnSelect.gameObject) OnSelect?.Invoke(RoleCfg.id);
        else if (obj == mBtnAd.gameObject) Host.Supporter.PlayRewardVideo(WatchedOne);
        else if (obj == mBtnCost.gameObject) BuyWithCoins();
    }

    private void WatchedOne()
    {
        // With CostNum 3, the first two videos redraw the count and save it. The third skips both
        // and raises the event with this skin's id, leaving the rest to its listeners.
        RoleData.AdNum++;
        if (RoleData.AdNum < RoleCfg.CostNum)
        {
            RefreshUI();
            JellyGameInfoLogic.Instance.RoleSave();
            return;
        }

        EventManager.Instance.Notify(ListenID.JELLY_SKIN_REFRESH, RoleCfg.id);
    }

    private void BuyWithCoins()
    {
        // The built-in tip is turned off because a shortage is announced by the hint below.
        if (JellyGamePrefs.Instance.IsSourceEnough(Jelly.ESourceType.Coin, RoleCfg.CostNum, isShowTip: false, needRefreshSource: true))
            EventManager.Instance.Notify(ListenID.JELLY_SKIN_REFRESH, RoleCfg.id);
        else Host.Hint("金币不足,无法解锁");
    }
}
