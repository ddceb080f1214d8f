namespace Brickyard;

// The atlases that a view holds while it is shown.
public abstract partial class UIView
{
    private readonly List<string> mListAtlas = [];
    private readonly Dictionary<string, SpriteAtlas> mDicAtlas = [];

    /// <summary>Changes at every hiding, so that an atlas can tell that the showing which asked for it has ended.</summary>
    private int mShowing;

    /// <summary>The addresses of the atlases that it needs, or null for none.</summary>
    public abstract string[]? GetAtlas();

    public Sprite? GetSprite(string atlasPath, string spriteName)
    {
        Sprite? sprite = mDicAtlas.TryGetValue(atlasPath, out SpriteAtlas? own)
            ? own.Find(spriteName)
            : AtlasManager.Instance.GetRequestAtlasSprite(atlasPath, spriteName);
        if (sprite == null) Log.Warning($"当前图集:{atlasPath} 不包含精灵:{spriteName}");
        return sprite;
    }

    public void LoadAtlas(Action loaded)
    {
        if (mListAtlas.Count == 0) loaded();
        int showing = mShowing;
        foreach (string address in mListAtlas.ToArray())
        {
            AdrResManager.LoadAssetAsync<SpriteAtlas>(address, atlas =>
            {
                if (showing != mShowing || !mDicAtlas.TryAdd(address, atlas)) AdrResManager.Release(address);
                else if (mDicAtlas.Count == mListAtlas.Count) loaded();
            });
        }
    }

    /// <summary>Sprites belong to their atlas, so there is nothing else to give back.</summary>
    public void ReleaseAtlas()
    {
        mShowing++;
        foreach (string address in mDicAtlas.Keys) AdrResManager.Release(address);
        mDicAtlas.Clear();
    }

    private void ListOwnAtlases()
    {
        foreach (string address in GetAtlas() ?? [])
            if (!mListAtlas.Contains(address) && !AtlasManager.Instance.HasAtlas(address)) mListAtlas.Add(address);
    }
}
