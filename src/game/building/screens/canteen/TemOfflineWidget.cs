using System.Globalization;
using static Brickyard.TemWkConfigModel;

namespace Brickyard;

/// <summary>Offers to send the helicopter that filled while the player was away: as it is, or for a video with thrice the pay.</summary>
public sealed class TemOfflineWidget : CanteenVideoCard
{
    public TMPLocalize mulTimes = null!;
    public Button normalButton = null!;

    public TemOfflineWidget() : base(AdTypes.TemMulWorker, EGameEvent.home_Tem_OpenTemOffineView, "TemOfflineADSuccess") { }

    /// <summary>It is raised while the hub is still in front, and so waits for its turn; by then the flight may have gone.</summary>
    public void Offer()
    {
        if (m_game is not { IsHelicopterFull: true }) return;
        if (UnaskedCards.TakeTurn(this, () => EventCenter.Broadcast(EGameEvent.home_Tem_OpenTemOffineView))) ShowWidget();
    }

    public void ShowWidget()
    {
        mulTimes.Show(TEM_OFFLINE_RATIO.ToString(CultureInfo.InvariantCulture));
        UIUtils.DelayShowScale(returnButton.Transform);
        AdReports.Shown(Video.Placement);
        Show();
    }

    protected override void Opened() => Offer();

    protected override void Wire(Wiring buttons) => buttons.OnPress(normalButton, SendAsItIs);

    protected override void Deal(TemWorkerGame game) => game.CallHlc(Video.Counter!.AdConfigData.RewardRatio);

    // A helicopter that waited from an earlier day is given up.
    protected override void Return()
    {
        TemWkData day = GameData.Instance.UserTemWkData;
        if (!day.IsOfToday()) day.ChangeDay(userOnline: false);
        Hide();
    }

    private void SendAsItIs()
    {
        m_game?.CallHlc(0);
        Hide();
    }
}
