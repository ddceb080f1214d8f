namespace Brickyard.Content;

/// <summary>How a toy figure looks. Figures with equal outfits share their meshes.</summary>
public sealed record Outfit
{
    public Color Skin { get; init; } = Tints.Skin;
    public Color Hair { get; init; } = Color.Hex(0x6B4226);
    public Color Shirt { get; init; } = Palette.Danger;
    public Color Trousers { get; init; } = Color.Hex(0x3F6FD0);
    public Color Shoes { get; init; } = Color.Hex(0x5B4038);
    public Hat Hat { get; init; }
    public Color HatColor { get; init; } = Palette.Gold;

    /// <summary>The colour of an apron or the bib of overalls, if one is worn.</summary>
    public Color? Bib { get; init; }

    public bool HasMoustache { get; init; }

    /// <summary>Rounder, at about 1,200 triangles in place of 300: for the few figures that fill the screen.</summary>
    public bool IsCloseUp { get; init; }

    /// <summary>Another passer-by for each number.</summary>
    public static Outfit Townsfolk(int number)
    {
        Color[] clothes = [Palette.Danger, Palette.Video, Palette.Gold, Palette.Rare, Palette.Go, Tints.Blossom, Tints.Orange];
        Color[] skins = [Tints.Skin, Tints.TanSkin, Tints.Skin, Tints.DarkSkin];
        Hat[] hats = [Hat.Cap, Hat.Bun, Hat.None, Hat.Straw, Hat.Beanie];
        return new Outfit
        {
            Shirt = clothes[number % clothes.Length],
            HatColor = clothes[(number + 2) % clothes.Length],
            Skin = skins[number % skins.Length],
            Hair = Color.Hex(number % 3 == 0 ? 0x6B4226u : number % 3 == 1 ? 0x3B2F4Au : 0xE09A3Cu),
            Hat = hats[number % hats.Length],
        };
    }
}
