using System.Globalization;
using Brickyard.Building;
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
    private readonly AdTypes adTypes = AdTypes.TemMulWorker;
    private AdObj? m_adObj;
    private TemWorkerGame? m_game;

    public void AddListening()
    {
        m_game = GameData.Instance.TemWkGame;
        m_adObj = new AdObj(adTypes);
        wiring.On<int>(EGameEvent.videoAd_Showed, AdShowed);
        wiring.OnPress(returnButton, Return);
        wiring.OnPress(adButton, () => AdManager.Instance.ShowVideoAd(adTypes));
        wiring.OnPress(normalButton, SendAsItIs);
        wiring.On(EGameEvent.home_Tem_OpenTemOffineView, ShowWidget);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        (m_adObj, m_game) = (null, null);
    }

    public void ShowWidget()
    {
        mulTimes.Show(TEM_OFFLINE_RATIO.ToString(CultureInfo.InvariantCulture));
        UIUtils.DelayShowScale(returnButton.Transform);
        AdReports.Shown(adTypes);
        Show();
    }

    public void AdShowed(int id)
    {
        if (id != (int)adTypes || m_adObj?.AdShowed() != true) return;
        UMManager.Instance.CallUm("TemOfflineADSuccess");
        AdReports.Gained(adTypes);
        m_game?.CallHlc(m_adObj.AdConfigData.RewardRatio);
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
