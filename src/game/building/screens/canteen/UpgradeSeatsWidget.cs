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
    private readonly AdTypes adTypes = AdTypes.TemAddSeat;
    private AdObj? m_adObj;
    private TemWorkerGame? m_game;

    public void AddListening()
    {
        m_game = GameData.Instance.TemWkGame;
        m_adObj = new AdObj(adTypes);
        wiring.On<int>(EGameEvent.videoAd_Showed, AdShowed);
        wiring.OnPress(returnButton, Hide);
        wiring.OnPress(adButton, () => AdManager.Instance.ShowVideoAd(adTypes));
        wiring.On(EGameEvent.home_Tem_OpenSeatsView, ShowWidget);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        (m_adObj, m_game) = (null, null);
    }

    public void ShowWidget()
    {
        if (m_game == null) return;
        UMManager.Instance.CallUm("EnterAddSeatView");
        AdReports.Shown(adTypes);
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

    public void AdShowed(int id)
    {
        if (id != (int)adTypes || m_adObj?.AdShowed() != true) return;
        UMManager.Instance.CallUm("AddSeatSuccess");
        AdReports.Gained(adTypes);
        m_game?.AddSeats();
        Hide();
    }

    protected override void OnFrame() => VideoButton.ShowReady(adMask, adButtonScale, AdManager.Instance.RewardVideoAdLoaded);
}
