/*
 * Plays drags, wheel turns and waiting time on a ScrollView and a RecyclingList, then reads where
 * the content has come to rest. NewView builds the same 600 by 600 clipped view for both kinds,
 * with content hung from its top so that a growing Y means scrolling on. Row records the index it
 * was last given and how often it was filled, which lets the list test tell reuse from needless
 * refilling.
 */
namespace Brickyard.Tests;

public class ScrollTests : UiTest
{
    [Fact]
    public void ADragFromAButtonScrollsAndGlidesWhileAShakyTapClicks()
    {
        ScrollView scroll = NewView<ScrollView>();
        int clicks = 0;
        Button button = Box(scroll.Content.SceneObject, "button", 400, 3000).Add<Button>();
        button.Clicked.Add(() => clicks++);
        // With the clock's scale at zero, the glide after the release must still run.
        Clock.Scale = 0;

        // Ten pixels are still a tap: the button clicks and the content does not move.
        Drag(Middle, new Vector2(0, 10));
        Assert.Equal((1, 0f), (clicks, scroll.Content.AnchoredPosition.Y));

        // Held at the end, the drag has already taken the press from the button, so the later
        // release adds no click.
        Drag(Middle, new Vector2(50, 150), release: false);
        Assert.False(button.IsHeld);
        Point(Pointer.Position, false);
        float released = scroll.Content.AnchoredPosition.Y;
        RunSeconds(0.2f);
        Assert.InRange(released, 120, 170);
        Assert.InRange(scroll.Content.AnchoredPosition.Y, released + 50, 1000);
        Assert.Equal((1, 0f), (clicks, scroll.Content.AnchoredPosition.X));

        // A new press catches the gliding content and stops it at once.
        Point(Middle, true);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Theory]
    [InlineData(true, 3000)]
    [InlineData(true, 100)]
    [InlineData(false, 3000)]
    public void PulledPastItsStartItComesBack(bool elastic, float contentHeight)
    {
        ScrollView scroll = NewView<ScrollView>();
        (scroll.Elastic, scroll.Content.SizeDelta) = (elastic, new Vector2(400, contentHeight));

        // This pulls against the start. Elastic content follows part of the 400 pixels, rigid
        // content stays at 0, and content shorter than the view must behave alike.
        Drag(Middle, new Vector2(0, -400));
        Assert.InRange(scroll.Content.AnchoredPosition.Y, elastic ? -200 : 0, elastic ? -50 : 0);
        RunSeconds(1.5f);
        AssertNear(Vector2.Zero, scroll.Content.AnchoredPosition);
    }

    [Fact]
    public void TheWheelStopsAtTheEnd()
    {
        ScrollView scroll = NewView<ScrollView>();
        Point(Middle, false);
        // The content can travel 3000 - 600 = 2400, however far the wheel asks; a progress of 0.25
        // is then 600.
        Pointer.FeedWheel(-100);
        RunSeconds(0.3f);
        AssertNear(new Vector2(0, 2400), scroll.Content.AnchoredPosition);

        scroll.Progress = new Vector2(0, 0.25f);
        RunSeconds(0.3f);
        AssertNear(new Vector2(0, 600), scroll.Content.AnchoredPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AListKeepsOnlyTheRowsInViewAndRefillsThem(bool horizontal)
    {
        RecyclingList list = NewView<RecyclingList>();
        (list.Horizontal, list.Spacing) = (horizontal, 10);
        // A row of 190 and a spacing of 10 take 200, so three rows fill the view of 600.
        list.RowTemplate = Box(list.Content.SceneObject, "row", 190, 190).With<Row>().RectNode;
        list.ItemCount = 1000;
        Assert.Equal([0, 1, 2], Shown());

        list.ScrollTo(500);
        Assert.Equal(500, UiHits.TopAt(Middle)!.Require<Row>().DataIndex);
        Drag(Middle, horizontal ? new Vector2(-250, 0) : new Vector2(0, 250));
        RunSeconds(3);
        Assert.InRange(Shown()[0], 501, 510);
        Assert.InRange(list.Content.Transform.ChildCount, 4, 5);

        Row row = list.GetInChildren<Row>()!;
        // Idle frames must not refill a row, so the count may grow by just the one Refresh.
        int fills = row.Fills;
        RunFrames(5);
        list.Refresh();
        Assert.Equal(fills + 1, row.Fills);

        // The list stands far beyond row 1 here and has to come back by itself.
        list.ItemCount = 2;
        RunSeconds(2);
        Assert.Equal([0, 1], Shown());

        // Sorted, because reused rows need not stand among the children in index order.
        int[] Shown() => [.. list.GetAllInChildren<Row>().Select(it => it.DataIndex).Order()];
    }

    private T NewView<T>() where T : ScrollView, new()
    {
        SceneObject view = Node(Root, "view", 600, 600).With<TouchArea>().With<ClipMask>();
        RectNode content = Node(view, "content", 400, 3000).RectNode;
        content.AnchorMin = content.AnchorMax = content.Pivot = Alignment.Top.Point;
        return view.Add(new T { Content = content });
    }

    private sealed class Row : Component, IRecycledRow
    {
        public int DataIndex { get; set; }

        public int Fills { get; private set; }

        public void onUpdateItem(int index) => (DataIndex, Fills) = (index, Fills + 1);
    }
}
