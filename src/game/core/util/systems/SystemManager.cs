/*
 * Passes each step of the hub's life to one list of systems: Init fills the list and starts its
 * entries, and DestroySystem stops them and empties it.
 */
namespace Brickyard.Basic.Systems;

/// <summary>Starts the hub's systems together and shuts them down together.</summary>
public class SystemManager : NoMonoSingleton<SystemManager>
{
    private readonly List<SystemBase> mListSystem = [];

    public void Init()
    {
        CreateSystem();
        InitSystem();
    }

    public void CreateSystem()
    {
        // The order here is also the order of starting and shutting down.
        AddSystemBase(RenderTextureManager.Instance);
        AddSystemBase(RenderUIModelManager.Instance);
        AddSystemBase(RenderUIEffectManager.Instance);
        AddSystemBase(RedDotManager.Instance);
        AddSystemBase(GameSpawnManager.Instance);
        AddSystemBase(TimeManager.Instance);
    }

    public void AddSystemBase(SystemBase system)
    {
        if (!mListSystem.Contains(system)) mListSystem.Add(system);
    }

    public void InitSystem() => ForEach(system => system.Init());

    public void ApplicationFocusSystem(bool focus) => ForEach(system => system.ApplicationFocus(focus));

    public void DestroySystem()
    {
        ForEach(system => system.SystemDestroy());
        mListSystem.Clear();
    }

    /// <summary>
    /// Runs over a copy, so an action may change the list; a system added meanwhile waits for the
    /// next pass.
    /// </summary>
    private void ForEach(Action<SystemBase> action) => Array.ForEach([.. mListSystem], action);
}
