using System.Collections;

namespace Brickyard.Engine;

/// <summary>Behaviour attached to a scene object. Override the hooks that it needs.</summary>
/// <remarks>See <see cref="Template"/> for which members a copy takes over.</remarks>
public abstract partial class Component : SceneItem
{
    /// <summary>A disabled component is still created, but gets none of the other hooks. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject != null) SyncRunning();
        }
    } = true;

    /// <summary>True from the enabled hook to the disabled hook.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent()
    {
        doomed = true;
        Scenes.DestroyAtFrameEnd(this);
    }

    /// <summary>Runs the first step at once. The routine ends when this object goes inactive. It yields a <see cref="Wait"/>.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Calls back after seconds of scaled time, also while inactive; never once this component is destroyed.</summary>
    public DelayedCall After(float seconds, Action call) => DelayedCall.Schedule(this, seconds, call);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelDelayed(Action? call = null) => DelayedCall.CancelAll(this, call);

    /// <summary>Once, when the object is first active. Template fields are set.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame in which it is running, before any other frame hook.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Once a frame, after the late hooks: the place for calls to <see cref="Gui"/>.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    /// <summary>The window is closing. What is stored here is still committed.</summary>
    protected virtual void OnAppQuit() { }
}
