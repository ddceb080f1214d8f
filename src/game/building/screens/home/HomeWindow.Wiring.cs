/*
 * Finds the home screen's widgets by path and connects them to events, with the pairs of listeners
 * kept in one Wiring object. InitWidget fills the fields first, because OnAddListener and the
 * window's other methods use them without a null check. OnAddListener then connects the widgets in
 * a fixed order, calling on the methods for settings, ornaments, popups, canteen and workshop for
 * their shares. OnRemoveListener undoes it all in a single call, so anything connected past the
 * wiring would have to be removed by hand.
 */
namespace Brickyard;

// Where the widgets are, and the order in which they are wired.
public sealed partial class HomeWindow
{
    private const string TopBar = "Maingame/BaseUI/Top/Static/TopBar";
    private const string RightBar = TopBar + "/RightBar";

    /// <summary>
    /// Shared by all the Wire methods of this window. Hold takes a connecting action and its
    /// counterpart, so a new widget needs both.
    /// </summary>
    private readonly Wiring wiring = new();
    private UITopBar m_topBar = null!;
    private Button m_settingButton = null!;
    private DoubleEarningView m_doubleEarningView = null!;
    private SpecialAdBuffView m_specialAdBuffView = null!;
    private UIButtomBar m_uiButtomBar = null!;
    private NumTweens m_earnNumTween = null!;
    private SceneInputReceiver m_sceneInput = null!;
    private GoldBigEffectView m_bigGoldEffect = null!;
    private DiamondBigEffectView m_bigDiamondEffect = null!;
    private CaiSeEffect m_caiseEffect = null!;
    private ObsNumView m_obsNum = null!;
    private NewHandHelpWidget m_newHandhelp = null!;
    private ADBrickCarUI m_adBrickCarUI = null!;
    private AdSureWidget m_adSureWidget = null!;
    private SceneObject m_maingameRoot = null!;
    private NormalNewHandWidget m_normalNewHandWidet = null!;
    private Button m_minigameBtn = null!;

    /// <summary>
    /// Paths are relative to the window's root, so a node renamed or moved in the window's layout
    /// has to be changed here as well.
    /// </summary>
    protected override void InitWidget()
    {
        m_topBar = Widget<UITopBar>(TopBar);
        m_settingButton = Widget<Button>(TopBar + "/Setting");
        m_doubleEarningView = Widget<DoubleEarningView>("Maingame/FullView/DoubleEarningView");
        m_specialAdBuffView = Widget<SpecialAdBuffView>(RightBar + "/AdBuff");
        m_uiButtomBar = Widget<UIButtomBar>("Maingame/BaseUI/Buttom");
        m_earnNumTween = Widget<NumTweens>("Maingame/BaseUI/Full/Numtweens");
        m_sceneInput = Widget<SceneInputReceiver>("Maingame/BaseUI/InputReceiver");
        m_bigGoldEffect = Widget<GoldBigEffectView>("Popup/GetGoldBigEffect");
        m_bigDiamondEffect = Widget<DiamondBigEffectView>("Popup/GetDiamonBigEffect");
        m_caiseEffect = Widget<CaiSeEffect>("Maingame/Popup/BuildingFinishEffect");
        m_obsNum = Widget<ObsNumView>("Maingame/FullView/ObsNum");
        m_newHandhelp = Widget<NewHandHelpWidget>("Maingame/Popup/NewHandHelpWindow");
        m_adBrickCarUI = Widget<ADBrickCarUI>("Maingame/FullView/AdBrickCarUI");
        m_adSureWidget = Widget<AdSureWidget>("Maingame/Popup/ObsAdWidget");
        // Switching this node off hides whatever lies below it. The canteen's view and the review
        // hint lie beside it under the root, which lets the canteen show while the main page is
        // gone.
        m_maingameRoot = m_Root!.Child("Maingame").SceneObject;
        m_normalNewHandWidet = Widget<NormalNewHandWidget>("Popup/NormalNewHandWidget");
        m_minigameBtn = Widget<Button>("Maingame/FullView/MinigameBtn/Button");
        // Must come before SetRightBar, which uses the ornament button found here.
        FindGuests();
        InitReviewHint();
        // With the tutorial's lock still on, this stores false, and Update then checks every time
        // until the lock is passed.
        SetRightBar(IsPastLock);
    }

