/*
 * The Begin methods launch from the present position or a given one, and OnUpdate writes the blend
 * through value, which picks the space and holds the ignored axes still.
 */
namespace Brickyard.UITween;

/// <summary>Moves a rectangle by its anchored or its local position.</summary>
public sealed class UITweenPosition : UITweenerBase
{
    public Vector3 from;
    public Vector3 to;
    public EIgnore ignore;
    public bool localPositionSpace;

    /// <summary>
    /// The bits are those that Axes.Merge tests: X | Z is 5, so only y moves.
    /// </summary>
    [Flags]
    public enum EIgnore { None = 0, X = 1, Y = 2, Z = 4 }

    public RectNode cachedTransform => RectNode;

    public Vector3 value
    {
        get => localPositionSpace ? Transform.LocalPosition : RectNode.AnchoredPosition3D;
        set
        {
            // Here value is the wanted point and this.value the present one, read in the same
            // space.
            Vector3 position = Axes.Merge(value, this.value, (int)ignore);
            if (localPositionSpace) Transform.LocalPosition = position;
            else RectNode.AnchoredPosition3D = position;
        }
    }

    public static UITweenPosition Begin(SceneObject go, float duration, Vector3 pos) =>
        Launch<UITweenPosition>(go, duration, tween => (tween.from, tween.to) = (tween.value, pos));

    public static UITweenPosition Begin(SceneObject go, float duration, Vector3 fromPos, Vector3 toPos, Curve? AnimationKey = null) =>
        Launch<UITweenPosition>(go, duration, tween => (tween.from, tween.to) = (fromPos, toPos), AnimationKey);

    public static UITweenPosition Begin(SceneObject go, float duration, Vector3 pos, bool localPositionSpace) =>
        Launch<UITweenPosition>(go, duration, tween =>
        {
            // Set before value is read, so that from is taken in the space the tween will write.
            tween.localPositionSpace = localPositionSpace;
            (tween.from, tween.to) = (tween.value, pos);
        });

    protected override void OnUpdate(float factor, bool isFinished) => value = Vector3.Lerp(from, to, factor);
}
