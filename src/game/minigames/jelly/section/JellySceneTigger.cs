/*
 * Swaps a gate's FinishBox trigger for its Scale child when the role enters, and swaps them back
 * on JELLY_BATTLE_RESET, which it hears only while enabled.
 */
using Brickyard.DrawGame;

namespace Brickyard;

/// <summary>A gate of the course that lights up when the role runs through it. It counts nothing.</summary>
public sealed class JellySceneTigger : Component
{
    private TriggerAction mTriggerFinish = null!;
    private Transform mTransScale = null!;

    public void NotifyReset(object[] objs)
    {
        mTransScale.TrySetActive(false);
        mTransScale.LocalScale = Vector3.One;
        mTriggerFinish.TrySetActive(true);
    }

    public void OnCrossEnter(Collider col)
    {
        if (!JellyAssets.IsRole(col)) return;
        // With the box off the gate cannot be entered twice in one run; NotifyReset switches it on
        // again.
        mTriggerFinish.TrySetActive(false);
        mTransScale.TrySetActive(true);
    }

    protected override void OnCreated()
    {
        mTriggerFinish = Child("FinishBox").SceneObject.GetOrAdd<TriggerAction>();
        mTriggerFinish.OnEnter = OnCrossEnter;
        mTransScale = Child("Scale");
        mTransScale.TrySetActive(false);
        mTransScale.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Paired with OnDisabled, so a disabled gate leaves no listener behind.
    /// </summary>
    protected override void OnEnabled() => EventManager.Instance.AddListener(ListenID.JELLY_BATTLE_RESET, NotifyReset);

    protected override void OnDisabled() => EventManager.Instance.RemoveListener(ListenID.JELLY_BATTLE_RESET, NotifyReset);
}
