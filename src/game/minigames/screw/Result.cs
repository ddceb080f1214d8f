namespace Brickyard.Screw;

/// <summary>Stands in for the host on a scene object when the puzzle runs alone; its videos never pay.</summary>
public sealed class Result : Component, ISupporter
{
    public void PlaySe(string key, bool isLoop = false) { }

    public void StopSe(string key) { }

    public void Vibrate(float ms) { }

    public void UBDAEvent(string trackEvent) { }

    public void PlayRewardVideo(Action onReward) { }

    public void PlayFullAd() => throw new NotSupportedException("The puzzle alone shows no interstitial.");

    public void PlayBanner(bool show) => throw new NotSupportedException("The puzzle alone shows no banner.");

    public void RepaireFail() { }
}
