namespace Brickyard;

/// <summary>The templates of the building site, and pools of their idle copies, by name.</summary>
public static class ObjRes
{
    private const int PoolLimit = 300;

    private static readonly string[] mPreLoad =
    [
        "ADObsBox", "ADObsTriangle", "Brick", "BrickSmoke", "GoldBrickEffect", "LeftStepEffect", "RightStepEffect", "Superman",
        "SupermanBrickTrail", "TCar0", "TheHulk", "BrickCar0", "BrickCar1", "GreenMan", "FoodWorker0", "FoodWorker1", "FoodWorker2",
        "TemHelicopter", "TemWorker0", "TemWorker1", "TemWorker2",
    ];

    private static readonly string[] mPreLoadWork = ["Worker0-1", "Worker0-2", "Worker0-3"];

    private static readonly Dictionary<string, SceneObject> mDicResLoad = [];
    private static readonly Dictionary<string, Queue<PooledObj>> pooledObjs = [];
    private static bool isPreLoad;

    /// <summary>The templates that must exist, or the preload never ends.</summary>
    public static IEnumerable<(string Name, string Address)> Templates =>
        mPreLoad.Select(name => (name, $"{AdrResManager.Root}BuildObjs/{name}.prefab"))
            .Concat(mPreLoadWork.Select(name => (name, $"{AdrResManager.Root}BuildWorker/{name}.prefab")));

    /// <summary>The first call loads every template and then calls back; later ones call back at once.</summary>
    public static void NotifyPreLoad(Action? callback)
    {
        if (isPreLoad)
        {
            callback?.Invoke();
            return;
        }
        isPreLoad = true;
        int loadCount = Templates.Count();
        foreach ((string name, string address) in Templates)
        {
            AdrResManager.LoadAssetAsync<SceneObject>(address, template =>
            {
                mDicResLoad[name] = template;
                if (--loadCount == 0) callback?.Invoke();
            });
        }
    }

    /// <summary>An active object of that name: the one that has been idle longest, or else a new one.</summary>
    public static T CreatObj<T>(string _name) where T : class
    {
        PooledObj made = TakeIdle(_name) ?? Instantiate(_name);
        made.SceneObject.SetActive(true);
        return made.Require<T>();
    }

    public static void DestoryObj(PooledObj _obj)
    {
        if (_obj.IsGone()) return;
        if (!pooledObjs.TryGetValue(_obj.ObjName, out Queue<PooledObj>? pool)) pooledObjs[_obj.ObjName] = pool = [];
        _obj.SceneObject.SetActive(false);
        _obj.Transform.SetParent(null);
        if (pool.Count < PoolLimit) pool.Enqueue(_obj);
        else _obj.SceneObject.Destroy();
    }

    public static SceneObject? GetRes(string name) => mDicResLoad.GetValueOrDefault(name);

    /// <summary>Forgets the idle objects; they go with their scene.</summary>
    public static void CleanPool() => pooledObjs.Clear();

    private static PooledObj? TakeIdle(string name)
    {
        if (!pooledObjs.TryGetValue(name, out Queue<PooledObj>? pool)) return null;
        while (pool.TryDequeue(out PooledObj? idle))
        {
            if (idle.IsAlive() && !idle.SceneObject.IsDoomed) return idle;
        }
        return null;
    }

    private static PooledObj Instantiate(string name)
    {
        SceneObject template = GetRes(name) ?? throw new InvalidOperationException($"No template \"{name}\" has been preloaded.");
        PooledObj made = Template.Instantiate(template).GetOrAdd<PooledObj>();
        made.ObjName = name;
        return made;
    }
}
