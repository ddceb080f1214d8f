/*
 * Starts the tweeners of one group number and counts them down to a single finish event. Play
 * collects them into mTweens, and PlayOne raises mActive and hooks OnFinished, which lowers it
 * again. While mActiveingTween is set the event is held back, and mCallbackWhenNoTweenActive
 * leaves it to the next OnFrame. OnFrame also deactivates the target once the tweeners have
 * stopped in the awaited direction.
 */
namespace Brickyard.UITween;

/// <summary>Plays all tweeners of one group together when an input arrives, and says when the last has finished.</summary>
public partial class PlayTween : Component
{
    private UITweenerBase[]? mTweens;
    private int mActive;
    private bool mActiveingTween;
    private bool mCallbackWhenNoTweenActive;

    private SceneObject Target => mTweenTarget.IsAlive() ? mTweenTarget : SceneObject;

    /// <summary>
    /// Empty before the first collection and after DeactivateIfEnded; tweeners destroyed since they
    /// were collected are skipped.
    /// </summary>
    private IEnumerable<UITweenerBase> LivingTweens => (mTweens ?? []).Where(tween => tween.IsAlive());

    public static PlayTween? GetPlayTween(Transform? node, int tweenID) => First(node, group => group.mTweenGroup == tweenID);

    public static PlayTween? GetPlayTween(Transform? node, string tweenName) => First(node, group => group.mTweenName == tweenName);

    public bool IsPlaying() => mActive > 0;

    public void Play(bool forward)
    {
        (mCallbackWhenNoTweenActive, mActive) = (false, 0);
        SceneObject target = Target;
        if (!target.ActiveSelf)
        {
            // Leaves with the count at 0 and no finish event due.
            if (mIfDisabledOnPlay != EnableCondition.EnableThenPlay) return;
            Tools.SetActive(target, true);
        }

        UITweenerBase[] tweens = mTweens = mIncludeChildren
            ? UITweenerBase.GetTweensInChildren<UITweenerBase>(target.Transform, mTweenGroup)!
            : UITweenerBase.GetTweens<UITweenerBase>(target.Transform, mTweenGroup)!;
        if (tweens.Length == 0 && mDisableWhenFinished != DisableCondition.DoNotDisable) Tools.SetActive(mTweenTarget, false);
        if (tweens.Length > 0 && !Tools.GetActive(target)) Tools.SetActive(target, true);

        // A tweener may finish inside its own Play. With two such tweeners the count goes 1, 0, 1,
        // 0, and without this flag the event would be raised twice.
        mActiveingTween = true;
        // Play(true) under Reverse gives true != true, so the tweeners run backward.
        foreach (UITweenerBase tween in tweens) PlayOne(tween, forward != (mPlayDirection == Direction.Reverse));
        mActiveingTween = false;
        // Also true of an empty group, which therefore reports its finish on the next frame.
        if (mActive == 0) mCallbackWhenNoTweenActive = true;
    }

    /// <summary>
    /// Clears the count and the listeners, so a play stopped from outside raises no finish event.
    /// </summary>
    public void Stop()
    {
        if (mActive < 1) return;
        foreach (UITweenerBase tween in LivingTweens)
        {
            tween.Stop();
            tween.RemoveOnFinished(OnFinished);
        }

        (mCallbackWhenNoTweenActive, mActive) = (false, 0);
    }

    public void ResetToBeginning(bool forward)
    {
        foreach (UITweenerBase tween in LivingTweens) tween.ResetToBeginning(forward);
        mIsOver = mIsPressed = forward;
        mActiveingTween = mCallbackWhenNoTweenActive = false;
    }

    /// <summary>
    /// Collects without playing, so that ResetToBeginning has tweeners to work on before the first
    /// play. It looks below the target whatever mIncludeChildren says.
    /// </summary>
    public void InitTween() => mTweens = UITweenerBase.GetTweensInChildren<UITweenerBase>(Target.Transform, mTweenGroup);

    public void InvokeFinish() => mOnFinish.Raise(this);

    public void OnFinished(UITweenerBase tween)
    {
        // Unhooked so that a later run of the tweener outside this group does not lower the count.
        tween.RemoveOnFinished(OnFinished);
        if (--mActive == 0 && !mActiveingTween) InvokeFinish();
    }

    /// <summary>
    /// Makes the fallback permanent, because DeactivateIfEnded uses mTweenTarget and not Target.
    /// </summary>
    protected override void OnFirstFrame() => mTweenTarget = Target;

    protected override void OnFrame()
    {
        if (mDisableWhenFinished != DisableCondition.DoNotDisable && mTweens != null) DeactivateIfEnded();
        if (!mCallbackWhenNoTweenActive) return;
        InvokeFinish();
        mCallbackWhenNoTweenActive = false;
    }

    private static PlayTween? First(Transform? node, Func<PlayTween, bool> matches) =>
        node == null ? null : UITweenComponentListPool.Select(node, null, matches).FirstOrDefault();

    private void PlayOne(UITweenerBase tween, bool forward)
    {
        // Counted and hooked before the start, since the finish may come during it.
        mActive++;
        tween.AddOnFinished(OnFinished);
        switch (mPlayDirection)
        {
            case Direction.Toggle:
                tween.Toggle();
                break;
            case Direction.Stop:
                // The count was just raised, so Stop gets past its guard and halts the whole
                // group. It leaves 0, and Play then books a finish event for the next frame.
                Stop();
                break;
            default:
                if (mResetOnPlay || (mResetIfDisabled && !tween.Enabled)) tween.ResetToBeginning(forward);
                tween.Play(forward);
                break;
        }
    }

    private void DeactivateIfEnded()
    {
        IEnumerable<UITweenerBase> group = LivingTweens.Where(tween => tween.tweenGroup == mTweenGroup);
        if (group.Any(tween => tween.Enabled)) return;
        // The cast works because both enums use -1 for reverse and 1 for forward. With no living
        // tweener left in the group, All is true as well.
        if (group.All(tween => (int)tween.direction == (int)mDisableWhenFinished)) Tools.SetActive(mTweenTarget, false);
        // Ends the check until the next collection, so a target that is shown again by other means
        // stays shown.
        mTweens = null;
    }
}
