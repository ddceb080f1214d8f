namespace Brickyard;

/// <summary>Owns the named pools of the small games.</summary>
public class PoolsManager : MonoSingleton<PoolsManager>
{
    private readonly Dictionary<string, SpawnPool> SpawnPoolDic = [];

    public SpawnPool CreatePool(string poolName)
    {
        var holder = new SceneObject(poolName);
        holder.Transform.SetParent(Transform);
        return SpawnPoolDic[poolName] = holder.Add<SpawnPool>();
    }

    public SpawnPool GetPoolByName(string poolName) => SpawnPoolDic.GetValueOrDefault(poolName) ?? CreatePool(poolName);

    /// <summary>The engine preloads at once, so the frames and the delay have no effect.</summary>
    public TemplatePool CreatePrefabItem(SceneObject template, int maxCount, int loadFrames, float delayTm) =>
        new(template) { PreloadCount = maxCount };

    /// <summary>When the pool already stocks the template, the key becomes one more name for it.</summary>
    public void AddPrefabToPool(string poolName, TemplatePool stock, string keyName)
    {
        SpawnPool pool = GetPoolByName(poolName);
        if (IsPrefabInPool(pool, stock.Template) is { } known) known.Names.Add(keyName);
        else pool.Add(stock, keyName);
    }

    public TemplatePool? IsPrefabInPool(SpawnPool vSpool, SceneObject template) =>
        vSpool.Pools.FirstOrDefault(stock => stock.Template == template);

    /// <summary>By the template's own name, or else by one of its keys.</summary>
    public Transform? GetPrefabFromPool(string poolName, string prefabName)
    {
        SpawnPool pool = GetPoolByName(poolName);
        TemplatePool? named = pool.Pools.FirstOrDefault(stock => stock.Template.Name == prefabName);
        return named is null ? pool.Spawn(prefabName) : pool.Spawn(named);
    }

    public void ReturnPrfabToPool(string poolName, Transform instance) => GetPoolByName(poolName).Despawn(instance);

    /// <summary>Destroys the pool with all its copies, also those on loan.</summary>
    public void RemovePool(string poolName)
    {
        if (!SpawnPoolDic.Remove(poolName, out SpawnPool? pool)) return;
        pool.DespawnAll();
        pool.SceneObject.DestroyNow();
    }

    public void ReleasePools()
    {
        foreach (SpawnPool pool in SpawnPoolDic.Values) pool.DespawnAll();
    }
}
