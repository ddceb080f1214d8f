namespace Brickyard;

/// <summary>Fades its image in or out over a second.</summary>
public sealed class TransitionWidget : Component
{
    private const float Seconds = 1;

    private Image? m_Image;

    private Image Image => m_Image ??= Require<Image>();

    public void Show() => Fade(0, 1);

    public void Hide() => Fade(1, 0);

    /// <summary>Makes it opaque at once, whatever the value.</summary>
    public void SetValue(int value) => Image.Alpha = 1;

    private void Fade(float from, float to)
    {
        Image.Alpha = from;
        Image.TweenAlpha(to, Seconds);
    }
}
