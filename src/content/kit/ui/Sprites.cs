namespace Brickyard.Content;

/// <summary>Loads baked sprites, and offers them under the addresses and in the wrappings in which the games ask for them.</summary>
public static class Sprites
{
    /// <summary>A missing sprite throws, so that the template that names it fails the content check.</summary>
    public static Sprite Get(string address) => Assets.Require<Sprite>(address);

    /// <summary>The same picture under a second address, and named after that one.</summary>
    public static void RegisterAlias(string address, string sprite) => Assets.Register(address, () => Named(sprite, address));

    /// <summary>What the building game loads as "Atlas/" + <paramref name="name"/>: an object that holds the sprite.</summary>
    public static void RegisterTemplate(string name, string sprite) =>
        Assets.Register("Atlas/" + name, () =>
            new SceneObject(Address.LastPart(name)).With(new SpriteRenderer { Sprite = Named(sprite, name) }));

    /// <summary>An atlas of the small games, such as "JellySkin": the names that the game asks for, with their sprites.</summary>
    public static void RegisterAtlas(string atlas, params IEnumerable<(string Name, string Sprite)> sprites) =>
        Assets.Register($"{GameContent.Root}UIAtlas/{atlas}", () =>
            new SpriteAtlas(sprites.Select(entry => Named(entry.Sprite, entry.Name))));

    private static Sprite Named(string sprite, string address) => Get(sprite).Renamed(Address.LastPart(Address.Normalize(address)));
}
