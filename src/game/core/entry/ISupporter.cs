namespace Brickyard;

/// <summary>The services that the building game lends to the hub and to every small game.</summary>
public interface ISupporter
{
    /// <summary>Plays a sound once, or loops it until <see cref="StopSe"/>. A key that already loops is not started again.</summary>
    void PlaySe(string key, bool isLoop = false);

    void StopSe(string key);

    void Vibrate(float ms);

    /// <summary>Sends an analytics event.</summary>
    void UBDAEvent(string trackEvent);

    /// <summary><paramref name="onReward"/> runs only when the video was watched to its end.</summary>
    void PlayRewardVideo(Action onReward);

    /// <summary>Shows an interstitial.</summary>
    void PlayFullAd();

    void PlayBanner(bool show);

    /// <summary>Reports a failed repair in the screw puzzle to analytics.</summary>
    void RepaireFail();
}
