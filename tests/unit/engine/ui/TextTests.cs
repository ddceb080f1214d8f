/*
 * Checks text from line breaking through fitting and mesh building to the glyph atlas. TextLayout
 * is tested alone with widths summed from glyph advances, while the other tests put a Text on a
 * node and read its size, its mesh or the drawn batches. Drawing is what brings glyphs into the
 * atlas, so tests that look at pixels or UVs must call Draw first. The atlas and its generation
 * are shared static state, hence comparisons with a generation read beforehand.
 */
namespace Brickyard.Tests;

public class TextTests : UiTest
{
    // Widths are given as texts, so the cases hold in any font.
    [Theory]
    [InlineData("one two three", "one two th", "one two", 2)]
    [InlineData("建造一座灯塔", "建造一座", "建造一座", 2)]
    [InlineData("建造一座，", "建造一座", "建造一", 2)]
    [InlineData("wide\n\ni", "wide wide", "wide", 3)]
    [InlineData("<color=#FF0000>one</color> <b>two</b>", "one two", "one two", 1)]
    [InlineData("a <3 b> c", "a <3 b> c", "a <3 b> c", 1)]
    public void LinesBreakAtSpacesAndBetweenChineseButNotBeforePunctuation(string text, string room, string longestLine, int lines)
    {
        var layout = new TextLayout();
        layout.Read(text);
        // The slack keeps rounding from breaking a line that fits exactly. In the first case "one
        // two th" has no room for "three", which leaves "one two" without its trailing space.
        layout.Break(WidthOf(room) + 0.05f);
        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(WidthOf(longestLine), layout.Width, 0.001f);

        static float WidthOf(string plain) => plain.Sum(character => Fonts.GlyphOf(character).Advance);
    }

    [Fact]
    public void ItShrinksRatherThanSplitAWordAndNotAtAllAtItsPreferredSize()
    {
        Text text = Node(Root, "label", 200, 400).Add(new Text { Value = "Congratulations", FontSize = 60, OutlineWidth = 6 });
        // The outline takes 6 on either side whatever the font size, so 12 comes off both widths
        // before they are compared.
        float fitting = 60 * (200 - 12) / (text.PreferredWidth - 12);
        Assert.InRange(text.FittedFontSize, fitting * 0.95f, fitting * 1.01f);

        text.Value = "Congratulations on a very fine lighthouse";
        text.SceneObject.Add(new ContentFitter { FitsWidth = true, FitsHeight = true, MaxSize = new Vector2(700, 9999) });
        RunFrames();
        Assert.Equal(60, text.FittedFontSize);
        // A line is 72 high at size 60, and at most 700 wide the text needs two or three of them.
        Assert.InRange(text.RectNode.Size.Y, 2 * 72 - 1, 3 * 72 + 1);
    }

    [Fact]
    public void TagsColourLettersAndPlaceSpritesAndTheVisibleCountKeepsTheirPlaces()
    {
        var coin = new Sprite(new Texture(8, 8)) { Name = "coin" };
        Text text = Node(Root, "label", 900)
            .Add(new Text { Value = "a<color=#FF0000>b</color>c<sprite=coin>", InlineSprites = new([coin]) });
        text.Alpha = 0.2f;
        DrawVertex[] all = text.Mesh.Vertices.ToArray();
        // Four vertices make a quad, and alpha 0.2 is 51, or 0x33, in the top byte. Red sits in
        // the lowest byte, and the sprite stays white.
        Assert.Equal([0x33FFFFFFu, 0x330000FFu, 0x33FFFFFFu, 0x33FFFFFFu], all.Chunk(4).Select(quad => quad[0].Color));
        Assert.Equal(coin.Texture, Draw().Batches[^1].Texture);

        text.VisibleCharacters = 2;
        // Two letters are eight vertices, which must equal the first eight of the full text so
        // that nothing shifts as letters appear.
        Assert.Equal(all[..8], text.Mesh.Vertices.ToArray());
    }

    [Fact]
    public void ALetterIsPaintedOnlyWhenDrawnAndKeepsItsHole()
    {
        Text text = Node(Root, "label").With(new ContentFitter { FitsWidth = true }).Add(new Text { Value = "Ò" });
        RunFrames();
        // Layout alone has measured the letter but must not have painted it.
        Assert.Equal(0, Fonts.GlyphOf('Ò').Generation);

        text.Value = "O";
        Texture atlas = Draw().Glyphs!;
        Rect uv = Fonts.GlyphOf('O').Uv;
        // Index of the pixel at the glyph's left edge, halfway up, in the row-by-row pixel array.
        int start = (int)(uv.Center.Y * atlas.Height) * atlas.Width + (int)(uv.X * atlas.Width);
        bool[] inked = [.. atlas.GetPixels().Skip(start).Take((int)(uv.Width * atlas.Width)).Select(pixel => pixel >> 24 > 127)];
        // Runs of equal pixels count once: clear, stroke, hole, stroke, clear.
        Assert.Equal([false, true, false, true, false], inked.Where((ink, i) => i == 0 || ink != inked[i - 1]));
    }

    [Fact]
    public void AFullAtlasStartsAfreshAndTextsFindTheirLettersAgain()
    {
        Text text = Node(Root, "label").Add(new Text { Value = "Q" });
        Draw();
        int generation = GlyphAtlas.Generation;
        // Feeds in new glyphs until the atlas starts over; the bound ends the loop if it never
        // does.
        for (int i = 0; i < 2000 && GlyphAtlas.Generation == generation; i++) GlyphAtlas.Include(Fonts.GlyphOf('一' + i));
        Assert.NotEqual(generation, GlyphAtlas.Generation);

        // No draw comes between, so reading the mesh must itself bring the letter back into the
        // new atlas.
        Vector2 drawnFrom = text.Mesh.Vertices[1].Uv;
        Assert.Equal((GlyphAtlas.Generation, drawnFrom), (Fonts.GlyphOf('Q').Generation, Fonts.GlyphOf('Q').Uv.Min));
    }
}
