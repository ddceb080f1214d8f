/*
 * Swaps between two halves of one screen: the info node with its buttons, shown by OnShow, and the
 * game node, shown once start is pressed. From then on the view is driven by events, which
 * ChangeListener connects: a new multiplier pops up, a coin flies to the counter, or the view
 * hides. The counts are read from FitSectionLogic each time, so the view keeps no totals of its
 * own.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>The fit game's screen before and during a level: start, skins and back first; then the coins and the multiplier.</summary>
public sealed class View_FitBattle : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_FitBattle.ViewFolder + "View_FitBattle.prefab", EViewRoot.Main, EViewDestroy.Cache_1);

    private const float CrossHold = 0.5f;
    private const float CrossShrink = 0.3f;
    private const float CoinFlight = 0.3f;

    private Transform mTransInfoNode = null!;
    private UIButton mBtnReturn = null!;
    private UIButton mBtnStart = null!;
    private UIButton mBtnSkin = null!;
    private UIJellySource mSource = null!;
    private Transform mTransGameNode = null!;
    private UITxtTmp mTmpCross = null!;
    private SceneObject mObjGameCoin = null!;
    private Transform mTransGameCoinIcon = null!;
    private UITxtTmp mTmpGameCoin = null!;
    /// <summary>
    /// A fixed pool of coin pictures. An inactive one is free, and an active one is in flight.
    /// </summary>
    private List<RectNode> mListItem = [];
    private Tween? mTweenerCross;

    public override string[]? GetAtlas() => null;

    public override void OnCreate()
    {
        mTransInfoNode = rectTransform.Child("Content/InfoNode");
        mBtnReturn = ShowButton("Content/InfoNode/BtnReturn");
        mBtnStart = ShowButton("Content/InfoNode/BtnStart");
        mBtnSkin = ShowButton("Content/InfoNode/BtnSkin");
        mSource = RequireElement<UIJellySource>("Content/InfoNode/UIJellySource");
        mTransGameNode = rectTransform.Child("Content/GameNode");
        mTmpCross = RequireElement<UITxtTmp>("Content/GameNode/TmpCross");
        mObjGameCoin = rectTransform.Child("Content/GameNode/GameCoin").SceneObject;
        mTransGameCoinIcon = mObjGameCoin.Transform.Child("Icon");
        mTmpGameCoin = ShowElement<UITxtTmp>("Content/GameNode/GameCoin/Text");
        mListItem = [.. rectTransform.Child("Content/GameNode/Items").Children.Select(item => item.RectNode)];
    }

    public override void OnShow()
    {
        mTransInfoNode.TrySetActive(true);
        mTransGameNode.TrySetActive(false);
        mSource.Show();
        mTmpCross.Hide();
        // Stops a shrink left over from an earlier showing, which would otherwise go on changing
        // the hidden text's scale.
        mTweenerCross?.Kill();
        foreach (RectNode item in mListItem) item.TrySetActive(false);
    }

    public override void OnHide() => mSource.Hide();

    public override void ChangeListener(bool enable)
    {
        EventManager events = EventManager.Instance;
        events.ChangeListener(enable, ListenID.HIDE_FIT_BATTLE_VIEW, HideBattleView);
        events.ChangeListener(enable, ListenID.REFRESH_FIT_RATE_VALUE, RefreshFitRate);
        events.ChangeListener(enable, ListenID.FIT_GET_SECTION_COIN, GetSectionCoin);
    }

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnSkin.gameObject)
        {
            EventManager.Instance.Notify(ListenID.OPEN_FIT_SKIN_VIEW);
            return;
        }
        // The skins button is handled above, so it works without a level. Return and start need
        // one, and are ignored while its IsSwitch is set.
        if (Level67Pose.Instance is not { IsSwitch: false } level) return;
        if (obj == mBtnReturn.gameObject)
        {
            Hide();
            EventManager.Instance.Notify(ListenID.ENTER_HOST);
            Level67Pose.OnClear();
            GameSpawnManager.Instance.ReleaseCurrentItem();
        }
        else if (obj == mBtnStart.gameObject)
        {
            mTransInfoNode.TrySetActive(false);
            mTransGameNode.TrySetActive(true);
            mTmpGameCoin.SetNum(0);
            level.NotifyStart();
        }
    }

    public void HideBattleView(params object[] data) => Hide();

    /// <summary>Pops the multiplier up at full size, and lets it shrink away after a moment.</summary>
    public void RefreshFitRate(params object[] data)
    {
        mTmpCross.Show();
        // The old tween goes before the scale is reset; left alive, it would shrink the new number
        // and hide it too early. A fresh pop-up stays at full size for 0.5 seconds and is gone
        // after 0.3 more.
        mTweenerCross?.Kill();
        mTmpCross.rectTransform.Transform.LocalScale = Vector3.One;
        mTweenerCross = mTmpCross.rectTransform.Transform.TweenScale(0, CrossShrink).Delayed(CrossHold).OnComplete(mTmpCross.Hide);
        mTmpCross.SetSimpleTxt("x" + FitSectionLogic.Instance.RateCount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Flies a coin from where the role took it to the counter; the count changes when it lands.</summary>
    public void GetSectionCoin(params object[] data)
    {
        RectNode? coin = mListItem.Find(item => !item.SceneObject.ActiveSelf);
        // With no free picture, no single world position in the payload, or no scene camera, the
        // flight is skipped and the counter is updated at once.
        if (coin == null || data is not [Vector3 world] || Level67Pose.Instance?.SceneCamera is not { } camera)
        {
            mTmpGameCoin.SetNum(FitSectionLogic.Instance.ExtraCoin);
            return;
        }
        coin.AnchoredPosition = G2_UI.UIManager.Instance.GetUIAdjustPosByWorldPos(world, default, camera);
        // Activating the picture also takes it from the pool, so a second coin during the flight
        // picks another one.
        coin.SceneObject.SetActive(true);
        coin.Transform.TweenPosition(mTransGameCoinIcon.Position, CoinFlight).OnComplete(() =>
        {
            coin.SceneObject.SetActive(false);
            // Reads the total at landing rather than adding one coin: if ExtraCoin has gone from 3
            // to 5 with two coins in the air, the first to land already shows 5.
            mTmpGameCoin.SetNum(FitSectionLogic.Instance.ExtraCoin);
        });
    }
}
