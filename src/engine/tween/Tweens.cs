namespace Brickyard.Engine;

/// <summary>All playing tweens, and the calls that find them by their target.</summary>
/// <remarks>A transform and its rectangle are one target. A scene object stands for itself and all its components.</remarks>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    /// <param name="complete">First jump each to its end and call back.</param>
    public static void KillTweens(this SceneItem target, bool complete = false) => Kill(target, complete);

    /// <inheritdoc cref="KillTweens(SceneItem, bool)"/>
    public static void KillTweens(this Material target, bool complete = false) => Kill(target, complete);

    public static bool IsTweening(this SceneItem target) => Playing.Exists(tween => Moves(tween, target) && IsFree(tween));

    internal static void Add(Tween tween) => Playing.Add(tween);

    /// <summary>
    /// Whether a finite tween made before a time moves, turns, scales or resizes this transform, or fades a canvas group or a
    /// graphic on its object.
    /// </summary>
    internal static bool IsOpening(Transform node, float madeBefore)
    {
        foreach (Tween tween in Playing)
            if (tween.MadeAt < madeBefore && !tween.IsEndless && IsFree(tween)
                && (tween.Target == node || (tween.Target is CanvasGroup or Graphic && ((Component)tween.Target).Transform == node)))
                return true;
        return false;
    }

    /// <summary>Hands each transform that a finite tween moves, scales or fades (also through a group or a graphic) to a visitor.</summary>
    internal static void VisitFiniteTargets(Action<Transform> visit)
    {
        foreach (Tween tween in Playing)
        {
            if (tween.IsEndless || !IsFree(tween)) continue;
            if (tween.Target is Transform node) visit(node);
            else if (tween.Target is CanvasGroup or Graphic) visit(((Component)tween.Target).Transform);
        }
    }

    /// <summary>Tweens that a callback makes take their first step in the next pass.</summary>
    internal static void Step(bool late)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            Tween tween = Playing[i];
            float seconds = tween.IsUnscaled ? Clock.RealDelta : Clock.Delta;
            if (tween.IsLate == late && seconds > 0 && IsFree(tween)) tween.Advance(seconds);
        }

        if (late) Playing.RemoveAll(static tween => !IsFree(tween));
    }

    internal static void Reset()
    {
        foreach (Tween tween in Playing) tween.Kill();
        Playing.Clear();
    }

    private static void Kill(object target, bool complete)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
            if (Moves(Playing[i], target) && IsFree(Playing[i])) Playing[i].Kill(complete);
    }

    private static bool IsFree(Tween tween) => tween.IsPlaying && !tween.IsInSequence;

    private static bool Moves(Tween tween, object target) => target switch
    {
        SceneObject node => tween.Target is SceneItem item && item.SceneObject == node,
        RectNode rect => tween.Target == rect.Transform,
        _ => tween.Target == target,
    };
}
