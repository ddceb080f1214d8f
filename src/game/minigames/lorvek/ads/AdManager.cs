namespace Brickyard.Lorvek;

/// <summary>The food game's ads: every video and interstitial goes to the host's services; it also shows the idle interstitial.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    public bool AdActive { get; private set; } = true;

    /// <summary>Seconds without a touch.</summary>
    public float lastClickTime;

    public bool isPlayingAd;

    public int m_CurAdId;

    private static ISupporter Host => DrawGameEntry.Instance.mIsupporter;

    public void Init(string channel) => AdUtils.Init(new EmptyAdPlayer(), false,
        notShown: () => (lastClickTime, isPlayingAd) = (0, false),
        fullShown: () => isPlayingAd = true,
        anyShown: () => isPlayingAd = true,
        adClosed: () => (lastClickTime, isPlayingAd) = (0, false));

    public void AdUpDate(float dt) => AdUtils.AdUpDate(dt);

    /// <summary>After so many seconds without a touch, in any screen of the game, an interstitial is asked for.</summary>
    public void CheckClick()
    {
        int limit = Config.BMSConfig.LK_Standbychaping;
        if (limit <= 0) return;
        if (!isPlayingAd) lastClickTime += Clock.Delta;
        if (lastClickTime >= limit)
        {
            Log.Info("超时未操作,插播广告");
            Host.UBDAEvent(BSDConfig.AD_LK_Standbychaping);
            ShowFullAd();
            lastClickTime = 0;
        }
        if (Pointer.WasPressed || Pointer.IsHeld || Pointer.WasReleased) lastClickTime = 0;
    }

    /// <summary><paramref name="reward"/> runs only when the host's video has been watched to its end.</summary>
    public void ShowRewardAd(int id, Action reward)
    {
        m_CurAdId = id;
        Host.PlayRewardVideo(reward);
    }

    public void ShowFullAd()
    {
        if (!BMSCenter.CanFullScreen()) return;
        Log.Info("播放插屏");
        Host.PlayFullAd();
    }

    public void ShowBanner()
    {
        Log.Info("ShowBanner");
        if (Config.BMSConfig.IsShowBannerAd == 1) AdUtils.ShowBanner();
    }

    public void HideBanner() => AdUtils.HideBanner();

    public void SetAdActive(bool active) => AdActive = active;

    public void ShowSplash() { }

    public void ShowVideoAdSuccess() { }
}
