/*
 * Takes a component from creation to destruction and calls its hooks at each change. Nothing runs
 * until CreateIfActive has set created. SyncRunning then compares the flags and the object's
 * active state with IsRunning, and enlists the component in HookList when it begins to run; the
 * first-frame pass calls StartIfRunning. Each step sets its flag before its hook runs, so a hook
 * that calls back in finds the new state.
 */
namespace Brickyard.Engine;

// The engine's side of the hooks.
public abstract partial class Component
{
    private bool created;
    private bool started;
    private bool doomed;
    private bool finished;

    /// <summary>The hook lists that hold this component at present.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Spares switching an object off the search for routines that it never had.</summary>
    internal bool HasStartedRoutines { get; set; }

    internal bool IsDoomed => doomed || SceneObject.IsDoomed;

    /// <summary>
    /// A component enabled in mid-frame is running but not started, so it gets no frame hook until
    /// a first-frame pass reaches it.
    /// </summary>
    internal bool TakesFrameHooks => IsRunning && started && !IsDoomed;

    internal void CreateIfActive()
    {
        if (created || finished || !SceneObject.ActiveInHierarchy) return;
        created = true;
        Run(Hook.Created);
    }

    internal void SyncRunning()
    {
        if (HasStartedRoutines && !SceneObject.ActiveInHierarchy) StopAllRoutines();
        bool shouldRun = created && !finished && Enabled && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) HookList.Enlist(this, needsFirstFrame: !started);
        Run(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void StartIfRunning()
    {
        if (started || !IsRunning || IsDoomed) return;
        started = true;
        Run(Hook.FirstFrame);
    }

    internal void Finish()
    {
        if (finished) return;
        finished = true;
        // With finished set, this can only turn running off, so the disabled hook comes before the
        // destroyed one. IsDestroyed is set only after both.
        SyncRunning();
        if (created) Run(Hook.Destroyed);
        IsDestroyed = true;
    }

    internal void Remove()
    {
        Finish();
        SceneObject.ComponentList.Remove(this);
    }

    internal void Run(Hook hook, bool state = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Gui: OnGui(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.AppPause: OnAppPause(state); break;
                case Hook.AppFocus: OnAppFocus(state); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            // A hook that throws still counts as run: the flags stay set, and the caller goes on.
            Log.Exception(exception, this);
        }
    }
}
