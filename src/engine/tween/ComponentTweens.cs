/*
 * Builds tweens of one property by handing ValueTween.Of the object, a getter, a setter, the end
 * value and the seconds, and returns the tween so that delay, ease or loops can be chained on.
 */
namespace Brickyard.Engine;

/// <summary>Tweens of rectangles, cameras and materials.</summary>
public static class ComponentTweens
{
    extension(RectNode rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            ValueTween.Of(rect, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, seconds);

        // The setter reads the position again at every step and replaces one element, so tweens of
        // different axes can run together without undoing each other.
        public Tween TweenAnchoredPosition(Axis axis, float to, float seconds) => ValueTween.Of(
            rect,
            () => rect.AnchoredPosition3D[(int)axis],
            value => rect.AnchoredPosition3D = rect.AnchoredPosition3D.WithElement((int)axis, value),
            to,
            seconds);

        public Tween TweenSizeDelta(Vector2 to, float seconds) =>
            ValueTween.Of(rect, () => rect.SizeDelta, v => rect.SizeDelta = v, to, seconds);
    }

    extension(Material material)
    {
        public Tween TweenColor(Color to, float seconds) =>
            ValueTween.Of(material, () => material.Color, v => material.Color = v, to, seconds);

        // Takes the colour afresh at every step, so changes to its other channels are kept.
        public Tween TweenAlpha(float to, float seconds) =>
            ValueTween.Of(material, () => material.Color.A, alpha => material.Color = material.Color.WithAlpha(alpha), to, seconds);
    }

    public static Tween TweenFieldOfView(this Camera camera, float to, float seconds) =>
        ValueTween.Of(camera, () => camera.FieldOfView, v => camera.FieldOfView = v, to, seconds);
}
