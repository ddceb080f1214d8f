namespace Brickyard;

/// <summary>Keeps the sprite atlases that all screens of the small games share, for the life of the app.</summary>
public class AtlasManager : NoMonoSingleton<AtlasManager>
{
    private static readonly string[] Preloaded = [EAtlasName.Common, EAtlasName.JellyCommon, EAtlasName.Icon];

    private readonly Dictionary<string, SpriteAtlas> mDicNormalAtlas = [];
    private bool mIsInit;

    public void Init()
    {
        if (mIsInit) return;
        mIsInit = true;
        foreach (string address in Preloaded) AdrResManager.LoadAssetAsync<SpriteAtlas>(address, atlas => AtlasCallBack(address, atlas));
    }

    /// <summary>Fetches an atlas by its tag, and keeps it. An unknown tag is never answered.</summary>
    public void Request(string tag, Action<SpriteAtlas> callBack)
    {
        if (typeof(EAtlasName).GetField(tag)?.GetValue(null) is not string address) return;
        if (mDicNormalAtlas.TryGetValue(address, out SpriteAtlas? held))
        {
            callBack(held);
            return;
        }

        AdrResManager.LoadAssetAsync<SpriteAtlas>(address, atlas =>
        {
            callBack(atlas);
            AtlasCallBack(address, atlas);
        });
    }

    public void AtlasCallBack(string atlasPath, SpriteAtlas atlas)
    {
        if (!mDicNormalAtlas.TryAdd(atlasPath, atlas)) AdrResManager.Release(atlasPath);
    }

    public bool HasAtlas(string atlasName) => mDicNormalAtlas.ContainsKey(atlasName);

    public Sprite? GetRequestAtlasSprite(string atlasName, string spriteName)
    {
        if (mDicNormalAtlas.TryGetValue(atlasName, out SpriteAtlas? atlas)) return atlas.Find(spriteName);
        TLogger.Error($"请求图集中不包含当前{atlasName} 精灵{spriteName},属于UIView的子对象请调用View的GetSprite方法");
        return null;
    }

    /// <summary>No game has item icons.</summary>
    public Sprite? GetIconSprite(int itemId) => null;

    public void ReleaseAtlas(params string[] atlasPaths) => Array.ForEach(atlasPaths, AdrResManager.Release);

    /// <summary>The atlases stay for the next start of the hub.</summary>
    public void NotifyRelease() { }
}
