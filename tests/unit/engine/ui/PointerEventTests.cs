/*
 * Checks which objects hear pointer events, in what order, and when a press becomes a click. Tests
 * feed points and taps to boxes around Middle. Listener writes down each event it receives, and
 * Take returns and clears that record, so each check covers only what came since the last one.
 * LeftHalfOnly is a touch filter that turns away the right half of the screen.
 */
namespace Brickyard.Tests;

public class PointerEventTests : UiTest
{
    /// <summary>
    /// The widest box in the test that uses this reaches 200 from the middle, so 400 is clear of
    /// it.
    /// </summary>
    private static readonly Vector2 Aside = Middle + new Vector2(400, 0);

    [Fact]
    public void EventsRiseToTheNearestHandlerInOrderAndAReleaseElsewhereIsNoClick()
    {
        SceneObject outer = Box(Root, "outer", 400, 400).With(out Listener outerListener);
        Box(Node(outer, "inner").With(out Listener inner), "picture");

        Tap(Middle);
        Assert.Equal("enter select press release click", inner.Take());
        // Enter reaches the ancestors as well, while press, release and click stop at the nearest
        // handler.
        Assert.Equal("enter", outerListener.Take());

        Point(Middle, true);
        Point(Aside, false);
        Tap(Aside);
        // The release goes to the object that was pressed, even though the pointer has left it.
        // Deselect comes only with the next tap elsewhere.
        Assert.Equal("press exit release deselect", inner.Take());

        inner.Enabled = false;
        Tap(Middle);
        // The leading exit is left from the move aside. A disabled listener is passed over, so the
        // rest rises to the outer box.
        Assert.Equal("exit enter select press release click", outerListener.Take());
    }

    /// <summary>A press that travels as far as a drag over a wide button is a swipe: its release comes, its click does not.</summary>
    [Theory]
    [InlineData(new[] { 0f }, "press release click")]
    [InlineData(new[] { 8f, 15f }, "press release click")]
    [InlineData(new[] { 60f, 120f }, "press release")]
    [InlineData(new[] { 30f, 0f }, "press release")]
    public void ASwipeAcrossAButtonIsNoClick(float[] travels, string heard)
    {
        Box(Root, "wide", 600, 200).With(out Listener listener);
        Point(Middle, true);
        foreach (float travel in travels) Point(Middle + new Vector2(travel, 0), true);
        // The button reaches 300 each way, so each release is still on it and only the travel can
        // rule out the click. Going 30 out and back to 0 counts as a swipe too: the farthest point
        // decides, not the last.
        Point(Middle + new Vector2(travels[^1], 0), false);
        Assert.Equal("enter select " + heard, listener.Take());
    }

    [Fact]
    public void AllHandlersOfAnObjectRunThoughTheFirstThrowsOrDestroysIt()
    {
        SceneObject box = Box(Root, "box").With(out Button button).With(out Listener listener);
        button.Clicked.Add(() => throw new InvalidOperationException());
        // The listener sits after the button on the same object and must still hear the click,
        // although this handler has destroyed the box by then.
        button.Clicked.Add(box.DestroyNow);

        Tap(Middle);
        Assert.EndsWith("click", listener.Take());
        Assert.Single(TakeExceptions());
        Assert.True(UiEvents.IsPointerOverUi, "The release was over the UI when it came.");
        RunFrames();
        // With the box gone there is no UI under the pointer, but that shows only once a frame has
        // run.
        Assert.False(UiEvents.IsPointerOverUi);
    }

    [Fact]
    public void AFilterAboveAGraphicPassesTheTapOnAndALockedButtonSwallowsIt()
    {
        int clicks = 0;
        SceneObject behind = Box(Root, "behind").With<Button>().Set<Button>(button => button.Clicked.Add(() => clicks++));
        // The filter and the locked button sit on the parent, yet they govern taps on the cover
        // below it. Being later in the tree, the cover lies over "behind".
        Box(Node(Root, "front").With(new Button { Interactable = false }).With<LeftHalfOnly>(), "cover");

        Tap(Middle - new Vector2(50, 0));
        Assert.Equal(0, clicks);
        Tap(Middle + new Vector2(50, 0));
        Assert.Equal(1, clicks);
        Assert.Equal(behind, UiHits.ReceiverAt(Middle + new Vector2(50, 0)));
    }

    [Fact]
    public void AButtonGivesUnderThePressButKeepsItsEdgeForTheRelease()
    {
        int clicks = 0;
        Box(Root, "button").Add(new Button { GivesUnderPress = true }).Clicked.Add(() => clicks++);
        // The button reaches 100 from the middle, so this point is one unit inside its edge.
        Vector2 edge = Middle + new Vector2(99, 0);

        Point(edge, true);
        RunSeconds(0.2f);
        // The drawn edge has shrunk away from the pointer, yet the release at the same point must
        // still count as a click.
        Assert.True(Draw().Vertices[2].Position.X < edge.X);
        Point(edge, false);
        Assert.Equal(1, clicks);
    }

    private sealed class LeftHalfOnly : Component, ITouchFilter
    {
        public bool AcceptsTouch(Vector2 screenPoint, Camera? camera) => screenPoint.X < Middle.X;
    }

    /// <summary>
    /// All events go into one list, so the record shows their order across the different handler
    /// interfaces.
    /// </summary>
    private sealed class Listener
        : Component, IPressHandler, IReleaseHandler, IClickHandler, IEnterHandler, IExitHandler, ISelectHandler, IDeselectHandler
    {
        private readonly List<string> heard = [];

        public string Take()
        {
            string all = string.Join(' ', heard);
            heard.Clear();
            return all;
        }

        public void OnPointerPress(PointerEvent pointer) => heard.Add("press");
        public void OnPointerRelease(PointerEvent pointer) => heard.Add("release");
        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");
        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
        public void OnSelected(PointerEvent pointer) => heard.Add("select");
        public void OnDeselected(PointerEvent pointer) => heard.Add("deselect");
    }
}
