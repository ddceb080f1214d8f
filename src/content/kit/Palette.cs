/*
 * Fixes the shared colours as red, green and blue hex numbers that effects, outfits, plants and
 * the sky read by name. Changing one recolours all of its users: Gold, for example, is both the
 * default hat colour and the default glint.
 */
namespace Brickyard.Content;

/// <summary>The colours that all games share.</summary>
public static class Palette
{
    public static readonly Color Go = Color.Hex(0x5BC93A);
    public static readonly Color Video = Color.Hex(0x2F9BFF);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Danger = Color.Hex(0xFF5A52);
    public static readonly Color Rare = Color.Hex(0xA66BFF);
    public static readonly Color Card = Color.Hex(0xFFF6E3);
    public static readonly Color Ink = Color.Hex(0x3B2F4A);
    public static readonly Color SkyTop = Color.Hex(0x7CCBFF);
    public static readonly Color SkyHorizon = Color.Hex(0xE6F6FF);
    public static readonly Color Grass = Color.Hex(0x8BD45A);
    public static readonly Color Brick = Color.Hex(0xD9694A);
}
