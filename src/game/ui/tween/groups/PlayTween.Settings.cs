/*
 * Holds what a group plays, which input starts it, which way it runs and what happens to its
 * target before and after. The properties pass straight through to the fields without checks or
 * side effects. Most settings are read when Play runs, but OnFrame reads mDisableWhenFinished
 * again on each frame.
 */
namespace Brickyard.UITween;

// What a template sets.
public partial class PlayTween
{
    /// <summary>Null stands for this component's own object.</summary>
    [Copied] private SceneObject? mTweenTarget;
    /// <summary>
    /// A key for GetPlayTween; Play does not use it to choose tweeners.
    /// </summary>
    [Copied] private string mTweenName = "";
    /// <summary>
    /// Both the key for GetPlayTween and the tweenGroup of the tweeners that Play collects.
    /// </summary>
    [Copied] private int mTweenGroup;
    [Copied] private Trigger mTrigger;
    /// <summary>
    /// Reverse inverts the direction passed to Play. Toggle and Stop disregard it.
    /// </summary>
    [Copied] private Direction mPlayDirection = Direction.Forward;
    [Copied] private bool mResetOnPlay;
    /// <summary>
    /// Rewinds only the tweeners that are not running, so a running one turns round from where it
    /// is; mResetOnPlay rewinds them all. Neither matters to Toggle or Stop.
    /// </summary>
    [Copied] private bool mResetIfDisabled;
    [Copied] private EnableCondition mIfDisabledOnPlay;
    [Copied] private DisableCondition mDisableWhenFinished;
    [Copied] private bool mIncludeChildren;
    [Copied] private PlayTweenFinishEvent mOnFinish = new();

    /// <summary>Raised with the group once the tweeners of a play have all finished.</summary>
    public sealed class PlayTweenFinishEvent : Signal<PlayTween>;

    /// <summary>
    /// NoEvent is passed by no handler, so such a group waits for a direct call to Play.
    /// </summary>
    public enum Trigger
    {
        OnPointerClick, OnPointerEnterOrExit, OnPointerEnter, OnPointerExit, OnPointerUpOrDown, OnPointerUpOrExit, OnPointerDown,
        OnPointerUp, OnToggle, OnToggleTrue, OnToggleFalse, OnSelect, OnDeselect, NoEvent, OnActive,
    }

    public enum EnableCondition { DoNothing, EnableThenPlay }

    /// <summary>The values are those of the <see cref="Direction"/> that they wait for.</summary>
    public enum DisableCondition { DisableAfterReverse = -1, DoNotDisable = 0, DisableAfterForward = 1 }

    /// <summary>
    /// A new target leaves mTweens alone: Stop and ResetToBeginning act on the tweeners collected
    /// before until Play or InitTween collects again.
    /// </summary>
    public SceneObject? pTweenTarget { get => mTweenTarget; set => mTweenTarget = value; }

    public string pTweenName { get => mTweenName; set => mTweenName = value; }

    public int pTweenGroup { get => mTweenGroup; set => mTweenGroup = value; }

    public Trigger pTrigger { get => mTrigger; set => mTrigger = value; }

    public Direction pPlayDirection { get => mPlayDirection; set => mPlayDirection = value; }

    public bool pResetOnPlay { get => mResetOnPlay; set => mResetOnPlay = value; }

    public bool pResetIfDisabled { get => mResetIfDisabled; set => mResetIfDisabled = value; }

    public EnableCondition pIfDisabledOnPlay { get => mIfDisabledOnPlay; set => mIfDisabledOnPlay = value; }

    public DisableCondition pDisableWhenFinished { get => mDisableWhenFinished; set => mDisableWhenFinished = value; }

    public bool pIncludeChildren { get => mIncludeChildren; set => mIncludeChildren = value; }

    public PlayTweenFinishEvent onFinish { get => mOnFinish; set => mOnFinish = value; }
}
