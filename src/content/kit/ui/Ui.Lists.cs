namespace Brickyard.Content;

// Pieces that place their children.
public static partial class Ui
{
    /// <summary>Keeps the frames and badges of the outer cells from being clipped.</summary>
    private const float ScrollPadding = 16;

    /// <summary>Lines its active children up from left to right, and is as large as they are together.</summary>
    public static SceneObject Row(string name, float spacing = 24) => Hugging(name, new RowLayout { Spacing = spacing });

    /// <summary>Lines its active children up from the top down, and is as large as they are together.</summary>
    public static SceneObject Column(string name, float spacing = 24) => Hugging(name, new ColumnLayout { Spacing = spacing });

    /// <summary>Puts its active children into equal cells, row by row, and is as large as they are together.</summary>
    public static SceneObject Grid(string name, int columns, float cellWidth, float cellHeight, float spacing = 20) =>
        Hugging(name, new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(spacing) });

    /// <summary>Scrolls a column, row, grid or any other content, which goes under the child "Viewport".</summary>
    public static SceneObject Scroll(string name, float width, float height, SceneObject content, bool horizontal = false)
    {
        if (content.Get<LayoutGroup>() is { } layout && layout.Padding == default) layout.Padding = new Insets(ScrollPadding);
        return Scrolling(name, width, height, content, new ScrollView { Horizontal = horizontal });
    }

    /// <summary>A scrolling list that reuses copies of one row, which goes under "Viewport/Content".</summary>
    public static SceneObject RecyclingList(
        string name, float width, float height, SceneObject row, float spacing = 20, bool horizontal = false) =>
        Scrolling(name, width, height, Node("Content").Children(row.Inactive()),
            new RecyclingList { Horizontal = horizontal, RowTemplate = row.RectNode, Spacing = spacing, EndPadding = spacing });

    private static SceneObject Hugging(string name, LayoutGroup layout) =>
        Node(name).With(layout).With(new ContentFitter { FitsWidth = true, FitsHeight = true });

    private static SceneObject Scrolling(string name, float width, float height, SceneObject content, ScrollView view)
    {
        Vector2 start = view.Horizontal ? Anchor.Left : Anchor.Top;
        (view.Content, view.Vertical) = (content.RectNode, !view.Horizontal);
        return Node(name, width, height).With(view).Children(Blocker("Viewport").Clipped().Children(content.Pivoted(start).Pin(start)));
    }
}
