namespace Brickyard.Screw;

/// <summary>Stands in for the host when the puzzle runs alone: keeps the video's reward until <see cref="OnVideo"/>.</summary>
public sealed class Suppor : ISupporter
{
    public Action? Video;

    public void PlaySe(string key, bool isLoop = false) { }

    public void StopSe(string key) { }

    public void Vibrate(float ms) { }

    public void UBDAEvent(string trackEvent) { }

    public void PlayRewardVideo(Action onReward) => Video = onReward;

    public void OnVideo() => Video?.Invoke();

    public void PlayFullAd() => throw new NotSupportedException("The puzzle alone shows no interstitial.");

    public void PlayBanner(bool show) => throw new NotSupportedException("The puzzle alone shows no banner.");

    public void RepaireFail() { }
}
