using System.Diagnostics.CodeAnalysis;

namespace Brickyard.Engine;

/// <summary>Words on a canvas. They wrap and shrink to fit the rectangle, and what still does not fit overhangs: nothing is cut.</summary>
public class Text : Graphic, IPreferredSize
{
    private TextLayout? layout;

    public Text() => TakesTaps = false;

    [AllowNull]
    public string Value { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 40;

    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    public bool ShrinksToFit { get; set => Change(ref field, value); } = true;

    public float MinFontSize { get; set => Change(ref field, value); } = 14;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.2f;

    /// <summary>At the full font size, and at most 0.18 of it. It shrinks with the letters.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>Zero for no shadow. The shadow has the shape of the outlined letters.</summary>
    public Vector2 ShadowOffset { get; set => Change(ref field, value); }

    public Color ShadowColor { get; set => Change(ref field, value); } = Color.Black.WithAlpha(0.4f);

    /// <summary>Whether <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;sprite=name&gt;</c> are tags.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    /// <summary>Where sprite tags find their pictures.</summary>
    public SpriteAtlas? InlineSprites { get; set => Change(ref field, value); }

    /// <summary>Shows only the first so many, each where it stands in the whole text.</summary>
    public int VisibleCharacters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>Tags do not count.</summary>
    public int CharacterCount => Layout.LetterCount;

    /// <summary>Unwrapped, at the full font size.</summary>
    public float PreferredWidth => Layout.UnwrappedWidth * FontSize + 2 * OutlineWidth;

    public float PreferredHeight
    {
        get
        {
            Layout.Break(Wraps ? Room.X / FontSize : float.PositiveInfinity);
            return Layout.LineCount * LineHeight * FontSize;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.Fit(Room, FontSize, ShrinksToFit ? MathF.Max(1, MinFontSize) : FontSize, Wraps);

    /// <summary>Where the letters and their outlines are drawn, in its own space; without area when nothing is.</summary>
    /// <remarks>Sprites in the text lose a sliver at their edges, as if they were letters with a field round them.</remarks>
    public Rect InkBounds
    {
        get
        {
            if (Mesh.Bounds is not { Width: > 0, Height: > 0 } drawn) return default;
            float size = FittedFontSize, margin = GlyphAtlas.BoxMargin * size - OutlineWidth * size / FontSize;
            Rect ink = new Insets(MathF.Max(0, margin)).Shrink(drawn);
            return ink with { Width = MathF.Max(0, ink.Width), Height = MathF.Max(0, ink.Height) };
        }
    }

    private Rect Area => new Insets(OutlineWidth, 0).Shrink(RectNode.Rect);

    // A rectangle without width or height sets no limit that way.
    private Vector2 Room =>
        new(Area.Width > 0 ? Area.Width : float.PositiveInfinity, Area.Height > 0 ? Area.Height : float.PositiveInfinity);

    private TextLayout Layout
    {
        get
        {
            layout ??= new TextLayout();
            layout.LineHeight = LineHeight;
            layout.Read(Value, IsRich, InlineSprites);
            return layout;
        }
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        if (Color.A <= 0 || FontSize <= 0) return;
        float size = FittedFontSize, shrunk = size / FontSize;
        var look = new TextLook(Color, OutlineWidth * shrunk, OutlineColor, ShadowOffset * shrunk, ShadowColor);
        Layout.AddTo(mesh, Area, size, Alignment, look, VisibleCharacters);
    }
}
