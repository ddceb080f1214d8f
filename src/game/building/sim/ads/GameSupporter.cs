using Brickyard.Building;

namespace Brickyard;

/// <summary>Lends the building game's sound, vibration, analytics and ads to the small games and the screw puzzle.</summary>
public sealed class GameSupporter : ISupporter
{
    private const int Placement = (int)AdTypes.AutoRepair;

    private readonly Dictionary<string, AudioPlayer> aPlayers = [];
    private Action? onVideo;
    private bool isListening;

    /// <summary>Listens at most once: the hub can be entered again without having been left, and a video must still pay once.</summary>
    public void AddListening()
    {
        if (!isListening) EventCenter.AddListener<int>(EGameEvent.videoAd_Showed, AdShowed);
        isListening = true;
    }

    public void RemoveListening()
    {
        if (isListening) EventCenter.RemoveListener<int>(EGameEvent.videoAd_Showed, AdShowed);
        isListening = false;
    }

    public void PlaySe(string key, bool isLoop)
    {
        if (!isLoop) AudioManger.Instance.PlayEffectSound(key);
        else if (!aPlayers.ContainsKey(key)) aPlayers[key] = AudioManger.Instance.PlayEffectSound(key, true);
    }

    public void StopSe(string key)
    {
        if (aPlayers.Remove(key, out AudioPlayer? player)) player.Recycle();
    }

    public void Vibrate(float ms) => VibrateManger.Instance.PlayOnShot((long)ms);

    public void UBDAEvent(string trackEvent) => UMManager.Instance.CallUm(trackEvent);

    public void UBDAEvent(string lv1, string lv2, string lv3) => UBDAEvent($"{lv1}-{lv2}-{lv3}");

    public void PlayRewardVideo(Action onReward)
    {
        onVideo = onReward;
        AdManager.Instance.ShowVideoAd(Placement);
    }

    public void PlayFullAd() => AdManager.Instance.ShowVideoAd(AdTypes.FullScreenVideo);

    public void PlayBanner(bool show)
    {
        if (show) AdManager.Instance.ShowVideoAd(AdTypes.MainScreenBanner);
        else AdManager.Instance.HideBanner();
    }

    public void RepaireFail()
    {
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, "6", $"{Placement}");
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.AdPath, $"{Placement}", "Show");
    }

    public void AdShowed(int adID)
    {
        if (adID != Placement) return;
        onVideo?.Invoke();
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.AdGain, $"{adID}", $"{adID}", "0", "0");
    }
}
