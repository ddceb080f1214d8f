/*
 * Walks the string once from left to right and fills the list of letters that TextLayout breaks
 * and draws. Text between '<' and the next '>' goes to TakeTag, which changes the current colour
 * or adds a sprite; if it declines, the '<' is read as a plain character. Calls share the colour
 * stack, so Read must not run on two threads at once.
 */
using System.Text;

namespace Brickyard.Engine;

/// <summary>Reads a text into letters. It knows the tags color and sprite, and passes over b and i; other brackets are just text.</summary>
internal static class Markup
{
    private const string ColorTag = "color=";
    private const string SpriteTag = "sprite=";

    private static readonly Stack<Color?> OuterColors = [];

    public static void Read(ReadOnlySpan<char> text, bool rich, SpriteAtlas? sprites, List<Letter> letters)
    {
        letters.Clear();
        OuterColors.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            if (rich && text[0] == '<' && text.IndexOf('>') is > 0 and var end && TakeTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A broken surrogate pair decodes to the replacement character with a length of one,
            // so the loop still moves on.
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            int character = rune.Value == '\t' ? ' ' : rune.Value;
            if (character == '\n') letters.Add(new Letter(character, null, color));
            else if (character >= ' ') letters.Add(new Letter(character, Fonts.GlyphOf(character), color));
        }

        bool TakeTag(ReadOnlySpan<char> tag)
        {
            if (tag is "/color") color = OuterColors.TryPop(out Color? outer) ? outer : null;
            else if (tag.StartsWith(ColorTag) && Color.TryParseHtml(tag[ColorTag.Length..].Trim('"').ToString(), out Color inner))
            {
                // The outer colour is kept even when null, so closing the outermost tag brings
                // back the text's own colour.
                OuterColors.Push(color);
                color = inner;
            }
            else if (tag.StartsWith(SpriteTag) && sprites?.Find(tag[SpriteTag.Length..].Trim('"').ToString()) is { } sprite)
                letters.Add(new Letter(0, null, null, sprite));
            else return tag is "b" or "/b" or "i" or "/i";
            return true;
        }
    }
}
