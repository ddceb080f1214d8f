/*
 * Keeps a rewarded video and a full-screen ad loaded through the chosen player. Its Rewarded and
 * Closed reports only raise flags, which AdUpDate works off on the next tick, while load results
 * go straight into the loaded and error properties. AdUpDate also retries failed loads about every
 * 8 seconds and has the player check its reward ad about every 30. One of the Init methods must
 * run before anything else here, since they set the player that the loads and the tick use.
 */
namespace Brickyard.Building;

// The ad player: choosing it, keeping its ads loaded and taking its reports.
public sealed partial class AdManager
{
    private const float ReloadSeconds = 8;
    private const float CheckSeconds = 30;

    private float timer;
    private float checkRewardAdTimer;

    // The platform's reports wait here for the next tick.
    private bool reward;
    private bool closed;

    /// <summary>Ads may be loaded.</summary>
    public bool AdActive { get; private set; } = true;

    public bool RewardVideoAdLoaded { get; private set; }

    public bool LoadRewardAdError { get; private set; }

    public bool FullScreenVideoAdLoaded { get; private set; }

    public bool LoadFullAdError { get; private set; }

    /// <summary>Starts with a player that shows nothing.</summary>
    public void Init()
    {
        m_adPlayer = new EmptyAdPlayer();
        m_adPlayer.Init(false);
    }

    /// <summary>Switches to the player registered under that name, or else to the first.</summary>
    public void Init(string adChannel)
    {
        Dictionary<string, IADPlayer> players = Configs.ChannelID.adPlayer;
        // The fallback needs at least one registered player, as First throws on an empty table.
        m_adPlayer = players.GetValueOrDefault(adChannel) ?? players.Values.First();
        m_adPlayer.Init(RuntimeConfig.ShowSplashAd);
        LoadRewardVideoAd();
        LoadFullScreenVideoAd();
    }

    public void AdUpDate(float delay)
    {
        if ((timer += delay) > ReloadSeconds)
        {
            timer = 0;
            ReloadFailedAds();
        }

        if ((checkRewardAdTimer += delay) > CheckSeconds)
        {
            checkRewardAdTimer = 0;
            m_adPlayer.CheckRewardAD();
        }

        // Cleared first: a listener that throws must not be paid again on every frame.
        if (reward)
        {
            reward = false;
            ShowVideoAdSuccess(0);
        }

        // Handled after the reward, so a video that reports both within one tick is paid before
        // its successor is loaded. OnLoadRewardAdError marks the shown video as gone and also
        // leaves the error flag up, so the next timed retry asks again.
        if (closed)
        {
            closed = reward = false;
            OnLoadRewardAdError();
            LoadRewardVideoAd();
        }

        fulladTimer += delay;
    }

    public void SetAdActive(bool active) => AdActive = active;

    public void LoadRewardVideoAd()
    {
        // While ads are inactive, the loaded flag keeps its last value.
        if (AdActive) RewardVideoAdLoaded = m_adPlayer.LoadRewardAD();
    }

    public void LoadFullScreenVideoAd()
    {
        if (!AdActive) return;
        // Stays false until LoadFullScreenAdScc reports success; the rewarded load above takes its
        // first answer from the call itself.
        FullScreenVideoAdLoaded = false;
        m_adPlayer.LoadFullScreenAD();
    }

    public void LoadBannerAd() => m_adPlayer.LoadBanner();

    public void Rewarded() => reward = true;

    public void Closed() => closed = true;

    public void OnFullAdShow()
    {
        UMManager.Instance.CallUm("FullADShow");
        FullAdShowing = true;
    }

    public void OnLoadRewardAdError() => (RewardVideoAdLoaded, LoadRewardAdError) = (false, true);

    public void OnLoadFullAdError() => (FullScreenVideoAdLoaded, LoadFullAdError) = (false, true);

    public void LoadRewardVideoAdScc() => RewardVideoAdLoaded = true;

    public void LoadFullScreenAdScc() => FullScreenVideoAdLoaded = true;

    public void OnAdShow() { }

    public void OnADClose() { }

    public void ShowSplash() { }

    private void ReloadFailedAds()
    {
        var (rewardedFailed, interstitialFailed) = (LoadRewardAdError, LoadFullAdError);
        // Cleared before the loads, so that one failing at once can raise its flag again for the
        // next round.
        LoadRewardAdError = LoadFullAdError = false;
        if (rewardedFailed) LoadRewardVideoAd();
        if (interstitialFailed) LoadFullScreenVideoAd();
        LoadBannerAd();
    }
}
