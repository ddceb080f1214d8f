/*
 * Pays coins for a rewarded video: the ad button hands Pay to the video call as its callback, and
 * Pay adds the coins, saves and closes the popup.
 */
using Brickyard.Jelly;

namespace Brickyard;

/// <summary>Offers coins for a video.</summary>
public sealed class View_JellyPlusCoin : UIView
{
    public const int CoinsPerVideo = 1000;

    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_JellyBattle.ViewFolder + "View_JellyPlusCoin.prefab", EViewRoot.Pop, EViewDestroy.Cache_1);

    private UIButton mBtnAd = null!;
    private UIButton mBtnClose = null!;

    public override string[]? GetAtlas() => null;

    public override void OnCreate()
    {
        MaskType = EViewMaskType.Mask;
        mBtnAd = ShowButton("Content/BtnAd");
        mBtnClose = ShowButton("Content/BtnClose");
    }

    public override void OnButtonClick(SceneObject obj)
    {
        // Needs no return: the close button is not the ad button, so the next check leaves.
        if (obj == mBtnClose.gameObject) Hide();
        if (obj != mBtnAd.gameObject) return;
        Host.Supporter.UBDAEvent("AD_Click_Gold");
        Host.Supporter.PlayRewardVideo(Pay);
    }

    private void Pay()
    {
        Host.Supporter.UBDAEvent("AD_Gold");
        // Comes before the save, so that the new coin total is what gets written.
        JellyGamePrefs.Instance.SetProperty(ESourceType.Coin, CoinsPerVideo, isAdd: true, needRefreshSource: true);
        JellyGamePrefs.Instance.Save();
        Hide();
    }
}
