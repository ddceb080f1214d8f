/*
 * Turns the lines into quads, one whole layer after another, each walking the same letters with
 * its own pen. Letters and lines are measured in ems, so lengths are multiplied by the font size
 * here. AddTo takes the lines as the last Break left them; Text therefore calls Fit first and
 * passes on the size it returns.
 */
namespace Brickyard.Engine;

// From lines to quads.
internal sealed partial class TextLayout
{
    // In ems below the middle of a line: this centres capitals, digits and Chinese alike.
    private const float BaselineDrop = 0.35f;

    /// <summary>Shadows first, then outlines, then the letters, so that no outline covers a neighbouring letter.</summary>
    public void AddTo(UiMesh mesh, Rect area, float size, Alignment alignment, TextLook look, int visible = int.MaxValue)
    {
        // An outline of 2 at size 40 is 0.05 em, which lowers the ink by 0.05 * 56 / 24, about
        // 0.12.
        float outlineInk = GlyphAtlas.InkFor(look.OutlineWidth / size);
        if (look.ShadowOffset != Vector2.Zero) AddLayer(look.ShadowOffset, outlineInk, look.ShadowColor);
        if (look.OutlineWidth > 0) AddLayer(Vector2.Zero, outlineInk, look.OutlineColor);
        AddLayer(Vector2.Zero, DrawVertex.GlyphEdge, null);

        void AddLayer(Vector2 offset, float ink, Color? backing)
        {
            // At size 40 the first baseline lies 34 below the block's top: 20 to the line's
            // middle, then 14.
            float baseline = alignment.Place(new Vector2(Width, Height) * size, area).Max.Y - (0.5f + BaselineDrop) * size;
            foreach (var (start, end, width) in lines)
            {
                Vector2 pen = offset + new Vector2(area.X + (area.Width - width * size) * alignment.Point.X, baseline);
                for (int i = start; i < Math.Min(end, visible); i++)
                {
                    Letter letter = letters[i];
                    Color color = (backing ?? letter.Color) is { } own ? own.WithAlpha(own.A * look.Color.A) : look.Color;
                    if (letter.Glyph != null) AddGlyph(mesh, letter.Glyph, pen, size, color, ink);
                    else if (backing == null) AddSprite(mesh, letter, pen, size, color.A);
                    pen.X += letter.Advance * size;
                }

                baseline -= LineHeight * size;
            }
        }
    }

    private static void AddGlyph(UiMesh mesh, Glyph glyph, Vector2 pen, float size, Color color, float ink)
    {
        // Must come before the box and texture coordinates are read, since it may paint them anew.
        GlyphAtlas.Include(glyph);
        if (glyph.Box.Width > 0) mesh.AddRect(new Rect(pen + glyph.Box.Min * size, glyph.Box.Size * size), color, glyph.Uv, ink);
    }

    private static void AddSprite(UiMesh mesh, Letter letter, Vector2 pen, float size, float alpha)
    {
        mesh.Use(letter.Sprite!.Texture);
        // Reaches from 0.15 em below the baseline to 0.85 above, centred on the line's middle.
        var area = new Rect(pen.X, pen.Y + (BaselineDrop - 0.5f) * size, letter.Advance * size, size);
        mesh.AddRect(area, Color.White.WithAlpha(alpha), letter.Sprite.Uv);
    }
}
