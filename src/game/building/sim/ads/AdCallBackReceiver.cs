/*
 * Passes the bridge's messages on to AdManager. A watched video or a closed full-screen ad leads
 * to loading the next one, while a failed load is only recorded, for the manager's timed retry to
 * pick up. The message texts are ignored, apart from the permission answer.
 */
using Brickyard.Building;

namespace Brickyard;

/// <summary>Takes the messages of a platform bridge that reports by these names. The live bridge has a receiver of its own.</summary>
public sealed class AdCallBackReceiver : Component
{
    private static AdManager Ads => AdManager.Instance;

    public void AdSuccessCallBack(string message)
    {
        Ads.ShowVideoAdSuccess(0);
        // Comes after the reward, so that the next video is requested once this one is paid.
        Ads.LoadRewardVideoAd();
    }

    public void LoadRewardAdError(string message) => Ads.OnLoadRewardAdError();

    public void PullRewardAdSuccess(string message)
    {
        UMManager.Instance.CallUm("PullRewardVideoAdSucess");
        Ads.LoadRewardVideoAdScc();
    }

    public void FullAdCloseCallBack(string message)
    {
        Ads.FullAdShowing = false;
        Ads.LoadFullScreenVideoAd();
    }

    public void LoadFullAdError(string message) => Ads.OnLoadFullAdError();

    public void AdPullFullScreenAdSuccess(string message)
    {
        UMManager.Instance.CallUm("PullFullScreenAdSucess");
        Ads.LoadFullScreenAdScc();
    }

    public void RewardADShow() { }

    public void FullAdShow() => Ads.OnFullAdShow();

    public void AdLoadFailCallBack(string message) => AdManager.ShowAdFailMessage();

    public void PermissionCallBack(string answer)
    {
        // Only the exact text "NO" is a refusal; other answers take the success path.
        if (answer == "NO") EventCenter.Broadcast(EGameEvent.Android_PremissionError);
        else AndroidUtils.Instance.PermissionSuccess();
    }
}
