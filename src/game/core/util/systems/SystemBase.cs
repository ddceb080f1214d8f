/*
 * Ties a manager to the frame loop: Init runs OnInit and then lists the three update hooks with
 * UpdateManager, and SystemDestroy takes them off after OnSystemDestroy.
 */
namespace Brickyard.Basic.Systems;

/// <summary>A manager that runs from the start of the hub until the hub quits.</summary>
public abstract class SystemBase
{
    public void Init()
    {
        OnInit();
        // A second Init repeats OnInit but not these entries, as UpdateManager skips a callback
        // already listed.
        UpdateManager.Instance.AddFixedUpdateCallBack(OnFixedUpdate);
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
        UpdateManager.Instance.AddLateUpdateCallBack(OnLateUpdate);
    }

    public void ApplicationFocus(bool focus) => OnApplicationFocus(focus);

    public void SystemDestroy()
    {
        OnSystemDestroy();
        // During a run the removal waits for its end, so a hook may still be called after
        // OnSystemDestroy.
        UpdateManager.Instance.RemoveFixedUpdateCallBack(OnFixedUpdate);
        UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        UpdateManager.Instance.RemoveLateUpdateCallBack(OnLateUpdate);
    }

    public virtual void OnInit() { }

    public virtual void OnFixedUpdate(float fixedTime) { }

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void OnLateUpdate(float deltaTime) { }

    public virtual void OnApplicationFocus(bool focus) { }

    public abstract void OnSystemDestroy();
}
