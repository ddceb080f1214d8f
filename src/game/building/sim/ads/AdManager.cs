namespace Brickyard.Building;

/// <summary>Shows every ad of the building game. It knows no rewards: it tells the requester when a video was watched to its end.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    private const int BannerKind = 0;
    private const int InterstitialKind = 1;
    private const int RewardedKind = 2;
    private const float OverseasInterstitialSeconds = 120;

    private IADPlayer m_adPlayer = new EmptyAdPlayer();
    private bool bannerShowed;
    private float fulladTimer;

    // Of the latest rewarded request. An interstitial or a banner that comes due meanwhile must not replace them.
    private int m_CurAdId;
    private Action? OnAdSuccess;

    // A player who has just watched a video is spared the next interstitial.
    private bool skinFullAd;

    /// <summary>An interstitial is on the screen.</summary>
    public bool FullAdShowing { get; set; }

    /// <summary>The window that says that no video is to be had.</summary>
    public static void ShowAdFailMessage() => UIManager.Instance.OpenWindow(UIConstDefine.MsgWindow, Localization.Instance.AdFailText);

    /// <summary>Raised at every request of a rewarded video, with its placement, before the video is asked for.</summary>
    public static event Action<int>? VideoRequested;

    /// <param name="onAdSuccess">Runs on a later frame, after <see cref="EGameEvent.videoAd_Showed"/>, if the video is watched.</param>
    public void ShowVideoAd(AdTypes placement, Action? onAdSuccess = null) => ShowVideoAd((int)placement, onAdSuccess);

    /// <inheritdoc cref="ShowVideoAd(AdTypes, Action?)"/>
    public void ShowVideoAd(int adId, Action? onAdSuccess = null)
    {
        switch (ConfigModel.GetAdConfig(adId).AdType)
        {
            case BannerKind when ConfigModel.BMSConfig.IsShowBannerAd == 1 && !bannerShowed:
                m_adPlayer.ShowBanner();
                bannerShowed = true;
                break;
            case InterstitialKind when !LoadFullAdError:
                m_adPlayer.ShowFullScreenAD();
                break;
            case RewardedKind:
                VideoRequested?.Invoke(adId);
                ShowRewarded(adId, onAdSuccess);
                break;
        }
    }

    /// <param name="id">Only reported; the placement that is paid is that of the latest rewarded request.</param>
    public void ShowVideoAdSuccess(int id)
    {
        var (placement, onSuccess) = ((AdTypes)m_CurAdId, OnAdSuccess);
        (OnAdSuccess, skinFullAd) = (null, true);

        UMManager.Instance.CallUm("RewardAdPlayFinish");
        UMManager.Instance.CallUm($"Finish_{placement}");
        GameData.Instance.TrackerData.WatchAd();
        UMManager.Instance.ReportPelantEvent(PelantEvent.adv_action, $"{placement}");
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, "5", $"{id:00}");
        EventCenter.Broadcast(EGameEvent.videoAd_Showed, (int)placement);
        onSuccess?.Invoke();
    }

    /// <summary>An interstitial that the game offers by itself, and only on channels of that country group.</summary>
    public void ShowFullAd(Channel.Countrys countrys)
    {
        if (countrys != Configs.ChannelConfig.Country) return;
        if (countrys != Channel.Countrys.cn)
        {
            if (fulladTimer <= OverseasInterstitialSeconds) return;
            fulladTimer = 0;
        }
        else if (skinFullAd)
        {
            skinFullAd = false;
            return;
        }

        ShowVideoAd(AdTypes.FullScreenVideo);
    }

    public void HideBanner()
    {
        bannerShowed = false;
        m_adPlayer.HideBanner();
    }

    /// <summary>All widgets of one placement share its counter.</summary>
    public AdData GetAdData(int id)
    {
        Dictionary<int, AdData> known = GameData.Instance.ADSaveData;
        return known.TryGetValue(id, out AdData? data) ? data : known[id] = GameData.LoadOrCreate(id, () => new AdData { AdID = id });
    }

    public void UpdateAdData(AdData data) => PlayerprefsDataService.UpdateData(data);

    /// <summary>
    /// The button whose press is asking now, if a press is: in the click of the release that ends it, or later in what that click set
    /// going, as a button that grows back before it asks. Who asked for a video must be found in a player's log, as a placement may
    /// serve several buttons (the small games share one).
    /// </summary>
    public static SceneObject? PressingButton => UiEvents.Cause;

    private void ShowRewarded(int adId, Action? onAdSuccess)
    {
        Log.Info(PressingButton is { } button
            ? $"Rewarded video {(AdTypes)adId} ({adId}) asked by a press on {button.Path}"
            : $"Rewarded video {(AdTypes)adId} ({adId}) asked with no press");
        (m_CurAdId, OnAdSuccess) = (adId, onAdSuccess);
        if (RewardVideoAdLoaded && !LoadRewardAdError) m_adPlayer.ShowRewardAD(adId);
        else ShowAdFailMessage();

        UMManager.Instance.CallUm($"Click_{(AdTypes)adId}");
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, "4", $"{adId:00}");
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.AdPath, $"{adId}", "click");
    }
}
