/*
 * Fixes the colours of natural things, materials and skin that models paint themselves with.
 * Several serve as starting points, not final colours: foliage blends a darker and a yellower
 * shade out of Leaf or Pine, so changing either moves both ends of the gradient. Skin is the
 * default of an outfit and fills two of the four places in the townsfolk's list, so it turns up
 * most often there.
 */
namespace Brickyard.Content;

/// <summary>The colours of things in the 3D world, beside the <see cref="Palette"/>.</summary>
public static class Tints
{
    public static readonly Color Leaf = Color.Hex(0x45B04E);
    public static readonly Color Pine = Color.Hex(0x2E9A62);
    public static readonly Color Blossom = Color.Hex(0xFF9EC0);
    public static readonly Color Autumn = Color.Hex(0xFFAA3C);
    public static readonly Color Bark = Color.Hex(0x8B5A3C);
    public static readonly Color Wood = Color.Hex(0xCE9458);
    public static readonly Color Sand = Color.Hex(0xF7E2A8);
    public static readonly Color Dirt = Color.Hex(0xE3BE82);
    public static readonly Color Stone = Color.Hex(0xB4B2BE);
    public static readonly Color Steel = Color.Hex(0x8E9BB3);
    public static readonly Color Road = Color.Hex(0x868AA0);
    public static readonly Color Snow = Color.Hex(0xFFFDF8);
    public static readonly Color Shallows = Color.Hex(0x63DDE3);
    public static readonly Color Sea = Color.Hex(0x2FA6EE);
    public static readonly Color Glass = Color.Hex(0xA5E2FF);
    public static readonly Color Orange = Color.Hex(0xFF8A30);
    public static readonly Color Skin = Color.Hex(0xFFCFA6);
    public static readonly Color TanSkin = Color.Hex(0xE0A271);
    public static readonly Color DarkSkin = Color.Hex(0xA96F48);
}
