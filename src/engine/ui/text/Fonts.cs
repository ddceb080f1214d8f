using SkiaSharp;

namespace Brickyard.Engine;

/// <summary>Finds each character in the machine's own fonts: a bold rounded face first, then whichever has it.</summary>
internal static class Fonts
{
    /// <summary>The size at which glyphs are measured and kept, in pixels to the em.</summary>
    public const int Em = 56;

    // In ems. Chinese faces seldom come in bold, and would look thin beside the Latin one.
    private const float BoldFaceWeight = 0.012f;
    private const float LightFaceWeight = 0.018f;

    private static readonly string[] Rounded = ["Quicksand", "Arial Rounded MT Bold", "SF Pro Rounded", "Nunito", "Segoe UI"];
    private static readonly Dictionary<int, Glyph> Glyphs = [];
    private static readonly List<SKFont> Faces = [Open(MainFace())];

    public static Glyph GlyphOf(int character)
    {
        if (Glyphs.TryGetValue(character, out Glyph? known)) return known;
        SKFont font = FaceWith(character);
        ushort id = font.GetGlyph(character);
        float weight = font.Typeface.IsBold ? BoldFaceWeight : LightFaceWeight;
        return Glyphs[character] = new Glyph(font, id, font.MeasureText([id]) / Em + weight, weight);
    }

    private static SKFont FaceWith(int character)
    {
        foreach (SKFont face in Faces)
            if (face.ContainsGlyph(character)) return face;

        // Asked for bold, the system would fatten a regular face so much that the gaps between strokes close.
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, ["zh-CN"], character) is not { } fallback) return Faces[0];
        Faces.Add(Open(fallback));
        return Faces[^1];
    }

    private static SKTypeface MainFace()
    {
        foreach (string family in Rounded)
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family) return face;
        return SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default;
    }

    private static SKFont Open(SKTypeface face) => new(face, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
}
