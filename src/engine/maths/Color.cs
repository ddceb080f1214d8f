/*
 * Holds a colour as four floats and converts it to and from bytes, packed pixels and HTML text.
 * Channels may leave 0..1 while colours are being added, subtracted or scaled; they are clamped
 * only on the way out to bytes, in Packed and ToString. Parsing goes the other way, from a name or
 * hex digits through Hex and FromBytes to floats.
 */
using System.Globalization;

namespace Brickyard.Engine;

/// <summary>A colour as it looks on screen (sRGB), each channel in 0..1, not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Looked up in any case. These values can differ from the fields above: "green" gives
    /// 0x008000, while Green is 0x00FF00, here called "lime".
    /// </summary>
    private static readonly Dictionary<string, uint> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF, ["black"] = 0x000000, ["gray"] = 0x808080, ["grey"] = 0x808080, ["red"] = 0xFF0000,
        ["green"] = 0x008000, ["lime"] = 0x00FF00, ["blue"] = 0x0000FF, ["yellow"] = 0xFFFF00, ["orange"] = 0xFFA500,
        ["cyan"] = 0x00FFFF, ["magenta"] = 0xFF00FF, ["purple"] = 0x800080, ["brown"] = 0xA52A2A,
    };

    /// <summary>One byte a channel, red lowest: the order of a texture's pixels and a vertex's colour.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((int)(rgb >> 16 & 255), (int)(rgb >> 8 & 255), (int)(rgb & 255));

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a common colour name. A text it cannot read gives white.</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        color = White;
        if (string.IsNullOrEmpty(text)) return false;
        if (Named.TryGetValue(text, out uint rgb))
        {
            color = Hex(rgb);
            return true;
        }

        // Short forms double each digit after the first character, so "#F80" becomes "FF8800".
        string digits = text.Length is 4 or 5 ? string.Concat(text.Skip(1).Select(digit => $"{digit}{digit}")) : text[1..];
        if (digits.Length == 6) digits += "FF";
        if (text[0] != '#' || digits.Length != 8) return false;
        // Eight hex digits exactly fill a uint, so only a character that is not a hex digit fails
        // here.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgba)) return false;
        color = Hex(rgba >> 8).WithAlpha((rgba & 255) / 255f);
        return true;
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public readonly Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>
    /// Channels may go negative, alpha too; Maths.Lerp needs that to blend towards a darker colour.
    /// </summary>
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales the alpha too, unlike Shade.
    /// </summary>
    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public override readonly string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Clamping keeps a channel from spilling into its neighbour's bits in Packed. Adding a half
    /// rounds to the nearest byte: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
