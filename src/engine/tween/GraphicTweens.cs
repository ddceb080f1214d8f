/*
 * Builds tweens of a colour, alpha or fill, each from a getter and setter that ValueTween.Of uses
 * on the given object.
 */
namespace Brickyard.Engine;

/// <summary>Tweens of the UI's colours and fills.</summary>
public static class GraphicTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        ValueTween.Of(graphic, () => graphic.Color, v => graphic.Color = v, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        ValueTween.Of(graphic, () => graphic.Alpha, v => graphic.Alpha = v, to, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        ValueTween.Of(group, () => group.Alpha, v => group.Alpha = v, to, seconds);

    /// <summary>
    /// The end value is passed on unclamped, so any limit on it is up to FillAmount.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        ValueTween.Of(image, () => image.FillAmount, v => image.FillAmount = v, to, seconds);
}
