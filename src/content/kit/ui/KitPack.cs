namespace Brickyard.Content;

/// <summary>Registers the shared icons as an atlas, from which labels take the pictures that stand among their words.</summary>
public sealed class KitPack : IContentPack
{
    public const string InlineIcons = "Sprites/inline";

    public void Register() => Assets.Register(InlineIcons, () =>
        new SpriteAtlas(Assets.Addresses.Where(address => address.StartsWith(Icons.Folder)).Select(Sprites.Get)));
}
