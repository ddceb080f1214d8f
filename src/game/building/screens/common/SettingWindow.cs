namespace Brickyard;

/// <summary>The settings as a window opened by name, with an on and an off button for each setting.</summary>
public sealed class SettingWindow : UIWindow
{
    public Button SoundOpenBtn = null!;
    public Button SoundCloseBtn = null!;
    public Button VibrateOpenBtn = null!;
    public Button VibrateCloseBtn = null!;

    private readonly Wiring wiring = new();
    private CSettingController setting = null!;

    /// <summary>The window is reused: the handlers of the last opening go first, or one press would flip a setting twice.</summary>
    protected override void OnOpen(object? arg)
    {
        wiring.Undo();
        setting = (CSettingController)arg!;
        ShowPair(SoundOpenBtn, SoundCloseBtn, setting.settings.Sound);
        ShowPair(VibrateOpenBtn, VibrateCloseBtn, setting.settings.Vibrate);
        Wire(SoundOpenBtn, SoundCloseBtn, setting.ChangeSoundSetting, () => setting.settings.Sound);
        Wire(VibrateOpenBtn, VibrateCloseBtn, setting.ChangeVibrateSetting, () => setting.settings.Vibrate);
    }

    protected override void OnClose(object? arg) => wiring.Undo();

    private void Wire(Button on, Button off, Action flip, Func<bool> isOn)
    {
        void Press()
        {
            flip();
            ShowPair(on, off, isOn());
        }

        wiring.OnPress(on, Press);
        wiring.OnPress(off, Press);
    }

    private static void ShowPair(Button on, Button off, bool isOn)
    {
        on.SceneObject.SetActive(isOn);
        off.SceneObject.SetActive(!isOn);
    }
}
