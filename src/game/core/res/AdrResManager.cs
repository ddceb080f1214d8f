namespace Brickyard.AdrRes;

/// <summary>Loads assets by address, one at a time and in order, into a cache that counts their users; and loads scenes.</summary>
public static class AdrResManager
{
    public const string Root = "Assets/AddressableRes/";

    // Addresses are kept without their extension, so that both spellings of one share an entry.
    private static readonly Dictionary<string, AdrResInfo> mDicCache = [];
    private static readonly Queue<string> mListWait = [];
    private static readonly Dictionary<string, List<Action<object>>> mDicLoadedCallBack = [];

    private static AdrLoadType mAdrLoadType;
    private static Action<SceneLoad>? mSceneCallBack;
    private static string mStbSceneKey = "";

    static AdrResManager() => World.Started += Reset;

    /// <summary>The last scene that was loaded.</summary>
    public static SceneLoad? mSceneInstance { get; private set; }

    /// <summary>A cached asset is handed over before this returns. A load that fails is logged and never calls back.</summary>
    public static void LoadAssetAsync(string key, Action<object> callback)
    {
        key = Address.Normalize(key);
        if (mDicCache.TryGetValue(key, out AdrResInfo? cached))
        {
            cached.ResCount++;
            callback(cached.Handle);
            return;
        }
        if (!mListWait.Contains(key)) mListWait.Enqueue(key);
        if (!mDicLoadedCallBack.TryAdd(key, [callback])) mDicLoadedCallBack[key].Add(callback);
        if (mAdrLoadType == AdrLoadType.None) LoadNext();
    }

    /// <summary>The same, with the cast made: a template is a <see cref="SceneObject"/>.</summary>
    public static void LoadAssetAsync<T>(string key, Action<T> callback) => LoadAssetAsync(key, asset => callback((T)asset));

    /// <summary>Gives back one request; the last one lets go of the asset. An address that is not cached is ignored.</summary>
    public static void Release(string? key)
    {
        key = Address.Normalize(key ?? "");
        if (!mDicCache.TryGetValue(key, out AdrResInfo? cached) || --cached.ResCount > 0) return;
        mDicCache.Remove(key);
        Assets.Unload(key);
    }

    /// <summary>Replaces the scene. Only one callback is kept: every load that completes runs that of the latest request.</summary>
    public static void LoadAsyncScene(string sceneKey, Action<SceneLoad>? callBack = null)
    {
        (mStbSceneKey, mSceneCallBack) = (sceneKey, callBack);
        Scenes.Load(sceneKey, OnSceneLoaded);
    }

    /// <summary>A new world has forgotten the loads that were under way.</summary>
    private static void Reset()
    {
        mDicCache.Clear();
        mListWait.Clear();
        mDicLoadedCallBack.Clear();
        mAdrLoadType = AdrLoadType.None;
    }

    private static void LoadNext()
    {
        mAdrLoadType = mListWait.Count > 0 ? AdrLoadType.Loading : AdrLoadType.None;
        if (mListWait.TryPeek(out string? key)) Assets.LoadLater<object>(key, OnAssetLoaded);
    }

    private static void OnAssetLoaded(object? asset)
    {
        string key = mListWait.Dequeue();
        if (asset is null)
        {
            Log.Error($"Can't find {key} ResObj,Please check the address");
        }
        else if (mDicLoadedCallBack.Remove(key, out List<Action<object>>? waiting))
        {
            mDicCache[key] = new AdrResInfo(asset, waiting.Count);
            foreach (Action<object> callback in waiting) Safely.Call(callback, asset);
        }
        LoadNext();
    }

    private static void OnSceneLoaded(SceneLoad load)
    {
        if (!load.Succeeded)
        {
            Log.Error($"Can't Load Scene,Please check key {mStbSceneKey} ");
            return;
        }
        mSceneInstance = load;
        mSceneCallBack?.Invoke(load);
    }
}
