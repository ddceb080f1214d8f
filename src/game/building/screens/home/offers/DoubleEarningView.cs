/*
 * Runs a cycle kept in RuntimeConfig: DoubleEarnBuffNextTime is the length of the spell on offer,
 * and DoubleEarnBuffTime what is left of the running one. A watched video starts the offered spell
 * and moves the offer from the first length to the second, then to 0, which means nothing is on
 * offer. OnFrame shows or hides the offer to match and draws the countdown. Once the time runs
 * out, StartOver puts the first length back on offer.
 */
using System.Globalization;
using Brickyard.Building;

namespace Brickyard;

/// <summary>Offers double earning for a video, first a short spell and then a long one, and counts it down.</summary>
public sealed class DoubleEarningView : Component
{
    private const int SecondsPerMinute = 60;

    public SceneObject clickView = null!;
    public Button button = null!;
    public TMPLocalize ratioText = null!;
    public TMPLocalize timeText = null!;
    public BoostBackTime backtime = null!;
    public int adId = (int)AdTypes.DoubleOutput;

    private readonly Wiring wiring = new();
    /// <summary>
    /// True while a countdown is on display, so that OnFrame can tell a spell that has just ended
    /// from none at all.
    /// </summary>
    private bool show;
    private VideoOffer? video;
    private BuildGame? m_buildGame;

    /// <summary>
    /// Needs a length on offer, a loaded video, active ads and a user past the tutorial steps.
    /// </summary>
    private static bool OfferStands =>
        RuntimeConfig.DoubleEarnBuffNextTime != 0
        && AdManager.Instance is { RewardVideoAdLoaded: true, AdActive: true }
        && GameData.Instance.MainUserData.NewHandIndex > ConfigModel.NEW_HAND_STEPS;

    public void AddListening()
    {
        m_buildGame = HomeController.Instance.MainBuildGame;
        video = new VideoOffer((AdTypes)adId);
        wiring.On<int>(EGameEvent.videoAd_ShowAdIcon, Show);
        video.Wire(wiring, AdShowed);
        wiring.On(EGameEvent.home_BuildFinish, FinishHide);
        show = RuntimeConfig.DoubleEarnBuffTime > 0;

        // The last spell may have run out while no view was there to see it.
        if (!show) RuntimeConfig.DoubleEarnBuffNextTime = ConfigModel.FIRST_DOUBLEEARNING_TIME;
        ratioText.Show(ConfigModel.DOUBLEEARN_BUFF_RATIO.ToString(CultureInfo.InvariantCulture));
        UpdateButtonTime();
        wiring.OnPress(button, video.Request);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        (video, m_buildGame) = (null, null);
    }

    public void Show(int id)
    {
        if (id == adId) ShowClickView();
    }

    public void ShowClickView()
    {
        AdReports.Shown((AdTypes)adId);
        clickView.SetActive(true);
    }

    public void Hide() => clickView.SetActive(false);

    public void FinishHide() => SceneObject.SetActive(false);

    public void UpdateButtonTime() =>
        timeText.Show((RuntimeConfig.DoubleEarnBuffNextTime / SecondsPerMinute).ToString(CultureInfo.InvariantCulture));

    public void UpdateTime() => backtime.UpdateTime(RuntimeConfig.DoubleEarnBuffTime);

    /// <summary>For a watched video of its own.</summary>
    public void AdShowed()
    {
        AdReports.Gained((AdTypes)adId);
        // Has to come before the next length is set below, since it starts the spell with the one
        // just offered.
        m_buildGame?.AdDoubleEarnBuffOn(RuntimeConfig.DoubleEarnBuffNextTime);
        ShowCountdown();
        bool wasFirst = RuntimeConfig.DoubleEarnBuffNextTime == ConfigModel.FIRST_DOUBLEEARNING_TIME;
        RuntimeConfig.DoubleEarnBuffNextTime = wasFirst ? ConfigModel.SECOND_DOUBLEEARNING_TIME : 0;
        if (wasFirst) UpdateButtonTime();
        else Hide();
    }

    protected override void OnFrame()
    {
        // Null until AddListening and again after RemoveListening, when there is no offer to keep.
        if (m_buildGame == null) return;
        if (!OfferStands) Hide();
        else if (!clickView.ActiveSelf) ShowClickView();

        // The countdown is looked at on even frames, and only while one is on display.
        if (!show || Clock.FrameCount % 2 != 0) return;
        if (RuntimeConfig.DoubleEarnBuffTime > 0) ShowCountdown();
        else StartOver();
    }

    private void ShowCountdown()
    {
        show = true;
        backtime.SceneObject.SetActive(true);
        UpdateTime();
    }

    private void StartOver()
    {
        show = false;
        RuntimeConfig.DoubleEarnBuffNextTime = ConfigModel.FIRST_DOUBLEEARNING_TIME;
        ShowClickView();
        backtime.SceneObject.SetActive(false);
        UpdateButtonTime();
    }
}
