namespace Brickyard.Engine;

/// <summary>Places its active children in their order. It owns their positions: to animate one, move something inside it.</summary>
public abstract class LayoutGroup : LayoutRule, IPreferredSize
{
    private readonly List<RectNode> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the rectangle.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    public float PreferredWidth => Measure(Members()).X + Padding.Size.X;

    public float PreferredHeight => Measure(Members()).Y + Padding.Size.Y;

    private protected Rect Inside => Padding.Shrink(RectNode.Rect);

    /// <summary>The size of the block that the children make.</summary>
    private protected abstract Vector2 Measure(List<RectNode> children);

    private protected abstract void Arrange(List<RectNode> children, Rect block);

    private protected sealed override void Apply() => Arrange(Members(), Alignment.Place(Measure(members), Inside));

    private List<RectNode> Members()
    {
        members.Clear();
        foreach (Transform child in Transform.ChildList)
            if (child is { Rectangle: { } rect, SceneObject: { ActiveSelf: true, IsDoomed: false } })
                if (child.Get<LayoutItem>() is not ({ Ignored: true } or { IsEmpty: true })) members.Add(rect);
        return members;
    }
}
