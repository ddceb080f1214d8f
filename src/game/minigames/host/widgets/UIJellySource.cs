/*
 * Shows the wallet's coins and follows their changes while the element is on screen. OnShow
 * subscribes to two events and OnHide ends both subscriptions: REFRESH_RESOURCE_VAL writes the
 * amount at once, while REFRESH_RESOURCE_VAL_ANI counts up to it. mIsAni drops further animation
 * requests until the running one completes. A press adds no coins itself but raises
 * OPEN_JELLY_PLUSCOIN_VIEW.
 */
using Brickyard.Jelly;
using Brickyard.UITween;

namespace Brickyard;

/// <summary>The coin counter of the small games. A tap on it offers coins for a video.</summary>
public sealed class UIJellySource : UIElement
{
    private const float CountSeconds = 0.5f;
    private const float PopFrom = 0.8f;

    private static readonly Curve mCurve = new(new CurveKey(0, 0), new CurveKey(0.5f, 1.3f), new CurveKey(1, 1));

    private UITxtTmp mTmp = null!;
    private UIButton mBtnClick = null!;
    private bool mIsAni;

    /// <summary>What flying coins aim at.</summary>
    public Transform TransIcon { get; set; } = null!;

    /// <summary>
    /// An amount below 0 reads as 0 and one above 2147483647 as that number, so the cast to uint in
    /// RefreshAni cannot wrap.
    /// </summary>
    private static int Coins => int.CreateSaturating(BigInteger.Max(0, JellyGamePrefs.Instance.GetProperty(ESourceType.Coin)));

    public override void OnCreate()
    {
        mTmp = ShowElement<UITxtTmp>("Item/Text");
        TransIcon = rectTransform.Child("Item/Icon");
        mBtnClick = ShowButton("Item/BtnClick");
    }

    public override void OnShow()
    {
        ChangeListener(true);
        RefreshSource();
        // Without this reset, a pop that never completed would block later ones.
        mIsAni = false;
    }

    public override void OnHide() => ChangeListener(false);

    public override void OnButtonClick(SceneObject obj) => EventManager.Instance.Notify(ListenID.OPEN_JELLY_PLUSCOIN_VIEW);

    public void ChangeListener(bool enable)
    {
        EventManager.Instance.ChangeListener(enable, ListenID.REFRESH_RESOURCE_VAL, RefreshSource);
        EventManager.Instance.ChangeListener(enable, ListenID.REFRESH_RESOURCE_VAL_ANI, RefreshAni);
    }

    public void ShowBtn(bool shown) => mBtnClick.SetShown(shown);

    public void RefreshSource(params object[] data) => mTmp.SetNum(Coins);

    /// <summary>Counts up to the wallet's amount, with a pop.</summary>
    public void RefreshAni(params object[] data)
    {
        if (mIsAni || gameObject.IsGone()) return;
        mIsAni = true;
        UITweenNumberCounter counter = UITweenNumberCounter.Begin(mTmp.gameObject, CountSeconds, (uint)Coins);
        Transform item = rectTransform.Child("Item");
        item.LocalScale = new Vector3(PopFrom);
        item.TweenScale(1, CountSeconds).Eased(mCurve).OnComplete(() =>
        {
            (mIsAni, counter.Enabled) = (false, false);
            // Reads the wallet again, so coins that changed during the half second are shown too.
            RefreshSource();
        });
    }
}
