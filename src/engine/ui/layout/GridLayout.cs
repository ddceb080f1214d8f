namespace Brickyard.Engine;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit the width.</summary>
    public int Columns { get; set; }

    /// <summary>Above 0 it fixes the number of rows instead, and the grid fills column by column: for lists that scroll sideways.</summary>
    public int Rows { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>How many cells are filled before the next row, or column, is begun.</summary>
    private int LineLength => Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max(1, (int)((Inside.Width + Spacing.X + 0.01f) / Pitch.X));

    private protected override Vector2 Measure(List<RectNode> children) =>
        children.Count == 0 ? Vector2.Zero : Cell(Math.Min(children.Count, LineLength) - 1, (children.Count - 1) / LineLength) + CellSize;

    private protected override void Arrange(List<RectNode> children, Rect block)
    {
        int length = LineLength;
        for (int i = 0; i < children.Count; i++)
        {
            Vector2 offset = Cell(i % length, i / length);
            Put(children[i], new Rect(block.X + offset.X, block.Max.Y - offset.Y - CellSize.Y, CellSize.X, CellSize.Y));
        }
    }

    // Rightwards and downwards from the first cell.
    private Vector2 Cell(int place, int line) => (Rows > 0 ? new Vector2(line, place) : new Vector2(place, line)) * Pitch;
}
