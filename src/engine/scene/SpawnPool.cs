namespace Brickyard.Engine;

/// <summary>Hands out copies of templates and takes them back for reuse. Copies that were destroyed meanwhile are forgotten.</summary>
public sealed class SpawnPool : Component
{
    private readonly List<TemplatePool> pools = [];
    private readonly Dictionary<SceneObject, TemplatePool> spawned = [];
    private int sweepAtCount = 64;

    public IReadOnlyList<TemplatePool> Pools => pools;

    public void Add(TemplatePool pool, string name)
    {
        pool.Names.Add(name);
        pools.Add(pool);
        for (int i = 0; i < pool.PreloadCount; i++) Shelve(Template.Instantiate(pool.Template, Transform), pool);
    }

    /// <returns>Null when no template pool answers to the name.</returns>
    public Transform? Spawn(string name) => pools.Find(pool => pool.Names.Contains(name)) is { } found ? Spawn(found) : null;

    /// <summary>An active copy under this pool's node, in the template's own local pose.</summary>
    public Transform Spawn(TemplatePool pool)
    {
        SceneObject? copy = null;
        while (copy.IsGone() && pool.Spares.TryPop(out copy)) { }
        if (copy.IsGone()) copy = Template.Instantiate(pool.Template, Transform);

        Transform from = pool.Template.Transform, to = copy.Transform;
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        ForgetDestroyed();
        spawned[copy] = pool;
        copy.SetActive(true);
        return to;
    }

    /// <summary>Switches the copy off and moves it back under this pool's node. Anything that is not out on loan is ignored.</summary>
    public void Despawn(Transform copy)
    {
        if (spawned.Remove(copy.SceneObject, out TemplatePool? pool) && copy.IsAlive()) Shelve(copy.SceneObject, pool);
    }

    public void DespawnAll()
    {
        foreach (SceneObject copy in spawned.Keys.ToArray()) Despawn(copy.Transform);
    }

    public bool IsSpawned(Transform copy) => spawned.ContainsKey(copy.SceneObject);

    private void Shelve(SceneObject copy, TemplatePool pool)
    {
        copy.SetActive(false);
        copy.Transform.SetParent(Transform);
        pool.Spares.Push(copy);
    }

    // Sweeping only when the count has doubled keeps a spawn cheap.
    private void ForgetDestroyed()
    {
        if (spawned.Count < sweepAtCount) return;
        foreach (SceneObject copy in spawned.Keys.Where(copy => copy.IsDestroyed).ToArray()) spawned.Remove(copy);
        sweepAtCount = Math.Max(sweepAtCount, spawned.Count * 2);
    }
}
