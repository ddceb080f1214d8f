using System.Globalization;
using Brickyard.Building;
using static Brickyard.TemWkConfigModel;

namespace Brickyard;

/// <summary>Offers the canteen ten times its pace for a video, while the helicopter still has seats to fill.</summary>
public sealed class TemADBuffButton : Component
{
    public SceneObject clickView = null!;
    public Button adButton = null!;
    public TMPLocalize adButtonText = null!;
    public SceneObject adLogoImg = null!;
    public SceneObject newHandHand = null!;

    private static readonly Vector3 TextPlace = new(-13, -105, 0);

    private readonly Wiring wiring = new();
    private readonly AdTypes adTypes = AdTypes.TemWorkerSpeedup;
    private AdObj? m_adObj;
    private TemWorkerGame? m_game;

    public void AddListening()
    {
        m_game = GameData.Instance.TemWkGame;
        m_adObj = new AdObj(adTypes);
        wiring.On<int>(EGameEvent.videoAd_Showed, AdShowed);
        wiring.OnPress(adButton, OnAdButtonClick);
        adButtonText.Show(AD_SPEED_BUFF_MUL.ToString(CultureInfo.InvariantCulture));
    }

    public void RemoveListening()
    {
        wiring.Undo();
        (m_adObj, m_game) = (null, null);
    }

    /// <summary>The tutorial may give the first one away.</summary>
    public void OnAdButtonClick()
    {
        if (!RuntimeConfig.NhTwFreeAD)
        {
            AdManager.Instance.ShowVideoAd(adTypes);
            return;
        }

        RuntimeConfig.NhTwFreeAD = false;
        Pay();
        FreeAdHide();
    }

    public void AdShowed(int id)
    {
        if (id == (int)adTypes && m_adObj?.AdShowed() == true) Pay();
    }

    public void FreeAdHide()
    {
        RuntimeConfig.NhTwFreeAD = false;
        newHandHand.SetActive(false);
        adLogoImg.SetActive(true);
        adButtonText.Transform.LocalPosition = TextPlace;
    }

    protected override void OnDisabled() => FreeAdHide();

    protected override void OnFrame()
    {
        if (m_game == null) return;
        bool offered = !m_game.AdSpeedBuff && !m_game.HlcIsShowing && m_game.TemFinishWorkerCount != m_game.PlayerMaxSeats;
        if (offered && !clickView.ActiveSelf) AdReports.Shown(adTypes);
        clickView.SetActive(offered);
    }

    private void Pay()
    {
        UMManager.Instance.CallUm($"{adTypes}Success");
        AdReports.Gained(adTypes);
        m_game?.AdSpecialBuffOn((int)adTypes, AD_SPEED_BUFF_TIME);
    }
}
