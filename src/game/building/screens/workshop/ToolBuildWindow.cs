/*
 * Ties the workshop's widgets to the time its window is open. The enter and exit events,
 * subscribed in Init and dropped in Realse, show and hide it. InitWidget has to find the children
 * before OnAddListener can wire them; each widget's add is paired there with its remove, so that
 * OnRemoveListener undoes them all in one call. The music runs from OnEnable to OnDisable. The
 * window itself handles only the return button, the floating gold numbers and the check for
 * background pieces.
 */
using Brickyard.Building;

namespace Brickyard;

/// <summary>The workshop's screen: the tool list, the progress of the tool being forged, the offers and the popups.</summary>
public sealed class ToolBuildWindow : BaseWindow
{
    private readonly Wiring wiring = new();
    private Button m_returnButton = null!;
    private ToolSelectView m_toolSelectView = null!;
    private ToolBuildProcess m_toolBuildProcess = null!;
    private ToolViewSceneInputReceiver m_inputReceiver = null!;
    private ToolViewAdBuffView m_adBuffView = null!;
    private UnlockNewToolWidget m_unlockNewToolWidget = null!;
    private NumTweens m_numTweens = null!;
    private BgPieceCoinPopupWidget m_bgPieceCoinWidget = null!;
    private GoldBigEffectView m_goldBigEffect = null!;
    private OfflineBuildAdView m_offlineBuildAd = null!;
    private NormalNewHandWidget m_normalNewHandWidget = null!;
    private ToolBuildGameView? m_gameView;
    private AudioPlayer? m_bgm;

    public ToolBuildWindow() => (m_ResName, m_ScenesType, m_Resident) = (UIConstDefine.ToolBuildWindow, EScenesType.EST_Home, false);

    /// <summary>
    /// These subscriptions are kept apart from the wiring of the open screen, because the enter
    /// event has to reach the window while it is hidden.
    /// </summary>
    public override void Init()
    {
        EventCenter.AddListener(EGameEvent.toolBuild_Enter, Show);
        EventCenter.AddListener(EGameEvent.toolBuild_Exit, Hide);
    }

    public override void Realse()
    {
        EventCenter.RemoveListener(EGameEvent.toolBuild_Enter, Show);
        EventCenter.RemoveListener(EGameEvent.toolBuild_Exit, Hide);
    }

    protected override void InitWidget()
    {
        // The paths must match the names of the objects under the root letter for letter, "Buttom"
        // included.
        m_returnButton = Widget<Button>("Buttom/HScrollView/ReturnToPage0Btn");
        m_toolSelectView = Widget<ToolSelectView>("Buttom/HScrollView");
        m_toolBuildProcess = Widget<ToolBuildProcess>("Top/BuildProcess");
        m_inputReceiver = Widget<ToolViewSceneInputReceiver>("InputReceive");
        m_adBuffView = Widget<ToolViewAdBuffView>("Top/AdBuff");
        m_unlockNewToolWidget = Widget<UnlockNewToolWidget>("Popup/UnlockNewToolWidget");
        m_numTweens = Widget<NumTweens>("Popup/Full/Numtweens");
        m_bgPieceCoinWidget = Widget<BgPieceCoinPopupWidget>("Popup/BgPieceCoinWidget");
        m_goldBigEffect = Widget<GoldBigEffectView>("Popup/GetGoldBigEffect");
        m_offlineBuildAd = Widget<OfflineBuildAdView>("Top/OfflineBuildAd");
        m_normalNewHandWidget = Widget<NormalNewHandWidget>("Popup/NormalNewHandWidget");
        // This view is looked up in the scene and not under the window's root. It may be missing,
        // so each use allows for null.
        m_gameView = Scenes.Find(ToolBuildGameView.ObjectName)?.Get<ToolBuildGameView>();
        m_toolBuildProcess.Init();
        m_inputReceiver.Init();
    }

    protected override void RealseWidget()
    {
        m_inputReceiver.Release();
        m_gameView?.Release();
        m_gameView = null;
    }

    protected override void OnAddListener()
    {
        wiring.OnPress(m_returnButton, Return);
        wiring.Hold(m_toolSelectView.AddListener, m_toolSelectView.RemoveListener);
        wiring.Hold(m_toolBuildProcess.AddListener, m_toolBuildProcess.RemoveListener);
        wiring.Hold(m_adBuffView.AddListening, m_adBuffView.RemoveListening);
        wiring.Hold(m_unlockNewToolWidget.AddListener, m_unlockNewToolWidget.RemoveListener);
        // Not held by the wiring: its Release comes in RealseWidget and not when the listeners are
        // removed.
        m_gameView?.Init();
        wiring.On<Vector3, string>(EGameEvent.toolBuild_ToolToGold, ShowNumTween);
        // Has to come before the check at the end of this method, since the popup's buttons and
        // video act only once they are wired.
        wiring.Hold(m_bgPieceCoinWidget.AddListening, m_bgPieceCoinWidget.RemoveListening);
        wiring.Hold(m_goldBigEffect.AddListening, m_goldBigEffect.RemoveListening);
        wiring.Hold(m_offlineBuildAd.AddListening, m_offlineBuildAd.RemoveListening);
        wiring.Hold(m_normalNewHandWidget.AddListener, m_normalNewHandWidget.RemoveListener);

        // What was forged while the workshop was closed is paid for as it opens.
        if (GameData.Instance.UserToolData.BgPieceCreat > 0) m_bgPieceCoinWidget.ShowWidget();
    }

    protected override void OnRemoveListener() => wiring.Undo();

    protected override void OnEnable()
    {
        m_bgm = AudioManger.Instance.PlayEffectSound("bgm0", loop: true);
        m_toolBuildProcess.Show();
    }

    protected override void OnDisable()
    {
        // The music is looped, so it would play on after the screen closes if its player were not
        // given back.
        m_bgm?.Recycle();
        m_bgm = null;
    }

    private void ShowNumTween(Vector3 worldPos, string text)
    {
        // When the spot in the scene has no place on the screen, no number is shown.
        if (FloatingTag.PlaceOf(worldPos, m_numTweens.RectNode) is { } place) m_numTweens.GetNum().Play("+" + text, place, Color.White);
    }

    /// <summary>
    /// Drops whatever workshop guide is pending before the page changes. The two flags live outside
    /// the window, so left set they would make the first tap of a later visit answer a guide that
    /// is gone; the empty step closes the one on screen.
    /// </summary>
    private void Return()
    {
        (RuntimeConfig.NhTlClickScreen, RuntimeConfig.NhToolWelcome) = (false, false);
        EventCenter.Broadcast(EGameEvent.NormalNewHand_Click, NewHandTypes.empty);
        ToolBuildController.Instance.ChangeToPage0();
        AdManager.Instance.HideBanner();
    }

    private T Widget<T>(string path) where T : class => m_Root!.Child<T>(path);
}