    protected override void RealseWidget()
    {
        ObjRes.CleanPool();
        AdrResManager.LoadAsyncScene(EmptyScene);
    }

    /// <summary>
    /// The order matters: the bottom bar is initialised before the scene input receives it, and the
    /// widgets are listening before WireCanteenAndWorkshop broadcasts its offer.
    /// </summary>
    protected override void OnAddListener()
    {
        wiring.On<Vector3, string, bool>(EGameEvent.home_BrickToGold, ShowNumTween);
        wiring.On<Vector2, string>(EGameEvent.ClickAddGold, ShowScreenNumTween);
        wiring.Hold(m_topBar.AddListening, m_topBar.RemoveListening);
        m_topBar.UpdateLevel();
        WireSettings();
        wiring.Hold(m_doubleEarningView.AddListening, m_doubleEarningView.RemoveListening);
        wiring.Hold(m_specialAdBuffView.AddListening, m_specialAdBuffView.RemoveListening);
        // The bar is held twice, once for its set-up and once for its listeners. Set-up goes
        // first, since the listeners are attached to buttons that it looks up.
        wiring.Hold(m_uiButtomBar.Init, m_uiButtomBar.Release);
        wiring.Hold(m_uiButtomBar.AddListening, m_uiButtomBar.RemoveListening);

        // This may hand the screen to the hub; the rest is wired behind it.
        wiring.Hold(() => m_sceneInput.Init(m_uiButtomBar), m_sceneInput.Release);
        // WirePopups adds a second listener to this event, which starts the countdown to the
        // finish banner. GameFinish itself leaves the canteen or puzzle if needed and clears the
        // bars.
        wiring.On(EGameEvent.home_BuildFinish, GameFinish);
        wiring.Hold(m_bigGoldEffect.AddListening, m_bigGoldEffect.RemoveListening);
        wiring.Hold(m_bigDiamondEffect.AddListening, m_bigDiamondEffect.RemoveListening);
        wiring.Hold(m_caiseEffect.AddListening, m_caiseEffect.RemoveListening);
        wiring.Hold(m_obsNum.AddListening, m_obsNum.RemoveListening);
        WireOrnaments();
        wiring.Hold(m_newHandhelp.AddListener, m_newHandhelp.RemoveListener);
        wiring.On<NewHandTypes, Vector3, Vector2, bool>(EGameEvent.home_NewHandShow, HidePopupWidget);
        wiring.Hold(m_adBrickCarUI.AddListening, m_adBrickCarUI.RemoveListening);
        // WireCanteenAndWorkshop listens to the same two events to show and hide the canteen, so
        // the main page and the canteen change places on one broadcast.
        wiring.On(EGameEvent.home_EnterTemWorkerView, ChangeToTemworker);
        wiring.On(EGameEvent.home_ExitTemWorkerView, ChangeToMain);
        wiring.On<bool>(EGameEvent.home_ShowMainPageUI, OutMainPage);
        wiring.Hold(m_normalNewHandWidet.AddListener, m_normalNewHandWidet.RemoveListener);
        wiring.Hold(m_adSureWidget.AddListening, m_adSureWidget.RemoveListening);
        // Also sets welcomeChecked to false, which lets Update look for the world's welcome from
        // now on.
        WirePopups();
        WireCanteenAndWorkshop();
        wiring.OnPress(m_minigameBtn, HomeController.Instance.EnterMiniGame);
        wiring.OnPress(mBtnReview, PutReviewAway);
        wiring.On<bool>(EGameEvent.home_ShowMainCamera, MainCameraShow);
        // Brings the hint back on request, without asking whether the player has already put it
        // away.
        wiring.On(EGameEvent.ShowReview, ShowReview);
    }

    protected override void OnRemoveListener() => wiring.Undo();

    private T Widget<T>(string path) where T : class => m_Root!.Child<T>(path);
}
