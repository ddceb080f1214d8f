namespace Brickyard;

// The widgets of the game's other features that live in the home screen.
public sealed partial class HomeWindow
{
    private const int SettingsMilliseconds = 35;

    private void FindGuests()
    {
        // TODO(windows): m_settingWidget, m_ornamentButton, m_ornamentWidget, m_ornamentPopupWidget = Widget<T>(path)
    }

    private void SetRightBar(bool active)
    {
        rightButtonActive = active;
        // TODO(windows): m_ornamentButton.SceneObject.SetActive(true);
    }

    private void WireSettings()
    {
        // TODO(windows): wiring.Hold(m_settingWidget.AddListening, m_settingWidget.RemoveListening);
        wiring.OnPress(m_settingButton, OpenSettings);
    }

    private void OpenSettings()
    {
        VibrateManger.Instance.PlayOnShot(SettingsMilliseconds);
        // TODO(windows): m_settingWidget.ShowWidget(), or the window on a channel that wants it
    }

    private void WireOrnaments()
    {
        // TODO(windows): wiring.Hold(...) for the ornament button, list and popup
    }

    /// <summary>Nothing may cover what the tutorial's hand points at.</summary>
    private void HidePopupWidget(NewHandTypes type, Vector3 pos, Vector2 offset, bool hand)
    {
        // TODO(windows): m_ornamentWidget.Close(); m_ornamentPopupWidget.Close(); m_settingWidget.Hide();
    }

    private void WirePopups()
    {
        NewHandGiftWidget gift = Widget<NewHandGiftWidget>("Maingame/Popup/NewHandGiftWidget");
        wiring.Hold(gift.AddListening, gift.RemoveListening);
        // TODO(windows): replay, task, rating, map button, world lists, welcome, finish banner
    }
}
