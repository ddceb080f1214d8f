namespace Brickyard.Engine;

// Controls follow one another downwards, or inside a row rightwards.
public static partial class Gui
{
    private const float Gap = 4;
    private const float Padding = 10;
    private const float LineHeight = 22;
    private const float TitleHeight = 20;
    private const float TickSize = 14;
    private const float WheelStep = 40;

    private static readonly Color WindowColor = Color.Hex(0x221C2B).WithAlpha(0.92f);
    private static readonly Color BoxColor = Color.Black.WithAlpha(0.35f);
    private static readonly Color ButtonColor = Color.Hex(0x4A405C);
    private static readonly Color HeldColor = Color.Hex(0x6F6288);

    private static Flow flow;
    private static int? draggedWindow;

    /// <summary>A window that can be dragged by its title.</summary>
    /// <returns>Where it is now; pass that in the next frame.</returns>
    public static Rect Window(int id, Rect area, string title, Action body)
    {
        if (Pointer.WasPressed && (area with { Height = TitleHeight }).Contains(PointerAt)) draggedWindow = id;
        Vector2 corner = draggedWindow == id ? area.Min + Pointer.Delta.WithY(-Pointer.Delta.Y) / Scale : area.Min;
        area = new Rect(Vector2.Clamp(corner, Vector2.Zero, Vector2.Max(Vector2.Zero, Size - area.Size)), area.Size);

        Windows.Add(area);
        Paint(area, WindowColor);
        Paint(area with { Height = TitleHeight }, Color.White, title);
        Within(area, new Flow(area.X + Padding, area.Max.X - Padding, area.Y + TitleHeight + Gap), body);
        return area;
    }

    /// <summary>Lays its controls side by side.</summary>
    public static void Row(Action body)
    {
        Flow row = Within(clip, flow with { InRow = true, Bottom = flow.Top }, body);
        Take(0, row.Bottom - flow.Top);
    }

    /// <summary>A box whose contents are scrolled by wheel or drag.</summary>
    /// <returns>How far it is scrolled now; pass that in the next frame.</returns>
    public static Vector2 Scroll(Vector2 position, float height, Action body)
    {
        Rect area = Take(flow.Right - flow.Left, height);
        Paint(area, BoxColor);
        float top = area.Y + Gap - position.Y;
        float length = Within(area, new Flow(area.X + Gap, area.Max.X - Gap, top), body).Top - top + Gap;

        if (IsOver(area, PointerAt)) position.Y -= Pointer.Wheel * WheelStep;
        if (Pointer.IsHeld && draggedWindow == null && IsOver(area, pressedAt)) position.Y += Pointer.Delta.Y / Scale;
        return position.WithY(Maths.Clamp(position.Y, 0, MathF.Max(0, length - height)));
    }

    /// <summary>A text that wraps at the right edge.</summary>
    public static void Label(string text)
    {
        TextLayout words = Broken(text, MathF.Max(1, (flow.Right - flow.Left) / FontSize));
        Paint(Take(words.Width * FontSize, LineHeight + (words.Height - 1) * FontSize), Color, text, Alignment.Left, wraps: true);
    }

    /// <param name="width">0 for the whole width, or in a row for that of the text.</param>
    /// <returns>True in the frame in which it is clicked.</returns>
    public static bool Button(string text, float height = LineHeight, float width = 0)
    {
        if (width <= 0) width = flow.InRow ? Broken(text).Width * FontSize + Padding : flow.Right - flow.Left;
        Rect area = Take(width, height);
        Paint(area, Pointer.IsHeld && IsOver(area, pressedAt) ? HeldColor : ButtonColor);
        Paint(area, Color, text);
        return WasClicked(area);
    }

    /// <returns>Its state after this frame's click, if there was one.</returns>
    public static bool Toggle(bool on, string text = "")
    {
        Rect area = Take(TickSize + Gap + Broken(text).Width * FontSize, LineHeight);
        Rect tick = Alignment.Left.Place(new Vector2(TickSize), area);
        Paint(tick, HeldColor);
        if (on) Paint(new Insets(TickSize / 4).Shrink(tick), Color);
        Paint(area, Color, text, Alignment.Right);
        return on != WasClicked(area);
    }

    private static bool IsOver(Rect area, Vector2 point) => area.Intersect(clip).Contains(point);

    private static bool WasClicked(Rect area) =>
        Pointer.WasReleased && IsOver(area, pressedAt) && Vector2.Distance(PointerAt, pressedAt) * Scale < UiEvents.DragThreshold;

    private static Rect Take(float width, float height)
    {
        var area = new Rect(flow.Left, flow.Top, width, height);
        flow = flow.InRow
            ? flow with { Left = area.Max.X + Gap, Bottom = MathF.Max(flow.Bottom, area.Max.Y) }
            : flow with { Top = area.Max.Y + Gap };
        return area;
    }

    /// <returns>The inner flow as the body left it.</returns>
    private static Flow Within(Rect area, Flow inner, Action body)
    {
        var outer = (flow, clip);
        (flow, clip) = (inner, clip.Intersect(area));
        Safely.Call(body);
        inner = flow;
        (flow, clip) = outer;
        return inner;
    }

    /// <summary>Where the next control goes. In a row, <paramref name="Bottom"/> is how far down the tallest so far reaches.</summary>
    private readonly record struct Flow(float Left, float Right, float Top, bool InRow = false, float Bottom = 0);
}
