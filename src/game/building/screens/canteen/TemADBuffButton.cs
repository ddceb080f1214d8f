/*
 * Offers a video that speeds the canteen up through AdSpecialBuffOn. A press normally goes to the
 * VideoOffer, which is wired to Pay; while RuntimeConfig.NhTwFreeAD is set it goes straight to
 * Pay. OnFrame judges from the game's state whether the offer stands, and switches clickView
 * rather than its own object.
 */
using System.Globalization;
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
    private readonly VideoOffer video = new(AdTypes.TemWorkerSpeedup);
    private TemWorkerGame? m_game;

    public void AddListening()
    {
        m_game = GameData.Instance.TemWkGame;
        video.Wire(wiring, Pay);
        wiring.OnPress(adButton, OnAdButtonClick);
        adButtonText.Show(AD_SPEED_BUFF_MUL.ToString(CultureInfo.InvariantCulture));
    }

    public void RemoveListening()
    {
        wiring.Undo();
        m_game = null;
    }

    /// <summary>The tutorial may give the first one away.</summary>
    public void OnAdButtonClick()
    {
        // The flag covers a single press: it is lowered before Pay, and the next press asks for a
        // video.
        if (!RuntimeConfig.NhTwFreeAD)
        {
            video.Request();
            return;
        }

        RuntimeConfig.NhTwFreeAD = false;
        Pay();
        FreeAdHide();
    }

    public void FreeAdHide()
    {
        RuntimeConfig.NhTwFreeAD = false;
        newHandHand.SetActive(false);
        adLogoImg.SetActive(true);
        adButtonText.Transform.LocalPosition = TextPlace;
    }

    /// <summary>
    /// A free take left unused lapses when the button is disabled, and the logo returns.
    /// </summary>
    protected override void OnDisabled() => FreeAdHide();

    protected override void OnFrame()
    {
        if (m_game == null) return;
        bool offered = !m_game.AdSpeedBuff && !m_game.HlcIsShowing && m_game.TemFinishWorkerCount != m_game.PlayerMaxSeats;
        // Reports once per appearance: clickView is still inactive only on the frame that brings
        // the offer up, so this test must precede SetActive.
        if (offered && !clickView.ActiveSelf) AdReports.Shown(video.Placement);
        clickView.SetActive(offered);
    }

    private void Pay()
    {
        UMManager.Instance.CallUm($"{video.Placement}Success");
        AdReports.Gained(video.Placement);
        m_game?.AdSpecialBuffOn((int)video.Placement, AD_SPEED_BUFF_TIME);
    }
}
