using SkiaSharp;

namespace Brickyard.Engine;

/// <summary>The distance fields of the letters drawn so far, on one texture. A run that draws nothing never fills it.</summary>
internal static class GlyphAtlas
{
    private const int Side = 2048;
    private const int SolidSide = 16;

    // How far a field reaches on either side of the outline, in pixels. It limits how thick a text's outline can be.
    private const int Reach = 12;

    // The faintest part of the field is left for smoothing the edge.
    private const float LeastInk = 0.08f;

    private static int x, y, shelfHeight;

    public static AlphaTexture Texture => field ??= Wiped(new AlphaTexture(Side, Side) { Name = "Glyphs" });

    /// <summary>What a glyph's box leaves round the letter itself, for the field, in ems.</summary>
    public const float BoxMargin = (Reach + 1f) / Fonts.Em;

    /// <summary>A point deep inside a filled square.</summary>
    public static Vector2 SolidUv => new(SolidSide / 2f / Side);

    /// <summary>Grows when the atlas was full and has started afresh, which outdates every text mesh.</summary>
    public static int Generation { get; private set; } = 1;

    /// <summary>The <see cref="DrawVertex.Ink"/> that draws a letter fatter by some ems all round.</summary>
    public static float InkFor(float ems) => MathF.Max(LeastInk, DrawVertex.GlyphEdge - ems * Fonts.Em / (2 * Reach));

    /// <summary>Sees to it that the glyph's box and texture coordinates are good.</summary>
    public static void Include(Glyph glyph)
    {
        if (glyph.Generation == Generation) return;
        using SKPath? path = glyph.Font.GetGlyphPath(glyph.Id);
        if (path is { IsEmpty: false }) Paint(glyph, path);
        glyph.Generation = Generation;
    }

    private static void Paint(Glyph glyph, SKPath path)
    {
        var box = SKRectI.Ceiling(path.TightBounds, outwards: true);
        box.Inflate(Reach + 1, Reach + 1);
        float[] distances = DistanceField.Of(path, box, Reach + 2);

        byte[] values = Texture.Values;
        MakeRoom(box.Width, box.Height);
        for (int row = 0; row < box.Height; row++)
            for (int column = 0; column < box.Width; column++)
            {
                float inside = distances[row * box.Width + column] + glyph.Weight * Fonts.Em;
                float alpha = Maths.Clamp01(DrawVertex.GlyphEdge + inside / (2 * Reach));
                values[(y + row) * Side + x + column] = (byte)(alpha * 255 + 0.5f);
            }

        glyph.Box = new Rect(new Vector2(box.Left, -box.Bottom) / Fonts.Em, new Vector2(box.Width, box.Height) / Fonts.Em);
        glyph.Uv = new Rect(new Vector2(x, y) / Side, new Vector2(box.Width, box.Height) / Side);
        x += box.Width;
        Texture.MarkChanged();
    }

    private static void MakeRoom(int width, int height)
    {
        if (x + width > Side) (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (y + height > Side)
        {
            Generation++;
            Wiped(Texture);
        }

        shelfHeight = Math.Max(shelfHeight, height);
    }

    private static AlphaTexture Wiped(AlphaTexture texture)
    {
        byte[] values = texture.Values;
        Array.Clear(values);
        for (int row = 0; row < SolidSide; row++) values.AsSpan(row * Side, SolidSide).Fill(byte.MaxValue);
        (x, y, shelfHeight) = (2 * SolidSide, 0, 2 * SolidSide);
        return texture;
    }
}
