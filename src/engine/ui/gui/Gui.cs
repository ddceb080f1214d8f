namespace Brickyard.Engine;

/// <summary>Developer panels without objects: called from the GUI hook in every frame, and drawn over all else.</summary>
/// <remarks>Lengths are in GUI units, from the top left of the screen and downwards.</remarks>
public static partial class Gui
{
    /// <summary>Screen pixels to the GUI unit.</summary>
    public const float Scale = 1.75f;

    private const float FontSize = 15;

    private static readonly Matrix3x2 ToScreen = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(0, Screen.Height);
    private static readonly List<Stroke> Strokes = [];
    private static readonly List<Rect> Windows = [];
    private static readonly TextLayout Words = new();
    private static readonly UiMesh Mesh = new();
    private static Rect clip;
    private static Vector2 pressedAt;

    /// <summary>Of the texts that follow. It is white at the start of each frame.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>The screen's size in GUI units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    private static Vector2 PointerAt => FromScreen(Pointer.Position);

    /// <summary>A text at a place of its own, outside any window.</summary>
    public static void Label(Rect area, string text, Color color, float fontSize = FontSize) =>
        Strokes.Add(new Stroke(area, clip, color, text, fontSize, Alignment.TopLeft, Wraps: false));

    /// <summary>The texts of the last frame and where they are on the screen, for driving the GUI from outside.</summary>
    public static IEnumerable<(string Text, Rect Area)> Texts() =>
        from stroke in Strokes
        where stroke.Text != null
        select (stroke.Text, ToScreen.BoundsOf(Flipped(stroke.Area.Intersect(stroke.Clip))));

    /// <summary>Whether a window keeps a screen point from the canvases.</summary>
    internal static bool Covers(Vector2 screenPoint)
    {
        foreach (Rect window in Windows)
            if (window.Contains(FromScreen(screenPoint))) return true;
        return false;
    }

    internal static void Reset()
    {
        Strokes.Clear();
        Windows.Clear();
        (Color, clip, flow) = (Color.White, new Rect(Vector2.Zero, Size), new Flow(0, Size.X, 0));
    }

    internal static void RunPass()
    {
        Reset();
        if (Pointer.WasPressed) pressedAt = PointerAt;
        HookList.Gui.Run();
        if (!Pointer.IsHeld) draggedWindow = null;
    }

    internal static void Describe(DrawList list)
    {
        foreach (Stroke stroke in Strokes)
        {
            Mesh.Clear();
            Rect area = Flipped(stroke.Area);
            if (stroke.Text == null) Mesh.AddRect(area, stroke.Color);
            else Broken(stroke.Text, stroke.Wraps ? area.Width / stroke.Size : float.PositiveInfinity)
                .AddTo(Mesh, area, stroke.Size, stroke.Alignment, new TextLook(stroke.Color));
            list.Clip = ToScreen.BoundsOf(Flipped(stroke.Clip));
            Mesh.AppendTo(list, new MeshPaint(ToScreen));
        }
    }

    private static void Paint(Rect area, Color color, string? text = null, Alignment alignment = Alignment.Center, bool wraps = false)
    {
        if (area.Overlaps(clip)) Strokes.Add(new Stroke(area, clip, color, text, FontSize, alignment, wraps));
    }

    private static TextLayout Broken(string text, float ems = float.PositiveInfinity)
    {
        Words.Read(text);
        Words.Break(ems);
        return Words;
    }

    private static Vector2 FromScreen(Vector2 point) => new Vector2(point.X, Screen.Height - point.Y) / Scale;

    private static Rect Flipped(Rect area) => area with { Y = -area.Max.Y };

    /// <summary>A text, or without one a filled rectangle.</summary>
    private readonly record struct Stroke(Rect Area, Rect Clip, Color Color, string? Text, float Size, Alignment Alignment, bool Wraps);
}
