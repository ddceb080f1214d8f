using Brickyard.Building;

namespace Brickyard;

/// <summary>Times the two offers of the home screen: a boost, and a box of gold that drops into the scene. The views show what it
/// says.</summary>
public sealed class BuildGameAD(UserData user) : IBuffPacer
{
    private const float TutorialOfferSeconds = 5;
    private const float FirstBoxDelaySeconds = 25;

    private static readonly int[] AdRate = [30, 10, 30, 30];
    private static readonly AdTypes[] AdType = [AdTypes.SuperMan, AdTypes.SpeedUp, AdTypes.GoldBrick, AdTypes.TheHulk];

    private UserData? m_user = user;
    private bool m_pause;
    private bool m_obsAdShowed;
    private float m_timer_showAd;
    private float m_timer_AdPause;
    private float m_time_Obs = Rng.Range(2, 8);
    private float m_timer_obsAd = -FirstBoxDelaySeconds;
    private AdTypes lastAdType;

    public bool BuffAdActive { get; private set; }

    public bool ObsAdActive { get; private set; }

    /// <summary>Seconds for which the boost has been offered.</summary>
    public float Timer_AdHaveActive { get; private set; }

    /// <summary>Seconds for which the box has been offered.</summary>
    public float Timer_ObsAdHaveActive { get; private set; }

    public AdTypes BuffType { get; private set; } = AdTypes.EmptyAd;

    public AdTypes ObsType { get; private set; } = AdTypes.EmptyAd;

    private static bool VideoIsReady => AdManager.Instance.RewardVideoAdLoaded;

    // The tutorial's offer is free, so it needs no video and waits until it is taken.
    private bool IsTutorialOffer => m_user?.NewHandIndex == ConfigModel.NEW_HAND_STEPS;

    public void UpdateAD(float delay)
    {
        if (m_pause || m_user is not { NewHandIndex: >= ConfigModel.NEW_HAND_STEPS } || !AdManager.Instance.AdActive) return;
        if (!VideoIsReady && !IsTutorialOffer)
        {
            WithdrawBuff();
            AdObsEnable();
        }
        else if (m_timer_AdPause > 0)
        {
            m_timer_AdPause = MathF.Max(0, m_timer_AdPause - delay);
        }
        else
        {
            if (BuffAdActive) AgeBuff(delay);
            if (!BuffAdActive) AwaitOffers(delay);
            if (ObsAdActive && ((Timer_ObsAdHaveActive += delay) > ConfigModel.TIME_SPECIAL_ADBUFF_EXIT || !VideoIsReady)) AdObsEnable();
        }
    }

    /// <summary>The boost was taken: nothing more is offered while it lasts.</summary>
    public void AdBuffEnable(float time)
    {
        WithdrawBuff();
        (m_timer_showAd, m_timer_AdPause) = (0, time);
    }

    /// <summary>The box was taken, or has lapsed.</summary>
    public void AdObsEnable() => (ObsAdActive, Timer_ObsAdHaveActive) = (false, 0);

    public void ReStartObsAd() => (m_obsAdShowed, m_timer_obsAd, m_time_Obs) = (false, 0, Rng.Range(1, 10));

    /// <summary>The building is finished: no more offers.</summary>
    public void Pause() => (m_pause, BuffAdActive, ObsAdActive) = (true, false, false);

    public void Release() => m_user = null;

    private void WithdrawBuff() => (BuffAdActive, Timer_AdHaveActive) = (false, 0);

    // Only a boost that lapses earns the player another box.
    private void AgeBuff(float delay)
    {
        if (IsTutorialOffer || (Timer_AdHaveActive += delay) < ConfigModel.TIME_SPECIAL_ADBUFF_EXIT) return;
        WithdrawBuff();
        ReStartObsAd();
    }

    private void AwaitOffers(float delay)
    {
        if ((m_timer_showAd += delay) >= (IsTutorialOffer ? TutorialOfferSeconds : ConfigModel.TIME_SPECIAL_ADBUFF_OUT))
        {
            (BuffAdActive, m_timer_showAd) = (true, 0);
            BuffType = lastAdType = IsTutorialOffer ? AdTypes.SuperMan : DrawAnotherBuff();
        }

        if (m_obsAdShowed || (m_timer_obsAd += delay) <= m_time_Obs) return;
        (ObsAdActive, m_obsAdShowed) = (true, true);
        ObsType = (AdTypes)Rng.Range((int)AdTypes.ObsBox, (int)AdTypes.ObsTriangle + 1);
    }

    private AdTypes DrawAnotherBuff()
    {
        AdTypes drawn;
        do drawn = AdType[Maths.Clamp(AdRate.GetRandomIndexLinear(), 0, AdType.Length - 1)];
        while (drawn == lastAdType);
        return drawn;
    }
}
