using System.Globalization;
using static Brickyard.TemWkConfigModel;

namespace Brickyard;

/// <summary>Offers to send the helicopter that filled while the player was away: as it is, or for a video with thrice the pay.</summary>
public sealed class TemOfflineWidget : PopupWidget
{
    public TMPLocalize mulTimes = null!;
    public Button adButton = null!;
    public Button normalButton = null!;
    public Button returnButton = null!;

    private readonly Wiring wiring = new();
    private readonly VideoOffer video = new(AdTypes.TemMulWorker);
    private TemWorkerGame? m_game;

    public void AddListening()
    {
        m_game = GameData.Instance.TemWkGame;
        video.Wire(wiring, AdShowed);
        wiring.OnPress(returnButton, Return);
        wiring.OnPress(adButton, video.Request);
        wiring.OnPress(normalButton, SendAsItIs);
        wiring.On(EGameEvent.home_Tem_OpenTemOffineView, Offer);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        m_game = null;
    }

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
        AdReports.Shown(video.Placement);
        Show();
    }

    /// <summary>For a watched video of its own.</summary>
    public void AdShowed()
    {
        UMManager.Instance.CallUm("TemOfflineADSuccess");
        AdReports.Gained(video.Placement);
        m_game?.CallHlc(video.Counter!.AdConfigData.RewardRatio);
        Hide();
    }

    // A helicopter that waited from an earlier day is given up.
    private void Return()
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
