/*
 * Builds a list of items from the role table and keeps three things in step with the chosen one:
 * its mark, the button below and the preview model. OnShow and OnItemSelect both set mCurRoleId,
 * then call MarkSelected, RefreshBtn and RenderModel in that order. Wearing or unlocking a skin
 * changes the stored role straight away, but this view tells the running level only when its close
 * button is pressed. The preview controller is held from OnShow to OnHide.
 */
using System.Globalization;
using Brickyard.Jelly;

namespace Brickyard;

/// <summary>The fit game's skins: a list, a preview that turns under a drag, and a way to unlock or wear each one.</summary>
public sealed class View_FitSkin : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_FitBattle.ViewFolder + "View_FitSkin.prefab", EViewRoot.Main, EViewDestroy.Cache_1);

    /// <summary>The <c>RoleType</c> of a skin that a video unlocks; any other costs coins.</summary>
    public const int VideoSkin = 1;

    private const string ItemPath = "Content/Bottoms/Scroll View/Viewport/Content/Item";
    private static readonly Vector3 PreviewTurn = new(0, 180, 0);

    private readonly List<FitSkinItem> mListItem = [];
    private UIButton mBtnClose = null!;
    private SceneObject mOrigin = null!;
    private UIButton mBtnAd = null!;
    private UIButton mBtnUse = null!;
    private UIImage mImgSelect = null!;
    private RawImage mRawImg = null!;
    private RenderUIController? mRenderUIController;
    private UIButton mBtnCost = null!;
    private UITxtTmp mTmpCost = null!;
    private UIJellySource mSource = null!;

    /// <summary>
    /// The skin being looked at, which may differ from Skins.RoleId, the one worn.
    /// </summary>
    public int mCurRoleId { get; private set; }
    /// <summary>
    /// Whether a skin was put on since the view was shown, so that closing knows to tell the level.
    /// </summary>
    public bool mIsSwitch { get; private set; }
    /// <summary>
    /// Price of the last coin skin that RefreshBtn offered; it applies only while the cost button
    /// is up.
    /// </summary>
    public int mCostVal { get; private set; }

    private static FitGameInfoLogic Skins => FitGameInfoLogic.Instance;

    public override string[]? GetAtlas() => [EAtlasName.FitSkin];

    public override void OnCreate()
    {
        mBtnClose = ShowButton("Content/BtnClose");
        mOrigin = rectTransform.Child(ItemPath).SceneObject;
        // The item in the prefab serves as the template for AddElement, so it stays hidden itself.
        mOrigin.SetActive(false);
        mBtnAd = ShowButton("Content/Bottoms/BtnAd");
        mBtnUse = ShowButton("Content/Bottoms/BtnUse");
        mImgSelect = RequireElement<UIImage>("Content/Bottoms/ImgSelect");
        mRawImg = rectTransform.Child<RawImage>("Content/RawImage");
        mRawImg.SceneObject.SetActive(false);
        mBtnCost = ShowButton("Content/Bottoms/BtnCost");
        mTmpCost = ShowElement<UITxtTmp>("Content/Bottoms/BtnCost/TmpCost");
        mSource = RequireElement<UIJellySource>("UIJellySource");

        Fit_RoleCfg[] rows = ConfigData.fit_role.fit_role;
        for (int i = 0; i < rows.Length; i++)
        {
            if (AddElement<FitSkinItem>(mOrigin, "Item" + i.ToString(CultureInfo.InvariantCulture)) is not { } item) continue;
            item.InitInfo(rows[i], this);
            item.OnItemSelect += OnItemSelect;
            mListItem.Add(item);
        }
    }

    public override void OnShow()
    {
        mSource.Show();
        mIsSwitch = false;
        mCurRoleId = Skins.RoleId;
        mRenderUIController = RenderUIModelManager.Instance.GetRenderUIModel(mRawImg, "Skin");
        foreach (FitSkinItem item in mListItem) item.Show();
        MarkSelected();
        RefreshBtn();
        RenderModel();
    }

    public override void OnHide()
    {
        mSource.Hide();
        foreach (FitSkinItem item in mListItem) item.Hide();
        // There is nothing to give back if no preview is held. Clearing the field afterwards
        // prevents a second release and makes RenderModel do nothing while the view is hidden.
        if (mRenderUIController == null) return;
        RenderUIModelManager.Instance.Release(mRenderUIController);
        mRenderUIController = null;
    }

    public void OnItemSelect(int id)
    {
        mCurRoleId = id;
        MarkSelected();
        RefreshBtn();
        RenderModel();
    }

    /// <summary>Shows the one button, or the in-use mark, that fits the chosen skin.</summary>
    public void RefreshBtn()
    {
        mBtnAd.Hide();
        mBtnUse.Hide();
        mImgSelect.Hide();
        mBtnCost.Hide();
        // The choice is found by its active mark, so MarkSelected has to run first. With no mark,
        // or an item without a record or row, the use button is shown.
        FitSkinItem? chosen = mListItem.Find(item => item.mObjSelect.ActiveSelf);
        if (chosen?.mRoleData is not { } record || chosen.mRoleCfg is not { } row)
        {
            mBtnUse.Show();
        }
        else if (record.UnLock)
        {
            // With skin 3 worn and the unlocked skin 5 chosen, the use button shows; pressing it
            // makes RoleId 5, and the refresh that follows shows the in-use mark instead.
            if (chosen.Id == Skins.RoleId) mImgSelect.Show();
            else mBtnUse.Show();
        }
        else if (row.RoleType == VideoSkin)
        {
            mBtnAd.Show();
        }
        else
        {
            mCostVal = row.CostNum;
            mBtnCost.Show();
            mTmpCost.SetNum(row.CostNum);
        }
    }

    /// <summary>Shows the chosen skin in the preview, facing the player.</summary>
    public void RenderModel()
    {
        if (mRenderUIController is not { } preview || mListItem.Find(item => item.Id == mCurRoleId)?.mRoleCfg is not { } row) return;
        // The previous skin's model has to go first, or both would stand in the preview.
        preview.HideAllModel();
        string path = row.RenderRolePath;
        float[] at = row.RenderPos;
        // The position is set in the callback, once the model has been added. RenderPos needs at
        // least three numbers, or the indexing throws.
        preview.AddModel(path, () => preview.SetModelPos(path, new Vector3(at[0], at[1], at[2]), PreviewTurn, Vector3.One));
    }

    /// <summary>An unlocked skin is worn at once; the records, the wallet and the choice are saved together.</summary>
    public void CommonBuyRole()
    {
        mIsSwitch = true;
        JellyGamePrefs.Instance.data.pFitRoleId = Skins.RoleId = mCurRoleId;
        Skins.GetRoleData(mCurRoleId).UnLock = true;
        Skins.RoleSave();
        // Comes last because the button depends on the unlock and the worn id set above.
        RefreshBtn();
    }

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnClose.gameObject)
        {
            Hide();
            // However many skins were put on, the level is told once, and not at all if none was
            // or no level exists.
            if (mIsSwitch) Level67Pose.Instance?.NotifySwitchRole();
        }
        else if (obj == mBtnUse.gameObject)
        {
            mIsSwitch = true;
            JellyGamePrefs.Instance.data.pFitRoleId = Skins.RoleId = mCurRoleId;
            // Saved at once: otherwise a quit or a visit to the building game would forget the choice.
            JellyGamePrefs.Instance.Save();
            RefreshBtn();
        }
        else if (obj == mBtnAd.gameObject)
        {
            int id = mCurRoleId;
            Host.Supporter.UBDAEvent("VH_AD_Skin_Click_" + id.ToString(CultureInfo.InvariantCulture));
            Host.Supporter.PlayRewardVideo(() =>
            {
                Host.Supporter.UBDAEvent("VH_AD_Skin_" + mCurRoleId.ToString(CultureInfo.InvariantCulture));
                CommonBuyRole();
            });
        }
        else if (obj == mBtnCost.gameObject)
        {
            // The price was set when RefreshBtn showed this button. If the coins do not reach it,
            // the player gets a toast and the view for more coins is requested.
            if (JellyGamePrefs.Instance.IsSourceEnough(ESourceType.Coin, mCostVal, isShowTip: false, needRefreshSource: true))
            {
                CommonBuyRole();
                return;
            }
            Host.Hint("金币不足");
            EventManager.Instance.Notify(ListenID.OPEN_JELLY_PLUSCOIN_VIEW);
        }
    }

    private void MarkSelected()
    {
        foreach (FitSkinItem item in mListItem) item.mObjSelect.TrySetActive(item.Id == mCurRoleId);
    }
}
