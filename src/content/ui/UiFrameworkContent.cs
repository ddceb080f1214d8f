namespace Brickyard.Content;

/// <summary>What the UI frameworks load themselves.</summary>
public sealed class UiFrameworkContent : IContentPack
{
    public void Register()
    {
        // The screens hold their shared sprites directly, so the shared atlases have nothing to carry.
        foreach (string address in (string[])[EAtlasName.Common, EAtlasName.JellyCommon, EAtlasName.Icon])
            Assets.Register(address, () => new SpriteAtlas([]));
    }
}
