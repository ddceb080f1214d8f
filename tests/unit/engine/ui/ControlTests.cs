/*
 * Drives toggles, sliders, dropdowns and an immediate-mode window through the pointer, as a user
 * would. Each test builds its controls, feeds taps, drags or the wheel, and reads back both the
 * value and what is shown. Panel is the window under test; it keeps its state in fields, which the
 * window test reads.
 */
namespace Brickyard.Tests;

public class ControlTests : UiTest
{
    [Fact]
    public void ACopiedToggleAndSliderKeepTheirStateAndAnswerThePointer()
    {
        SceneObject template = Template.Build(() =>
        {
            SceneObject panel = new SceneObject().With<RectNode>();
            SceneObject box = Box(panel, "toggle").At(0, 400), bar = Box(panel, "slider", 400, 100);
            // The mark is built inactive, so finding it active in the copy shows that the toggle
            // applied IsOn.
            box.Add(new Toggle { IsOn = true, OnMark = Box(box, "mark").Inactive() });
            RectNode knob = Node(bar, "knob").RectNode;
            bar.Add(new Slider { Max = 10, WholeNumbers = true, Value = 3, Bar = bar.Require<Image>(), Handle = knob });
            return panel;
        });
        SceneObject copy = Template.Instantiate(template, Root.Transform);
        (Toggle toggle, Slider slider) = (copy.Child<Toggle>("toggle"), copy.Child<Slider>("slider"));
        List<object> changes = [];
        toggle.Changed.Add(on => changes.Add(on));
        slider.Changed.Add(value => changes.Add(value));
        Assert.Equal((true, 0.3f), (toggle.OnMark!.ActiveSelf, slider.Bar!.FillAmount));

        Tap(toggle);
        // The bar is 400 wide, so 45 right of the middle is 245 / 400 * 10 = 6.125, which rounds
        // to 6. The held pointer then leaves the bar and the value stops at Max.
        Point(Middle + new Vector2(45, 0), true);
        Point(Middle + new Vector2(500, 300), true);
        Assert.Equal([false, 6f, 10f], changes);
        Assert.Equal((false, Middle.X + 200), (toggle.OnMark.ActiveSelf, slider.Handle!.ScreenRect.Center.X));
    }

    [Fact]
    public void ADropdownOpensOverLaterSiblingsAndClosesOnAChoiceOrBesideIt()
    {
        SceneObject box = Box(Root, "dropdown", 300, 100), list = Node(box, "list").At(0, -300).With<ColumnLayout>().Inactive();
        Button item = Box(list, "item", 300, 100).Inactive().Add<Button>();
        Text caption = Node(box, "text").Add<Text>();
        Dropdown dropdown = box.Add(new Dropdown { Options = ["a", "b"], List = list, ItemTemplate = item, Caption = caption });
        // This box covers the list's place and comes later in the tree, so the item can be tapped
        // only if the open list is lifted above it.
        Box(Root, "later", 1000, 400).At(0, -300);

        Tap(box);
        Tap(list.Child("Item1"));
        Assert.Equal((1, "b", false), (dropdown.Value, caption.Value, dropdown.IsOpen));

        Tap(box);
        // The template and two items make three: opening again must not pile up items from the
        // first time.
        Assert.Equal(3, list.Transform.ChildCount);
        Tap(new Vector2(10, 10));
        Assert.Equal((1, false), (dropdown.Value, list.ActiveSelf));
    }

    [Fact]
    public void AGuiWindowTakesClicksFromTheCanvasScrollsAndIsDraggedByItsTitle()
    {
        int clicksBehind = 0;
        Box(Root, "behind", Screen.Width, Screen.Height).Add<Button>().Clicked.Add(() => clicksBehind++);
        Panel panel = new SceneObject().Add<Panel>();
        // Gui.Texts has nothing to find until OnGui has run once.
        RunFrames();

        Tap(Place("second"));
        Tap(Place("tick"));
        Assert.Equal((1, true, 0), (panel.Clicks, panel.Ticked, clicksBehind));

        // The wheel acts on what lies under the pointer, so the pointer is put over the list
        // first.
        Point(Place("line 0"), false);
        Pointer.FeedWheel(-100);
        RunFrames(2);
        Assert.Equal((false, true), (Gui.Texts().Any(it => it.Text == "line 0"), Gui.Texts().Any(it => it.Text == "line 19")));

        // Screen Y runs upwards and window Y downwards, so a drag by -200 moves the window to
        // +200.
        Drag(Place("title"), new Vector2(100, -200) * Gui.Scale);
        AssertNear(new Vector2(100, 200), panel.Area.Min);

        static Vector2 Place(string text) => Gui.Texts().Single(it => it.Text == text).Area.Center;
    }

    private sealed class Panel : Component
    {
        public Rect Area = new(0, 0, 300, 200);
        public int Clicks;
        public bool Ticked;
        private Vector2 scrolled;

        /// <summary>
        /// Gui.Window returns the area after any drag. Without storing it the window would fall
        /// back to its old place at the next call.
        /// </summary>
        protected override void OnGui() => Area = Gui.Window(0, Area, "title", () =>
        {
            // The different amounts tell the buttons apart: a count of 1 means one click on
            // "second" and none on "first".
            Gui.Row(() => Clicks += (Gui.Button("first") ? 10 : 0) + (Gui.Button("second") ? 1 : 0));
            Ticked = Gui.Toggle(Ticked, "tick");
            scrolled = Gui.Scroll(scrolled, 100, () =>
            {
                for (int i = 0; i < 20; i++) Gui.Label($"line {i}");
            });
        });
    }
}
