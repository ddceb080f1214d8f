namespace Brickyard.Engine;

/// <summary>Moves a content rectangle within its parent, the viewport, by drag and wheel. It runs on real time.</summary>
/// <remarks>The viewport wants a <see cref="ClipMask"/>, and a graphic that takes taps so that the gaps can be dragged too.</remarks>
public partial class ScrollView : Component
{
    /// <summary>Its position may be set at any time; if that is out of bounds, it comes back.</summary>
    public RectNode Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether it can be pulled past its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Whether it glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Raised with the content's anchored position in each frame in which that has changed.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public RectNode Viewport => Content.Transform.Parent!.RectNode;

    /// <summary>How far it is scrolled: (0, 0) shows the content's top left, (1, 1) its bottom right.</summary>
    public Vector2 Progress
    {
        get
        {
            Rect range = Range;
            return new Vector2(Maths.InverseLerp(range.Max.X, range.X, Position.X), Maths.InverseLerp(range.Y, range.Max.Y, Position.Y));
        }
        set => JumpTo(Range.Min + Range.Size * value.WithX(1 - value.X));
    }

    private Vector2 Position { get => Content.AnchoredPosition; set => Content.AnchoredPosition = value; }

    /// <summary>1 on the axes that scroll, else 0.</summary>
    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The positions at which the content covers the viewport. Content that is too small rests by its pivot.</summary>
    private Rect Range
    {
        get
        {
            Rect view = Viewport.Rect;
            Vector2 size = Content.Size * Content.Transform.LocalScale.XY, covering = Vector2.Max(size, view.Size);
            Vector2 anchor = Content.Transform.LocalPosition.XY - Position;
            return new Rect(view.Max - covering * (Vector2.One - Content.Pivot) - anchor, covering - view.Size);
        }
    }

    /// <summary>Brings something in the content as near to the middle of the viewport as the ends allow.</summary>
    public void CenterOn(RectNode item) =>
        CenterOn(Content.Transform.PointToLocal(item.Transform.PointToWorld(item.Rect.Center.WithZ(0))).XY);

    /// <param name="point">In the content's own space.</param>
    public void CenterOn(Vector2 point) =>
        JumpTo(Position + Viewport.Rect.Center - Content.Transform.LocalPosition.XY - point * Content.Transform.LocalScale.XY);

    private void JumpTo(Vector2 position)
    {
        Stop();
        Position += (position - Overshoot(position) - Position) * Axes;
    }

    private Vector2 Overshoot(Vector2 position)
    {
        Rect range = Range;
        return (position - Vector2.Clamp(position, range.Min, range.Max)) * Axes;
    }
}
