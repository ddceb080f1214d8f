using System.Globalization;
using Brickyard.Building;
using static Brickyard.TemWkConfigModel;

namespace Brickyard;

/// <summary>Sends the full helicopter: three times a day for free, then for a video each time.</summary>
public sealed class GoButton : Component
{
    public Button adButton = null!;
    public Image adButtonImg = null!;
    public TMPLocalize adButtonText = null!;
    public ButtonScaleEffect buttonScale = null!;
    public TMPLocalize helpText = null!;
    public SceneObject AdLogo = null!;

    /// <summary>The seat bar over the helicopter, which the grey button's words are about.</summary>
    public TWSeatProcess seats = null!;

    /// <summary>
    /// Beside the grey face while the seats fill: how long until they are full, so that the button reads as waiting rather than
    /// broken; a press says the rest.
    /// </summary>
    public SceneObject? waiting;

    public Text? waitingTime;

    /// <summary>The caption's outline on the grey face, in place of the one it has on the green.</summary>
    public Color greyOutline = Color.Clear;

    private readonly Wiring wiring = new();
    private readonly VideoOffer video = new(AdTypes.TemFreeGo);
    private TemWorkerGame? m_game;
    private int finishWorkerCount;
    private int flightTimes;
    private int maxSeat = 1;
    private Color readyOutline;
    private int shownSeconds = -1;

    public void AddListening()
    {
        m_game = GameData.Instance.TemWkGame;
        readyOutline = adButtonText.text.OutlineColor;
        wiring.OnPress(adButton, OnAdButtonClick);
        video.Wire(wiring, AdShowed);
        UpdateButton();
    }

    public void RemoveListening()
    {
        wiring.Undo();
        m_game = null;
    }

    public void OnAdButtonClick()
    {
        if (m_game == null) return;
        if (RuntimeConfig.NhTwSendWorker)
        {
            RuntimeConfig.NhTwSendWorker = false;
            EventCenter.Broadcast(EGameEvent.NormalNewHand_Click, NewHandTypes.nhTwSendWorker);
        }

        if (!m_game.IsHelicopterFull) SayWhatFillsTheSeats(m_game, seats.RectNode);
        else if (!m_game.DayFreeTimesOver) HlcGo();
        else video.Request();
    }

    /// <summary>The grey button tells how the seats fill and how long that takes, not only that they are not full, over their
    /// bar.</summary>
    private static void SayWhatFillsTheSeats(TemWorkerGame game, RectNode bar) =>
        MsgWindow.ShowKeyAbove(bar, "notWk", Numbers(game.TemFinishWorkerCount), Numbers(game.PlayerMaxSeats),
            Utils.SecondToMin(MathF.Max(0, game.FullSeatLessTime)));

    private static string Numbers(int count) => count.ToString(CultureInfo.InvariantCulture);

    public void HlcGo()
    {
        m_game?.CallHlc(0);
        UpdateButton();
    }

    /// <summary>For a watched video of its own.</summary>
    public void AdShowed()
    {
        UMManager.Instance.CallUm("AdSendTemWorker");
        AdReports.Gained(video.Placement);
        HlcGo();
    }

    public void ShowSendNewHand() { }

    public void UpdateButton()
    {
        if (m_game == null) return;
        bool isFull = m_game.IsHelicopterFull;
        buttonScale.Enabled = isFull;
        adButtonImg.IsGray = !isFull;
        Text caption = adButtonText.text;
        if (greyOutline != Color.Clear) caption.OutlineColor = caption.ShadowColor = isFull ? readyOutline : greyOutline;
        waiting?.SetActive(!isFull);
        shownSeconds = -1;
        ShowWaiting();
        bool isFree = !m_game.DayFreeTimesOver;
        adButtonText.ShowWithKey(isFree ? "send" : "freeSend");
        AdLogo.SetActive(!isFree);
        helpText.SceneObject.SetActive(isFree);
        if (isFree) helpText.Show((BASE_FLIGHT_TIMES - m_game.TemFlightTimes).ToString(CultureInfo.InvariantCulture));
        else AdReports.Shown(video.Placement);
    }

    private void ShowWaiting()
    {
        if (m_game == null || waitingTime == null || m_game.IsHelicopterFull) return;
        int seconds = (int)MathF.Max(0, m_game.FullSeatLessTime);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        waitingTime.Value = Utils.SecondToMin(seconds);
    }

    protected override void OnFrame()
    {
        if (m_game == null) return;
        ShowWaiting();
        var now = (m_game.TemFinishWorkerCount, m_game.TemFlightTimes, m_game.PlayerMaxSeats);
        if (now == (finishWorkerCount, flightTimes, maxSeat)) return;
        (finishWorkerCount, flightTimes, maxSeat) = now;
        UpdateButton();
    }
}
