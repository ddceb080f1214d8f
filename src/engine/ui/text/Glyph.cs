using SkiaSharp;

namespace Brickyard.Engine;

/// <summary>One character of one face. Lengths are in ems.</summary>
/// <param name="Weight">How much is added all round its outline.</param>
internal sealed record Glyph(SKFont Font, ushort Id, float Advance, float Weight)
{
    /// <summary>The <see cref="GlyphAtlas.Generation"/> for which <see cref="Box"/> and <see cref="Uv"/> hold.</summary>
    public int Generation { get; set; }

    /// <summary>Its picture, from the pen on the baseline; without area for a blank.</summary>
    public Rect Box { get; set; }

    public Rect Uv { get; set; }
}
