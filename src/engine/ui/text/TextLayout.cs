namespace Brickyard.Engine;

/// <summary>A text broken into lines. It works in ems, needs only the letters' widths, and repeats no work for the same question.</summary>
internal sealed partial class TextLayout
{
    private const float ShrinkStep = 0.96f;

    // In ems: a text must fit the width that it asked for, whatever the rounding.
    private const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private (string Text, bool Rich, SpriteAtlas? Sprites) source = ("", false, null);
    private float brokenAt = float.NaN;
    private bool splitsWord;

    public int LetterCount => letters.Count;

    public int LineCount => lines.Count;

    /// <summary>Of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Of the longest line if none is wrapped.</summary>
    public float UnwrappedWidth { get; private set; }

    /// <summary>From one baseline to the next.</summary>
    public float LineHeight { get; set; } = 1.2f;

    /// <summary>Without the gap above the first line and below the last.</summary>
    public float Height => 1 + (lines.Count - 1) * LineHeight;

    public void Read(string text, bool rich = true, SpriteAtlas? sprites = null)
    {
        if (source == (text, rich, sprites)) return;
        source = (text, rich, sprites);
        Markup.Read(text, rich, sprites, letters);
        brokenAt = float.NaN;
        Break(float.PositiveInfinity);
        UnwrappedWidth = Width;
    }

    public void Break(float width)
    {
        if (width == brokenAt) return;
        (brokenAt, splitsWord, Width) = (width, false, 0);
        lines.Clear();
        for (int start = 0; start < letters.Count;) start = AddLine(start, width + Slack);
    }

    /// <summary>Breaks the lines for the largest font size, down to the least, at which they fit a box with no word split.</summary>
    public float Fit(Vector2 box, float size, float leastSize, bool wraps)
    {
        for (; ; size = MathF.Max(leastSize, size * ShrinkStep))
        {
            Break(wraps ? box.X / size : float.PositiveInfinity);
            if (size <= leastSize || (!splitsWord && Width <= box.X / size + Slack && Height <= box.Y / size + Slack)) return size;
        }
    }

    /// <returns>Where the next line starts.</returns>
    private int AddLine(int start, float limit)
    {
        int end = start, lastBreak = start;
        for (float pen = 0; end < letters.Count && letters[end].Character != '\n'; end++)
        {
            if (end > start && letters[end - 1].CanBreakBefore(letters[end])) lastBreak = end;
            pen += letters[end].Advance;
            if (pen <= limit || end == start || letters[end].Character == ' ') continue;
            if (lastBreak > start) end = lastBreak;
            else splitsWord = true;
            break;
        }

        int next = end < letters.Count && letters[end].Character == '\n' ? end + 1 : end;
        while (end > start && letters[end - 1].Character == ' ') end--;
        float width = 0;
        for (int i = start; i < end; i++) width += letters[i].Advance;
        lines.Add((start, end, width));
        Width = MathF.Max(Width, width);
        return next;
    }
}
