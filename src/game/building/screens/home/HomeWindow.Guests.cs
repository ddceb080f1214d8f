namespace Brickyard;

// The widgets of the game's other features that live in the home screen.
public sealed partial class HomeWindow
{
    private const int SettingsMilliseconds = 35;

    private SettingFadeInWindow m_settingWidget = null!;
    private OrnamentButton m_ornamentButton = null!;
    private OrnamentWidget m_ornamentWidget = null!;
    private OrnamentPopupWidget m_ornamentPopupWidget = null!;
    private NewWorldWelcomeWidget m_welcome = null!;
    private bool welcomeChecked = true;

    // The last brick may also bring an ornament's gift and the rating card a moment later: the banner of the finished
    // building waits for them to be answered, so that only one thing at a time asks for the player.
    private const float FinishBannerDelay = 1.2f;
    private const float NotDue = -1;
    private float finishBannerIn = NotDue;

    private void FindGuests()
    {
        m_settingWidget = Widget<SettingFadeInWindow>("Maingame/Popup/SettingWidget");
        m_ornamentButton = Widget<OrnamentButton>(RightBar + "/Reward");
        m_ornamentWidget = Widget<OrnamentWidget>("Maingame/Popup/OrnamentWidget");
        m_ornamentPopupWidget = Widget<OrnamentPopupWidget>("Maingame/Popup/OrnamentPopupWidget");
    }

    private void SetRightBar(bool active)
    {
        rightButtonActive = active;
        m_ornamentButton.SceneObject.SetActive(true);
    }

    private void WireSettings()
    {
        wiring.Hold(m_settingWidget.AddListening, m_settingWidget.RemoveListening);
        wiring.OnPress(m_settingButton, OpenSettings);

        // The settings button opens and closes the panel in turn, also while it slides.
        m_settingWidget.Get<TapShield>()?.LetThrough(m_settingButton.SceneObject);
    }

    /// <summary>No channel of this build asks for the settings window, so the button opens the panel.</summary>
    private void OpenSettings()
    {
        VibrateManger.Instance.PlayOnShot(SettingsMilliseconds);
        m_settingWidget.ShowWidget();
    }

    private void WireOrnaments()
    {
        wiring.Hold(m_ornamentButton.AddListening, m_ornamentButton.RemoveListening);
        wiring.Hold(m_ornamentWidget.AddListening, m_ornamentWidget.RemoveListening);
        wiring.Hold(m_ornamentPopupWidget.AddListening, m_ornamentPopupWidget.RemoveListening);
    }

    /// <summary>Nothing may cover what the tutorial's hand points at.</summary>
    private void HidePopupWidget(NewHandTypes type, Vector3 pos, Vector2 offset, bool hand)
    {
        if (m_ornamentWidget.SceneObject.ActiveSelf) m_ornamentWidget.Close();
        if (m_ornamentPopupWidget.SceneObject.ActiveSelf) m_ornamentPopupWidget.Close();
        if (m_settingWidget.SceneObject.ActiveSelf) m_settingWidget.Hide();
    }

    private void WirePopups()
    {
        NewHandGiftWidget gift = Widget<NewHandGiftWidget>("Maingame/Popup/NewHandGiftWidget");
        wiring.Hold(gift.AddListening, gift.RemoveListening);
        ReplayWidget replay = Widget<ReplayWidget>("Maingame/Popup/ReplayWidget");
        wiring.Hold(replay.AddListening, replay.RemoveListening);
        TaskPopupWidget task = Widget<TaskPopupWidget>("Maingame/Popup/TaskPopupWidget");
        wiring.Hold(task.AddListening, task.RemoveListening);
        wiring.On(EGameEvent.home_BuildFinish, () => finishBannerIn = FinishBannerDelay);
        wiring.OnPress(Widget<Button>(RightBar + "/BtnWorldMap"),
            () => UIManager.Instance.OpenWindow(UIConstDefine.NewBuildingMapWindow, GameData.Instance.MapCtr));
        NewCommentWidget rating = Widget<NewCommentWidget>("Maingame/Popup/NewCommentWidget");
        wiring.Hold(rating.AddListening, rating.RemoveListening);
        WorldPopupWidget worlds = Widget<WorldPopupWidget>("Maingame/Popup/WorldPopupWidget");
        wiring.Hold(worlds.AddListenning, worlds.RemoveListenning);
        wiring.OnPress(Widget<Button>(TopBar + "/BuildingProcess"), worlds.ShowWidget);
        BuildingSelectWidget buildings = Widget<BuildingSelectWidget>("Maingame/Popup/BuildingSelectWidget");
        wiring.Hold(buildings.AddListening, buildings.RemoveListening);
        m_welcome = Widget<NewWorldWelcomeWidget>("Maingame/Popup/NewWorldWelcomeWidget");
        wiring.Hold(m_welcome.AddListening, m_welcome.RemoveListening);
        welcomeChecked = false;
    }

    private void ShowFinishBannerInTurn(float deltaTime)
    {
        if (finishBannerIn == NotDue) return;
        finishBannerIn = MathF.Max(0, finishBannerIn - deltaTime);
        if (finishBannerIn > 0 || !UnaskedCards.MayOpen()) return;
        finishBannerIn = NotDue;
        UIManager.Instance.OpenWindow(UIConstDefine.BuildingFinishMsg, GameData.Instance.MapCtr);
    }

    /// <summary>Once per home entry, and never behind the hub: the welcome stops the game's clock.</summary>
    private void CheckWorldWelcome()
    {
        if (welcomeChecked || !UnaskedCards.MayOpen()) return;
        welcomeChecked = true;
        if (!HomeController.Instance.NeedShowWorldWelcome()) return;
        m_welcome.ShowWidget();
    }
}
