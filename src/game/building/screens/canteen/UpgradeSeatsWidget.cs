using System.Globalization;
using Brickyard.Building;
using static Brickyard.TemWkConfigModel;

namespace Brickyard;

/// <summary>Adds five seats to the helicopter for the day, for a video, up to three times.</summary>
public sealed class UpgradeSeatsWidget : PopupWidget
{
    public Text curSeatsText = null!;
    public Image seatpercenImg = null!;
    public Text addSeatsCountText = null!;
    public Button adButton = null!;
    public SceneObject maxButton = null!;
    public Button returnButton = null!;
    public SceneObject adMask = null!;
    public ButtonScaleEffect adButtonScale = null!;

    private readonly Wiring wiring = new();
    private readonly VideoOffer video = new(AdTypes.TemAddSeat);
    private TemWorkerGame? m_game;

    public void AddListening()
    {
        m_game = GameData.Instance.TemWkGame;
        video.Wire(wiring, AdShowed);
        wiring.OnPress(returnButton, Hide);
        wiring.OnPress(adButton, video.Request);
        wiring.On(EGameEvent.home_Tem_OpenSeatsView, ShowWidget);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        m_game = null;
    }

    public void ShowWidget()
    {
        if (m_game == null) return;
        UMManager.Instance.CallUm("EnterAddSeatView");
        AdReports.Shown(video.Placement);
        int seats = m_game.PlayerMaxSeats;
        seatpercenImg.FillAmount = (float)seats / m_game.MaxSeats;
        bool isAtMost = m_game.AddSeatTimes >= ADD_HELICOPTER_SEATS_TIMES;
        maxButton.SetActive(isAtMost);
        adButton.SceneObject.SetActive(!isAtMost);
        addSeatsCountText.Value = $"+{ADD_HELICOPTER_SEATS_COUNT.ToString(CultureInfo.InvariantCulture)}";
        UIUtils.DelayShowScale(returnButton.Transform);
        AdManager ads = AdManager.Instance;
        VideoButton.ShowReady(adMask, adButtonScale, ads.RewardVideoAdLoaded && ads.AdActive);
        Show();
        curSeatsText.Value = seats.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>For a watched video of its own.</summary>
    public void AdShowed()
    {
        UMManager.Instance.CallUm("AddSeatSuccess");
        AdReports.Gained(video.Placement);
        m_game?.AddSeats();
        Hide();
    }

    protected override void OnFrame() => VideoButton.ShowReady(adMask, adButtonScale, AdManager.Instance.RewardVideoAdLoaded);
}
