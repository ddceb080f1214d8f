namespace Brickyard.Engine;

/// <summary>A character or an inline sprite of a text, with the colour that its tags give it.</summary>
internal readonly record struct Letter(int Character, Glyph? Glyph, Color? Color, Sprite? Sprite = null)
{
    private const int FirstWideCharacter = 0x2E80;
    private const string NeverFirst = "，。、！？：；）》」』】”’…％,.!?:;)%";
    private const string NeverLast = "（《「『【“‘(";

    /// <summary>In ems. A sprite is one em high.</summary>
    public float Advance => Glyph?.Advance ?? Sprite?.Size.X / Sprite?.Size.Y ?? 0;

    /// <summary>Latin breaks after spaces and hyphens, Chinese anywhere; punctuation stays with its word.</summary>
    public bool CanBreakBefore(Letter next)
    {
        if (next.Character == ' ') return false;
        if (Character == ' ' || (Character == '-' && next.Character is >= 'a' and <= 'z')) return true;
        bool isWide = Character >= FirstWideCharacter || next.Character >= FirstWideCharacter;
        return isWide && !NeverLast.Contains((char)Character) && !NeverFirst.Contains((char)next.Character);
    }
}
