/*
 * Builds one grid cell per row of the role config, then lets the player choose an unlocked skin or
 * open a locked one at random for coins or a video. OnCreate makes the cells and sizes the scroll
 * content once, and OnShow refreshes the screen at each opening. A purchase, a video reward and
 * the JELLY_SKIN_REFRESH event all end in RefreshUnLockSkin, which unlocks, selects and saves.
 * mSelectRoleId carries the choice made during one opening, and Close hands it to
 * JellyGameInfoLogic and switches the role.
 */
using System.Globalization;
using Brickyard.Engine;
using Brickyard.Jelly;

namespace Brickyard;

/// <summary>The skin shop: every sushi in a scrolling grid, to pick an owned one, buy one, watch for one, or draw a random one.</summary>
public sealed class View_JellySkin : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_JellyBattle.ViewFolder + "View_JellySkin.prefab", EViewRoot.Pop, EViewDestroy.Cache_1);

    /// <summary>The skins that the random purchase gives.</summary>
    public const int RandomSkin = 1;

    /// <summary>
    /// Distance between columns. The two rows stand at fixed heights, so the grid grows only to the
    /// right.
    /// </summary>
    private const float Pitch = 226;
    private const float FirstX = 123;
    private const float TopRowY = -170;
    private const float BottomRowY = -409;
    private const float ContentTail = 100;

    private readonly List<JellySkinItem> mListItem = [];
    private Jelly_RoleCfg[] _RoleCfgs = [];
    private UIButton mBtnMask = null!;
    private UIButton mBtnClose = null!;
    private UIJellySource mSource = null!;
    private RectNode mRTContent = null!;
    private UIButton mBtnBuy = null!;
    private UITxtTmp mTmpCost = null!;
    private UIButton mBtnAd = null!;
    private SceneObject mObjTip = null!;
    /// <summary>
    /// Coin price of a random skin as a whole number. DisplayBottomBtn sets it whenever a random
    /// skin is still locked, and Buy relies on that value.
    /// </summary>
    private int mCostVal;
    /// <summary>
    /// The id chosen since the last OnShow. 0 means that nothing was chosen, and Close then neither
    /// saves nor switches the role.
    /// </summary>
    private int mSelectRoleId;

    public override string[]? GetAtlas() => [EAtlasName.JellySkin];

    /// <summary>Where cell <paramref name="index"/> stands in the grid: columns of two, top row first.</summary>
    public static Vector2 CellPosition(int index) => new(index / 2 * Pitch + FirstX, index % 2 == 0 ? TopRowY : BottomRowY);

    public override void OnCreate()
    {
        mBtnMask = ShowButton("Mask");
        mBtnMask.IsNeedAnimation = false;
        mBtnClose = ShowButton("Content/ImgBg/BtnClose");
        mSource = RequireElement<UIJellySource>("UIJellySource");
        mRTContent = rectTransform.Child("Content/ImgBg/Scroll View/Viewport/Content").RectNode;
        SceneObject template = rectTransform.Child("Content/ImgBg/Item").SceneObject;
        template.SetActive(false);
        _RoleCfgs = ConfigData.jelly_role.jelly_role;
        for (int i = 0; i < _RoleCfgs.Length; i++)
        {
            JellySkinItem cell = AddElement<JellySkinItem>(template, "Item" + i.ToString(CultureInfo.InvariantCulture))!;
            // Reparented before it is placed, since an anchored position is measured against the
            // parent.
            cell.rectTransform.Transform.SetParent(mRTContent.Transform, keepWorldPose: false);
            cell.InitInfo(this, _RoleCfgs[i]);
            // The integer division puts two neighbours in one column: index 4 gives (575, -170)
            // and index 5 gives (575, -409).
            cell.rectTransform.AnchoredPosition = CellPosition(i);
            cell.OnSelect = OnSelect;
            mListItem.Add(cell);
        }

        // The width reaches past the last column by ContentTail: five cells end at 575 and give
        // 675. With no rows there is no last cell, so the width is 0.
        mRTContent.SizeDelta =
            mRTContent.SizeDelta with { X = _RoleCfgs.Length == 0 ? 0 : CellPosition(_RoleCfgs.Length - 1).X + ContentTail };
        mBtnBuy = ShowButton("Content/ImgBg/BtnBuy");
        mTmpCost = ShowElement<UITxtTmp>("Content/ImgBg/BtnBuy/TmpCost");
        mBtnAd = ShowButton("Content/ImgBg/BtnAd");
        mObjTip = rectTransform.Child("Content/ImgBg/Tmp").SceneObject;
    }

    public override void OnShow()
    {
        mSelectRoleId = 0;
        mSource.Show();
        foreach (JellySkinItem cell in mListItem) cell.Show();
        ActiveSelect(JellyGameInfoLogic.Instance.RoleId);
        DisplayBottomBtn();
        JellySkinItem? current = mListItem.Find(cell => cell.IsCurrent);
        // Scrolls the current skin's column to the place of the first one: a cell at 349 gives 123
        // - 349 = -226. A cell in the first column, or no current cell, gives 0.
        mRTContent.AnchoredPosition =
            mRTContent.AnchoredPosition with { X = current == null ? 0 : FirstX - current.rectTransform.AnchoredPosition.X };
    }

    public override void OnHide()
    {
        mSource.Hide();
        foreach (JellySkinItem cell in mListItem) cell.Hide();
    }

    public override void ChangeListener(bool enable) =>
        EventManager.Instance.ChangeListener(enable, ListenID.JELLY_SKIN_REFRESH, SkinRefresh);

    public void SkinRefresh(object[] objs)
    {
        // A notification without arguments, or whose first one is not an int, is ignored.
        if (objs.FirstOrDefault() is int id) RefreshUnLockSkin(id);
    }

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnClose.gameObject || obj == mBtnMask.gameObject) Close();
        else if (obj == mBtnBuy.gameObject) Buy();
        else if (obj == mBtnAd.gameObject) WatchForRandom();
    }

    /// <summary>Chooses an owned skin; it is kept when the shop closes.</summary>
    public void OnSelect(int id)
    {
        mSelectRoleId = id;
        // JellyGameInfoLogic.RoleId keeps the old skin until Close, so the role in the scene does
        // not change with each tap.
        JellyGamePrefs.Instance.data.pRoleId = id;
        ActiveSelect(id);
    }

    /// <summary>Unlocks a skin, chooses it and saves everything.</summary>
    public void RefreshUnLockSkin(int id)
    {
        // An id without a cell unlocks and saves nothing; only the selection marks are drawn
        // again.
        if (mListItem.Find(cell => cell.RoleCfg.id == id) is { } cell)
        {
            cell.RoleData.UnLock = true;
            cell.RefreshUI();
            cell.ShowEffect();
            // Must follow the change of UnLock, because it looks for skins still locked: unlocking
            // the last random one takes both buttons away.
            DisplayBottomBtn();
            mSelectRoleId = id;
            JellyGamePrefs.Instance.data.pRoleId = id;
            JellyGameInfoLogic.Instance.RoleSave();
        }

        ActiveSelect(mSelectRoleId);
    }

    private void Close()
    {
        Hide();
        if (mSelectRoleId <= 0) return;
        JellyGameInfoLogic.Instance.RoleId = mSelectRoleId;

        // A plain choice is otherwise only in memory, and the next start would bring the old skin back.
        JellyGamePrefs.Instance.Save();
        JellyRoleManager.Instance.SwitchRole();
    }

    private void Buy()
    {
        if (JellyGamePrefs.Instance.IsSourceEnough(ESourceType.Coin, mCostVal, isShowTip: false, needRefreshSource: true))
        {
            CommonBuyRole(video: false);
            return;
        }

        Host.Hint("金币不足,无法解锁");
        EventManager.Instance.Notify(ListenID.OPEN_JELLY_PLUSCOIN_VIEW);
    }

    private void WatchForRandom()
    {
        Host.Supporter.UBDAEvent("AD_ExtractSkin_Click_0");
        // The draw takes place inside the callback, so the locked skins are listed when the reward
        // arrives, not when the button is pressed.
        Host.Supporter.PlayRewardVideo(() => CommonBuyRole(video: true));
    }

    private void CommonBuyRole(bool video)
    {
        List<int> locked =
            [.. mListItem.Where(cell => cell.RoleCfg.RoleType == RandomSkin && !cell.RoleData.UnLock).Select(cell => cell.RoleCfg.id)];
        // An empty list has no index to draw, so this return must stay ahead of Range.
        if (locked.Count == 0) return;
        int id = locked[Rng.Range(0, locked.Count)];
        RefreshUnLockSkin(id);
        Host.Supporter.UBDAEvent(video ? $"AD_UnlockSkin_{id}" : $"ExtractSkin_Click_0_{id}");
    }

    private void DisplayBottomBtn()
    {
        // All three start hidden, so each early return leaves a complete state: no random skin
        // left shows nothing, a price below 1 shows just the tip, and otherwise both buttons
        // appear.
        mBtnBuy.Hide();
        mBtnAd.Hide();
        mObjTip.SetActive(false);
        if (!mListItem.Exists(cell => cell.RoleCfg.RoleType == RandomSkin && !cell.RoleData.UnLock)) return;
        // A missing row or an empty value list counts as 0. The cast drops the fraction, so 0.9
        // becomes 0 as well and leads to the tip.
        mCostVal = (int)(ConfigData.jelly_global.GetById(1)?.FloatValues.FirstOrDefault() ?? 0);
        if (mCostVal < 1)
        {
            mObjTip.SetActive(true);
            return;
        }

        mTmpCost.SetNum(mCostVal);
        mBtnBuy.Show();
        mBtnAd.Show();
    }

    private void ActiveSelect(int roleId)
    {
        foreach (JellySkinItem cell in mListItem) cell.ActiveSelect(roleId);
    }
}
