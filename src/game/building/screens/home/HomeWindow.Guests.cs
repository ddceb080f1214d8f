namespace Brickyard;

// The widgets of the game's other features that live in the home screen.
public sealed partial class HomeWindow
{
    private const int SettingsMilliseconds = 35;

    private SettingFadeInWindow m_settingWidget = null!;

    private void FindGuests()
    {
        m_settingWidget = Widget<SettingFadeInWindow>("Maingame/Popup/SettingWidget");
        // TODO(windows): m_ornamentButton, m_ornamentWidget, m_ornamentPopupWidget = Widget<T>(path)
    }

    private void SetRightBar(bool active)
    {
        rightButtonActive = active;
        // TODO(windows): m_ornamentButton.SceneObject.SetActive(true);
    }

    private void WireSettings()
    {
        wiring.Hold(m_settingWidget.AddListening, m_settingWidget.RemoveListening);
        wiring.OnPress(m_settingButton, OpenSettings);
    }

    /// <summary>No channel of this build asks for the settings window, so the button opens the panel.</summary>
    private void OpenSettings()
    {
        VibrateManger.Instance.PlayOnShot(SettingsMilliseconds);
        m_settingWidget.ShowWidget();
    }

    private void WireOrnaments()
    {
        // TODO(windows): wiring.Hold(...) for the ornament button, list and popup
    }

    /// <summary>Nothing may cover what the tutorial's hand points at.</summary>
    private void HidePopupWidget(NewHandTypes type, Vector3 pos, Vector2 offset, bool hand)
    {
        // TODO(windows): m_ornamentWidget.Close(); m_ornamentPopupWidget.Close();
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
        wiring.On(EGameEvent.home_BuildFinish, () => UIManager.Instance.OpenWindow(UIConstDefine.BuildingFinishMsg, GameData.Instance.MapCtr));
        // TODO(windows): rating, map button, world lists, welcome
    }
}
