/*
 * Starts tweens and finds tweeners on an object or below it. The lookups filter by group or name
 * and return null for a null node. Begin reuses or adds a tweener and rewinds it, and Launch calls
 * Begin and then sets the start and end values. Both end in JumpToEndIfInstant, so a tween without
 * a duration is applied before they return.
 */
namespace Brickyard.UITween;

// Starting a tween on an object, and finding the tweeners that it has.
public abstract partial class UITweenerBase
{
    public static T Begin<T>(SceneObject go, float duration) where T : UITweenerBase, new() => Begin<T>(go, duration, IdentityCurve);

    /// <summary>Restarts the object's tweener of group 0, or adds one. Its delay, method and listeners stay as they are.</summary>
    public static T Begin<T>(SceneObject go, float duration, Curve? curve) where T : UITweenerBase, new()
    {
        // An added tweener has group 0 by default, so the next Begin finds it again instead of
        // adding a second one.
        T tween = GetTween<T>(go.Transform, 0) ?? go.Add<T>();
        tween.duration = duration;
        tween.mStarted = false;
        tween.mFactor = 0;
        // Read after duration is set, so that the getter works out the new rate: a duration of 0.5
        // gives 2 per second. The absolute value turns a tweener forward that last ran in reverse.
        tween.mAmountPerDelta = MathF.Abs(tween.amountPerDelta);
        tween.style = Style.Once;
        tween.withoutCurve = false;
        // With null, Sample applies the eased factor without a curve.
        tween.animationCurve = curve;
        tween.Enabled = true;
        tween.JumpToEndIfInstant();
        return tween;
    }

    public static UITweenerBase[]? GetTweens(Transform? node, Type? type, int tweenID) =>
        node == null ? null : UITweenComponentListPool.Select<UITweenerBase>(node, type, tween => tween.tweenGroup == tweenID);

    /// <summary>
    /// Relies on the pool returning only components of the given type, since Cast throws on
    /// anything else.
    /// </summary>
    public static T[]? GetTweens<T>(Transform? node, int tweenID) where T : UITweenerBase =>
        GetTweens(node, typeof(T), tweenID)?.Cast<T>().ToArray();

    /// <summary>
    /// Tweeners on inactive children count too, so a group can be found while parts of it are
    /// hidden.
    /// </summary>
    public static T[]? GetTweensInChildren<T>(Transform? node, int tweenID) where T : UITweenerBase =>
        node?.GetAllInChildren<T>(includeInactive: true).FindAll(tween => tween.tweenGroup == tweenID).ToArray();

    public static UITweenerBase? GetTween(Transform? node, Type? type) => First(node, type, _ => true);

    public static UITweenerBase? GetTween(Transform? node, Type? type, int tweenID) =>
        First(node, type, tween => tween.tweenGroup == tweenID);

    public static UITweenerBase? GetTween(Transform? node, Type? type, string tweenName) =>
        First(node, type, tween => tween.tweenName == tweenName);

    public static T? GetTween<T>(Transform? node) where T : UITweenerBase => GetTween(node, typeof(T)) as T;

    public static T? GetTween<T>(Transform? node, int tweenID) where T : UITweenerBase => GetTween(node, typeof(T), tweenID) as T;

    public static T? GetTween<T>(Transform? node, string tweenName) where T : UITweenerBase => GetTween(node, typeof(T), tweenName) as T;

    /// <summary>A tween without a duration shows its end value and stops, without a finish event.</summary>
    private protected void JumpToEndIfInstant()
    {
        if (duration > 0) return;
        Sample(1, true);
        Enabled = false;
    }

    /// <summary>Begins a tween whose start and end values <paramref name="setEnds"/> gives.</summary>
    private protected static T Launch<T>(SceneObject go, float duration, Action<T> setEnds, Curve? curve = null)
        where T : UITweenerBase, new()
    {
        T tween = Begin<T>(go, duration, curve ?? IdentityCurve);
        setEnds(tween);
        // Begin has already jumped, but with the ends that the tweener held before setEnds. An
        // instant tween therefore has to be applied a second time with the new ones.
        tween.JumpToEndIfInstant();
        return tween;
    }

    private static UITweenerBase? First(Transform? node, Type? type, Func<UITweenerBase, bool> matches) =>
        node == null ? null : UITweenComponentListPool.Select(node, type, matches).FirstOrDefault();
}
