/*
 * Supplies the hooks of the video card: the opening event leads through Opened to ShowWidget, and
 * a paid video leads through AdShowed to Deal, which adds the seats. ShowWidget draws the numbers
 * as the game has them at that moment, and OnFrame refreshes only the readiness of the video
 * button.
 */
using System.Globalization;
using Brickyard.Building;
using static Brickyard.TemWkConfigModel;

namespace Brickyard;

/// <summary>Adds five seats to the helicopter for the day, for a video, up to three times.</summary>
public sealed class UpgradeSeatsWidget : CanteenVideoCard
{
    public Text curSeatsText = null!;
    public Image seatpercenImg = null!;
    public Text addSeatsCountText = null!;
    public SceneObject maxButton = null!;
    public SceneObject adMask = null!;
    public ButtonScaleEffect adButtonScale = null!;

    public UpgradeSeatsWidget() : base(AdTypes.TemAddSeat, EGameEvent.home_Tem_OpenSeatsView, "AddSeatSuccess") { }

    public void ShowWidget()
    {
        if (m_game == null) return;
        UMManager.Instance.CallUm("EnterAddSeatView");
        AdReports.Shown(Video.Placement);
        int seats = m_game.PlayerMaxSeats;
        // The cast comes before the division: 10 of 25 seats gives 0.4, where integers would give
        // 0.
        seatpercenImg.FillAmount = (float)seats / m_game.MaxSeats;
        // Once the added times reach the limit, maxButton takes the place of the button that asks
        // for a video.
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

    protected override void Opened() => ShowWidget();

    protected override void Deal(TemWorkerGame game) => game.AddSeats();

    protected override void OnFrame() => VideoButton.ShowReady(adMask, adButtonScale, AdManager.Instance.RewardVideoAdLoaded);
}
