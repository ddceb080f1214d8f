namespace Brickyard.Playtest;

/// <summary>A showing text or a button that takes presses, with where it is drawn on the screen.</summary>
internal sealed class SurveyedThing
{
    private SurveyedThing(SceneObject node, in PlacedGraphic at, int order)
    {
        Node = node;
        Order = order;
        Clip = at.Clip?.Intersect(Screen.Rect) ?? Screen.Rect;
        Hole = at.Hole;
        Scale = new Vector2(at.ToScreen.M21, at.ToScreen.M22).Length();
    }

    public SceneObject Node { get; }

    /// <summary>Where it comes in the drawing.</summary>
    public int Order { get; }

    public Text? Text { get; private init; }

    public bool IsButton => Text == null;

    /// <summary>Screen pixels to one unit of its own, upwards.</summary>
    public float Scale { get; }

    /// <summary>Of the letters or the button, before any mask or the screen's edges cut it.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Where a button takes presses, its tap margins with it.</summary>
    public Rect? TapArea { get; private set; }

    public Rect Clip { get; }

    public Rect? Hole { get; }

    public Rect Visible => Bounds.Intersect(Clip);

    public static SurveyedThing OfText(in PlacedGraphic at, Text text, int order) =>
        new(text.SceneObject, at, order) { Text = text, Bounds = at.ToScreen.BoundsOf(text.InkBounds) };

    /// <param name="at">Its first graphic that takes taps; a button's own rectangle may be empty, with only a child to take the
    /// press.</param>
    public static SurveyedThing OfButton(SceneObject button, in PlacedGraphic at, int order)
    {
        var thing = new SurveyedThing(button, at, order);
        Rect own = button.RectNode.ScreenRect;
        thing.Bounds = own is { Width: > 0, Height: > 0 } ? own : at.ToScreen.BoundsOf(at.Graphic.RectNode.Rect);
        thing.Include(at);
        return thing;
    }

    /// <summary>Adds a graphic below the button that takes its presses.</summary>
    public void Include(in PlacedGraphic at)
    {
        Rect taps = at.ToScreen.BoundsOf(at.Graphic.TapArea);
        TapArea = TapArea is { } known ? Union(known, taps) : taps;
    }

    /// <summary>Whether the other is on this, as a button's label or badge is: below it, or on a button and inside its edges.</summary>
    /// <param name="slack">Pixels by which the other may pass the edges.</param>
    public bool Holds(SurveyedThing other, float slack) =>
        other.Node.Transform.IsUnder(Node.Transform) || (IsButton && Contains(new Insets(-slack).Shrink(Visible), other.Visible));

    public static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
