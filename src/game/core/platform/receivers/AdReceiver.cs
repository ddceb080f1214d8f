using Brickyard.Building;

namespace Brickyard;

/// <summary>Hears the platform's answers about ads. The methods are called by name, between frames, and only set flags.</summary>
public abstract class AdReceiver : Component
{
    public const string ObjectName = "unionSdkCallback";

    /// <summary>The ad manager pays in its next frame.</summary>
    public void onRewardVideoComplete() => AdManager.Instance.Rewarded();

    public void onInterstitialShow() => AdManager.Instance.OnFullAdShow();

    public virtual void onInterstitialClose()
    {
        AdManager.Instance.FullAdShowing = false;
        AdManager.Instance.LoadFullScreenVideoAd();
    }

    public void onRewardVideoClose() { }

    public virtual void onRewardVideoFail() { }

    protected override void OnFirstFrame() => SceneObject.Name = ObjectName;
}
