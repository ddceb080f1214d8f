namespace Brickyard.Engine;

/// <summary>Sizes its rectangle to what the layout group, text or image on its object prefers.</summary>
public sealed class ContentFitter : LayoutRule
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Another object to take the measure of, such as the label in a speech bubble.</summary>
    public SceneObject? Source { get; set; }

    /// <summary>Added to the preferred size.</summary>
    public Vector2 Margin { get; set; }

    public Vector2 MinSize { get; set; }

    /// <summary>A text that would be wider wraps.</summary>
    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    private protected override void Apply()
    {
        SceneObject source = Source ?? SceneObject;
        if ((source.Get<LayoutGroup>() ?? source.Get<IPreferredSize>()) is not { } content) return;

        // The width comes first, because the height of a text depends on it.
        if (FitsWidth) Resize(RectNode, RectNode.Size.WithX(Maths.Clamp(content.PreferredWidth + Margin.X, MinSize.X, MaxSize.X)));
        if (FitsHeight) Resize(RectNode, RectNode.Size.WithY(Maths.Clamp(content.PreferredHeight + Margin.Y, MinSize.Y, MaxSize.Y)));
    }
}
