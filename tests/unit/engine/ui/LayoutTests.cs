/*
 * Checks the sizes and places that rows, columns, grids and fitters work out. Each test builds a
 * tree of fixed-size nodes, lets frames run or calls RebuildNow, and compares against sums that
 * can be done by hand. No state is shared between tests.
 */
namespace Brickyard.Tests;

public class LayoutTests : UiTest
{
    [Fact]
    public void NestedGroupsAndFittersSettleInOneFrameAndCloseGaps()
    {
        SceneObject column = Node(Root, "column")
            .With(new ColumnLayout { Spacing = 10, Padding = new Insets(5), Alignment = Alignment.TopLeft });
        SceneObject row = Node(column, "row").With(new RowLayout { Spacing = 20 }).With(Fitter());
        SceneObject first = Node(row, "first", 100, 40), second = Node(row, "second", 60, 80), below = Node(column, "below", 50, 50);
        Node(column, "backdrop", 999, 999).With(new LayoutItem { Ignored = true });
        column.With(Fitter());

        RunFrames();
        // Width is 100 + 20 + 60 plus 5 of padding on each side, 190. Height is 80 + 10 + 50 plus
        // padding, 150. The backdrop of 999 is ignored.
        Assert.Equal(new Vector2(190, 150), column.RectNode.Size);
        Assert.Equal(new Rect(570, 950, 60, 80), second.RectNode.ScreenRect);
        Assert.Equal(new Rect(450, 890, 50, 50), below.RectNode.ScreenRect);

        column.SetActive(false);
        first.SetActive(false);
        // RebuildNow has to work on an inactive column too. Without the first child its gap goes
        // as well, leaving 60 + 10 = 70.
        LayoutRule.RebuildNow(column);
        Assert.Equal(new Vector2(70, 150), column.RectNode.Size);

        static ContentFitter Fitter() => new() { FitsWidth = true, FitsHeight = true };
    }

    [Fact]
    public void ASlotWithNothingShowingTakesNoRoomAndAFitterFollowsItsSource()
    {
        SceneObject card = Node(Root, "card", 300, 999);
        SceneObject column = Node(card, "column").With(new ColumnLayout { Spacing = 10 }).With(new ContentFitter { FitsHeight = true });
        SceneObject slot = Node(column, "slot", 50, 40).With(new LayoutItem { CollapsesWhenEmpty = true });
        SceneObject button = Node(slot, "button", 50, 40);
        Node(column, "below", 50, 50);
        card.With(new ContentFitter { FitsHeight = true, Source = column, Margin = new Vector2(0, 20) });

        RunFrames();
        // The column is 40 + 10 + 50 = 100, and the margin adds 20. The card depends on the
        // column's fitter, so that one must be settled first.
        Assert.Equal(120, card.RectNode.Size.Y);

        button.SetActive(false);
        RunFrames();
        // The empty slot gives up its 40 and the gap of 10, leaving 50 + 20.
        Assert.Equal(70, card.RectNode.Size.Y);

        button.SetActive(true);
        RunFrames();
        Assert.Equal(120, card.RectNode.Size.Y);
    }

    [Theory]
    [InlineData(0, 0, 110, 60, 110)]
    [InlineData(2, 0, 0, 120, 170)]
    [InlineData(0, 2, 220, 0, 110)]
    public void AGridPlacesItsFifthCell(int columns, int rows, float right, float down, float height)
    {
        var grid = new GridLayout { CellSize = new Vector2(100, 50), Spacing = new Vector2(10), Columns = columns, Rows = rows };
        // A width of 320 holds exactly three cells, 3 * 100 + 2 * 10, so with no count set the
        // fifth cell is second in the second row. With Rows = 2 the cells fill downwards first,
        // which puts the fifth at the top of the third column, 220 to the right.
        SceneObject node = Node(Root, "grid", 320, 500).With(grid);
        for (int i = 0; i < 5; i++) Node(node, "cell");
        RunFrames();

        Assert.Equal(new Vector3(right, -down, 0), node.Child(4).LocalPosition - node.Child(0).LocalPosition);
        Assert.Equal(height, grid.PreferredHeight);
    }
}
