using Brickyard.Building;

namespace Brickyard;

/// <summary>Lends the building game's sound, vibration, analytics and ads to the small games and the screw puzzle.</summary>
public sealed class GameSupporter : ISupporter
{
    private const int Placement = (int)AdTypes.AutoRepair;

    // Every watch pays the game that asked, as long as it listens.
    private readonly VideoOffer video = new(AdTypes.AutoRepair) { EveryWatch = true };
    private readonly Wiring wiring = new();
    private readonly Dictionary<string, AudioPlayer> aPlayers = [];
    private Action? onVideo;
    private bool isListening;

    /// <summary>Listens at most once: the hub can be entered again without having been left, and a video must still pay once.</summary>
    public void AddListening()
    {
        if (!isListening) video.Wire(wiring, AdShowed);
        isListening = true;
    }

    public void RemoveListening()
    {
        wiring.Undo();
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
        video.Request();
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

    /// <summary>For a watched video of its placement; the stored action stays until the next request replaces it.</summary>
    public void AdShowed()
    {
        onVideo?.Invoke();
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.AdGain, $"{Placement}", $"{Placement}", "0", "0");
    }
}
