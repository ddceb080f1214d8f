namespace Brickyard;

/// <summary>Gives the button on its object, or below it, a click sound and a short vibration.</summary>
public sealed class ButtonSoundPlay : Component
{
    public AudioClipConstDefine.ButtonClick clickClip = AudioClipConstDefine.ButtonClick.normalClick;

    private Button? m_Button;

    private Button? Button => m_Button ??= GetInChildren<Button>();

    protected override void OnEnabled() => Button?.Clicked.Add(OnClick);

    protected override void OnDisabled() => Button?.Clicked.Remove(OnClick);

    private void OnClick() => UIUtils.PlayTap(clickClip.ToString());
}
