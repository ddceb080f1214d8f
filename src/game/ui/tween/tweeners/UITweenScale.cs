/*
 * Begin launches from the present local scale or a given one, and OnUpdate writes the blend
 * through value, whose setter leaves ignored axes as they are.
 */
namespace Brickyard.UITween;

/// <summary>Scales a rectangle; it can overshoot.</summary>
public sealed class UITweenScale : UITweenerBase
{
    public Vector3 from = Vector3.One;
    public Vector3 to = Vector3.One;
    public EIgnore ignore;

    /// <summary>
    /// Cast to int for Axes.Merge, whose bits these must match: Y | Z is 6, so only x is scaled.
    /// </summary>
    [Flags]
    public enum EIgnore { None = 0, X = 1, Y = 2, Z = 4 }

    public RectNode cachedTransform => RectNode;

    public Vector3 value { get => Transform.LocalScale; set => Transform.LocalScale = Axes.Merge(value, this.value, (int)ignore); }

    public static UITweenScale Begin(SceneObject go, float duration, Vector3 scale) =>
        Launch<UITweenScale>(go, duration, tween => (tween.from, tween.to) = (tween.value, scale));

    public static UITweenScale Begin(SceneObject go, float duration, Vector3 fromScale, Vector3 toScale, Curve? AnimationKey = null) =>
        Launch<UITweenScale>(go, duration, tween => (tween.from, tween.to) = (fromScale, toScale), AnimationKey);

    protected override void OnUpdate(float factor, bool isFinished) => value = Vector3.Lerp(from, to, factor);
}
