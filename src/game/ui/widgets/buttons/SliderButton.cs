/*
 * Turns a state passed in by the caller into a sprite and a knob position; between calls it
 * remembers only the slide that is still running.
 */
namespace Brickyard;

/// <summary>The look of a two-state switch: a knob that slides and a face that changes.</summary>
public sealed class SliderButton : Component
{
    private const float tweenDuration = 0.3f;

    public Vector3 sliderCloseLocalPos;
    public Vector3 sliderOpenLocalPos;
    public Transform slider = null!;
    public Sprite? buttonOpenSprite;
    public Sprite? buttonCloseSprite;
    public Image buttonImage = null!;

    private Tween? m_SlideTween;

    public void Show(bool openOrClose, bool tween)
    {
        buttonImage.Sprite = openOrClose ? buttonOpenSprite : buttonCloseSprite;
        Vector3 target = openOrClose ? sliderOpenLocalPos : sliderCloseLocalPos;
        if (tween)
        {
            // The slide under way is ended first, so that two tweens do not pull the knob towards
            // different ends.
            m_SlideTween?.Kill();
            m_SlideTween = slider.TweenLocalPosition(target, tweenDuration).OnComplete(() => m_SlideTween = null);
        }
        else
        {
            slider.LocalPosition = target;
        }
    }
}
