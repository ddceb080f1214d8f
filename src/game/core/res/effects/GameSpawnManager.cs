namespace Brickyard;

/// <summary>Spawns the small games' effects and level pieces by address, from one pool that lasts until a level is left.</summary>
public class GameSpawnManager : SystemBase<GameSpawnManager>
{
    public const string EffectPool = "EffectPool";

    /// <summary>For each template that is loading, the requests that came after the first.</summary>
    private readonly Dictionary<string, Queue<SpawnInfo>> mResSyncLoading = [];
    private SpawnPool? mEffectPool;

    private static PoolsManager Pools => PoolsManager.Instance!;

    public void CreatePool() => mEffectPool = Pools.GetPoolByName(EffectPool);

    /// <summary>Hands over an active copy: at once when the template is in the pool, else when it has loaded.</summary>
    /// <param name="fullPath">When it is empty, the callback gets null.</param>
    public void SpawnEffect(string? fullPath, Action<Transform>? callBack, int maxCount = 1)
    {
        if (string.IsNullOrEmpty(fullPath))
        {
            callBack?.Invoke(null!);
        }
        else if (mResSyncLoading.TryGetValue(fullPath, out Queue<SpawnInfo>? waiting))
        {
            waiting.Enqueue(new SpawnInfo(fullPath, callBack, maxCount));
        }
        else if (mEffectPool.IsAlive() && mEffectPool.Spawn(fullPath) is { } copy)
        {
            callBack?.Invoke(copy);
        }
        else
        {
            mResSyncLoading[fullPath] = [];
            var first = new SpawnInfo(fullPath, callBack, maxCount);
            AdrResManager.LoadAssetAsync<SceneObject>(fullPath, template => OnLoaded(template, first));
        }
    }

    /// <summary>Takes the spawned object or its transform. One that is missing, or whose pool is gone, is ignored.</summary>
    public void DespawnEffect(SceneItem? effect)
    {
        if (effect is not null && mEffectPool.IsAlive()) mEffectPool.Despawn(effect.Transform);
    }

    public bool IsDespawnEffect(Transform trans) => mEffectPool.IsGone() || !mEffectPool.IsSpawned(trans);

    public void ReleaseCurrentItem()
    {
        PoolsManager.Instance?.RemovePool(EffectPool);
        CommonReleaseRes();
    }

    public override void OnSystemDestroy() => ReleaseCurrentItem();

    /// <summary>Drops the requests that wait behind a load. The first request of each load is still answered.</summary>
    public void CommonReleaseRes()
    {
        foreach (string address in mResSyncLoading.Keys) AdrResManager.Release(address);
        mResSyncLoading.Clear();
    }

    private void OnLoaded(SceneObject template, SpawnInfo first)
    {
        CreatePool();
        Pools.AddPrefabToPool(EffectPool, Pools.CreatePrefabItem(template, first.maxCount, loadFrames: 1, delayTm: 0), first.name);
        Safely.Call(first.callBack, mEffectPool!.Spawn(first.name)!);
        if (!mResSyncLoading.Remove(first.name, out Queue<SpawnInfo>? waiting)) return;
        foreach (SpawnInfo request in waiting) SpawnEffect(request.name, request.callBack, request.maxCount);
    }
}
