namespace Brickyard;

/// <summary>The receiver of <see cref="AppLovin_Android"/>.</summary>
public class AppLovinAndroidCallBack : AdReceiver
{
    public void onRewardVideoShow() { }

    public void onRewardVideoSkip() { }

    public void onInterstitialShowFail() { }
}
