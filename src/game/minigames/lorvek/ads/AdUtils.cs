/*
 * Drives one ad player by polling and by reports. Init stores the player with its callbacks and
 * starts the first loads; the player then reports through the public methods here, which set flags
 * or pass the event on. AdUpDate, called with the elapsed seconds, acts on those flags: it retries
 * failed loads, pays an earned reward and reloads after a close. Without these ticks no reward is
 * paid and no load is retried.
 */
namespace Brickyard.Lorvek;

/// <summary>A shell over one ad player: load retries with back-off, a periodic reward check, and the reports a player sends.</summary>
public static class AdUtils
{
    private const float RewardCheckSeconds = 30;
    private const float FirstRetrySeconds = 2;
    private const int MostDoublings = 6;

    private static IADPlayer? player;
    private static Action? onReward, onRewardNotShown, onFullShown, onAnyShown, onClosed;
    private static int lastAdId;
    private static float checkRewardAdTimer, rewardRetryTimer, fullRetryTimer;
    private static float rewardRetryTime = FirstRetrySeconds, fullRetrytime = FirstRetrySeconds;
    private static int rewardRetryAttempt, fullRetryAttemp;
    /// <summary>
    /// The player's reports raise reward and closed; AdUpDate acts on them and lowers them.
    /// </summary>
    private static bool reward, closed, bannerShowed;

    public static bool RewardVideoAdLoaded { get; private set; }
    public static bool LoadRewardAdError { get; private set; }
    public static bool FullScreenVideoAdLoaded { get; private set; }
    public static bool LoadFullAdError { get; private set; }

    public static void Init(IADPlayer adPlayer, bool showSplash, Action notShown, Action fullShown, Action anyShown, Action adClosed)
    {
        (player, onRewardNotShown, onFullShown, onAnyShown, onClosed) = (adPlayer, notShown, fullShown, anyShown, adClosed);
        // The callbacks are stored before this call, so a report the player makes during its own
        // setup already finds them.
        player.Init(showSplash);
        RewardVideoAdLoaded = player.LoadRewardAD();
        LoadFullAd();
    }

    public static void AdUpDate(float dt)
    {
        checkRewardAdTimer += dt;
        // The retry timer advances only while an error stands, because the left side of the test
        // is checked first.
        if (LoadRewardAdError && (rewardRetryTimer += dt) > rewardRetryTime)
        {
            (LoadRewardAdError, rewardRetryTimer) = (false, 0);
            RewardVideoAdLoaded = player?.LoadRewardAD() ?? false;
        }
        if (LoadFullAdError && (fullRetryTimer += dt) > fullRetrytime)
        {
            (LoadFullAdError, fullRetryTimer) = (false, 0);
            LoadFullAd();
        }
        if (checkRewardAdTimer > RewardCheckSeconds)
        {
            checkRewardAdTimer = 0;
            player?.CheckRewardAD();
        }
        if (reward)
        {
            // The callback is taken out and cleared before it runs, so a new request made inside
            // it keeps its own callback.
            Action? earned = onReward;
            (onReward, reward) = (null, false);
            earned?.Invoke();
        }
        // Rewarded raises both flags, so a single tick pays first and then loads the next video.
        if (!closed) return;
        closed = false;
        (RewardVideoAdLoaded, LoadRewardAdError, rewardRetryTime) = (false, true, 0);
        RewardVideoAdLoaded = player?.LoadRewardAD() ?? false;
        reward = false;
    }

    public static void ShowRewardAd(int id, Action earned)
    {
        (lastAdId, onReward) = (id, earned);
        if (RewardVideoAdLoaded) player?.ShowRewardAD(id);
        else onRewardNotShown?.Invoke();
    }

    public static void ShowFullAd()
    {
        if (!LoadFullAdError) player?.ShowFullScreenAD();
    }

    public static void ShowBanner()
    {
        // The flag lets repeated calls through to the player once, until HideBanner lowers it.
        if (bannerShowed) return;
        player?.ShowBanner();
        bannerShowed = true;
    }

    public static void HideBanner()
    {
        if (!bannerShowed) return;
        bannerShowed = false;
        player?.HideBanner();
    }

    public static void LoadBannerAd() => player?.LoadBanner();

    public static void LoadRewardVideoAdScc() => (RewardVideoAdLoaded, rewardRetryAttempt) = (true, 0);

    public static void LoadFullScreenAdScc() => (FullScreenVideoAdLoaded, fullRetryAttemp) = (true, 0);

    public static void OnLoadRewardAdError()
    {
        (RewardVideoAdLoaded, LoadRewardAdError) = (false, true);
        // The wait doubles with each failure in a row: 2, 4, 8 and so on up to 64 seconds from the
        // sixth on. A successful load sets the count back to 0.
        rewardRetryTime = MathF.Pow(2, Math.Min(MostDoublings, ++rewardRetryAttempt));
    }

    public static void OnLoadFullAdError()
    {
        (FullScreenVideoAdLoaded, LoadFullAdError) = (false, true);
        fullRetrytime = MathF.Pow(2, Math.Min(MostDoublings, ++fullRetryAttemp));
    }

    public static void OnRewardAdShow() => onAnyShown?.Invoke();

    /// <summary>The ad-closed callback therefore runs twice for a reward.</summary>
    public static void Rewarded()
    {
        // Only marks the reward as earned; the stored callback runs in the next AdUpDate.
        reward = true;
        RewardClosed();
        onClosed?.Invoke();
    }

    public static void RewardClosed()
    {
        closed = true;
        onClosed?.Invoke();
    }

    public static void OnFullAdShow()
    {
        onFullShown?.Invoke();
        onAnyShown?.Invoke();
    }

    public static void OnFulladClose()
    {
        onClosed?.Invoke();
        // A closed ad counts as a failed load, which makes AdUpDate fetch the next one, after 2
        // seconds if the last load had succeeded.
        OnLoadFullAdError();
    }

    /// <summary>The id of the last rewarded request.</summary>
    public static int LastAdId => lastAdId;

    private static void LoadFullAd()
    {
        // Stays false until the player reports through LoadFullScreenAdScc; the rewarded load
        // gives its answer as a return value instead.
        FullScreenVideoAdLoaded = false;
        player?.LoadFullScreenAD();
    }
}
