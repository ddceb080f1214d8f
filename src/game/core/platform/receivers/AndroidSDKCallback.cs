namespace Brickyard;

/// <summary>The receiver of the live ad player. The messages below are accepted and mean nothing to the game.</summary>
public class AndroidSDKCallback : AdReceiver
{
    public void onRewardVideoShow() { }

    public void onRewardVideoSkip() { }

    public void onRewardVideoLoading() { }

    public void onInterstitialShowFail() { }

    public void onInterstitialComplete() { }

    public void onInterstitialLoading() { }

    public void onFeedRenderSuccess() { }

    public void onFeedRenderFail() { }

    public void onSplashShow() { }

    public void onSplashClose() { }
}
