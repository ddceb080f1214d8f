namespace Brickyard;

/// <summary>The look of a dialog's video button.</summary>
public static class VideoButton
{
    /// <summary>It pulses while it can pay, and lies under its grey cover while it cannot.</summary>
    public static void ShowReady(SceneObject cover, ButtonScaleEffect pulse, bool ready)
    {
        cover.SetActive(!ready);
        pulse.Enabled = ready;
    }
}
