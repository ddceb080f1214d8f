namespace Brickyard.Engine;

/// <summary>Lines its children up, each at its own size.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Makes every child of a row as high as the row, and of a column as wide as the column.</summary>
    public bool StretchesAcross { get; set; }

    /// <summary>Divides the line's length equally among the children.</summary>
    public bool SharesLength { get; set; }

    /// <summary>0 for x, 1 for y.</summary>
    private protected abstract int Along { get; }

    private int Across => 1 - Along;

    private protected override Vector2 Measure(List<RectNode> children)
    {
        Vector2 total = default;
        foreach (RectNode child in children)
        {
            Vector2 size = SizeOf(child, children.Count);
            total[Along] += size[Along];
            total[Across] = MathF.Max(total[Across], size[Across]);
        }

        total[Along] += Spacing * Math.Max(0, children.Count - 1);
        return total;
    }

    private protected override void Arrange(List<RectNode> children, Rect block)
    {
        float used = 0;
        foreach (RectNode child in children)
        {
            Vector2 size = SizeOf(child, children.Count);
            Rect place = Alignment.Place(size, block);
            Put(child, Along == 0 ? place with { X = block.X + used } : place with { Y = block.Max.Y - used - size.Y });
            used += size[Along] + Spacing;
        }
    }

    private Vector2 SizeOf(RectNode child, int count)
    {
        Vector2 size = child.Size;
        if (StretchesAcross) size[Across] = Inside.Size[Across];
        if (SharesLength) size[Along] = (Inside.Size[Along] - Spacing * (count - 1)) / count;
        return size;
    }
}
