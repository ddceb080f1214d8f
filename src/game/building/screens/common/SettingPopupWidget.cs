namespace Brickyard;

/// <summary>The settings as a popup. The home screen uses the panel; this form is kept for channels that want it.</summary>
public sealed class SettingPopupWidget : PopupWidget
{
    public Button returnButton = null!;
    public SpriteButton soundButton = null!;
    public SpriteButton vibrateButton = null!;

    private readonly Wiring wiring = new();

    public void AddListening()
    {
        SettingSwitches.Wire(wiring, soundButton, vibrateButton);
        wiring.OnPress(returnButton, Hide);
    }

    public void RemoveListening() => wiring.Undo();

    public void ShowWidget()
    {
        SettingSwitches.Show(soundButton, vibrateButton);
        Show();
    }
}
