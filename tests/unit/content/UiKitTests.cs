/*
 * Tests the kit's pieces as they appear on an overlay canvas, by their screen rectangles and by
 * taps fed to the pointer. Show instantiates a piece from a template and Tap presses and releases;
 * both run frames before they return, so that the assertions see the finished layout and the
 * handled input.
 */
using Brickyard.Content;

namespace Brickyard.Tests;

/// <summary>The pieces as the games get them: copied from a template, on a canvas, under the real pointer.</summary>
public sealed class UiKitTests : ContentTest
{
    /// <summary>
    /// The expected values are the lower left corner of a 200 by 100 box on a 1080 by 1920 screen
    /// with a margin of 32: 1080 - 32 - 200 = 848, 1920 - 32 - 100 = 1788, and centred (1080 - 200)
    /// / 2 = 440.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 32, 1788)]
    [InlineData(1, 0, 848, 32)]
    [InlineData(0.5f, 1, 440, 1788)]
    public void DockingLeavesTheMarginWhateverThePivot(float x, float y, float left, float bottom)
    {
        foreach (Vector2 pivot in new[] { Anchor.Center, Anchor.TopRight })
        {
            Rect place = Show(() => Ui.Node("Box", 200, 100).Pivoted(pivot).Dock(new Vector2(x, y))).RectNode.ScreenRect;
            AssertNear(new Vector3(left, bottom, 0), new Vector3(place.Min, 0), 0.1f);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("5")]
    [InlineData("Far too many words for one button")]
    public void AButtonKeepsItsIconAndChangingTextCentredAndInside(string words)
    {
        SceneObject button = Show(() => Ui.Button("Buy", ButtonStyle.Go, Icons.Coin).Says("1.25K"));
        button.Child<Text>("Text").Value = words;
        RunFrames();

        Rect whole = button.RectNode.ScreenRect;
        Rect icon = button.Child("Icon").RectNode.ScreenRect, text = button.Child("Text").RectNode.ScreenRect;
        // Equal space left of the icon and right of the text means that the pair is centred; with
        // the icon inside the left edge, the text is then inside the right one.
        Assert.Equal(icon.X - whole.X, whole.Max.X - text.Max.X, 0.1f);
        Assert.True(icon.X > whole.X && text.X > icon.Max.X - 0.1f);
    }

    [Fact]
    public void ControlsOnACardTakeTheirTapsUnderDecorationsAndOnlyTapsBesideItReachTheBackdrop()
    {
        SceneObject dialog = Show(() => Ui.FullScreen("Dialog").Children(
            Ui.Modal("Mask").Pressable(givesWay: false),
            Ui.Card("Card", 880, 1200).Children(
                Ui.Toggle("Toggle").At(0, 400),
                Ui.Slider("Slider", 400).At(0, 250),
                Ui.Dropdown("Choice", 400, "A", "B").At(0, 100),
                Ui.Label("Note", TextStyle.Note).At(0, -400),
                Ui.Rays("Rays", 1200),
                Ui.Hand("Hand").At(-20, 420))).Silent());
        int closed = 0;
        dialog.Child<Button>("Mask").Clicked.Add(() => closed++);

        // The order matters: the tap on Choice opens the list in which Item1, the second entry, is
        // tapped next. Note takes no input itself, yet a tap on it must not reach the mask behind
        // the card.
        foreach (string path in new[] { "Toggle", "Slider", "Choice", "Choice/List/Item1", "Note" })
            Tap(dialog.Child("Card/" + path).RectNode.ScreenRect.Center);
        Assert.True(dialog.Child("Card/Toggle/On").SceneObject.ActiveSelf);
        Assert.Equal(0.5f, dialog.Child<Image>("Card/Slider/Fill").FillAmount, 0.01f);
        Assert.Equal("B", dialog.Child<Text>("Card/Choice/Text").Value);
        Assert.Equal(0, closed);

        // The centred card is 880 wide and starts at x = 100, so x = 20 hits only the mask.
        Tap(new Vector2(20, 960));
        Assert.Equal(1, closed);
    }

    private static SceneObject Show(Func<SceneObject> build)
    {
        SceneObject canvas = Ui.Node("Canvas").With(new Canvas { Mode = CanvasMode.Overlay }).With<Raycaster>();
        SceneObject piece = Template.Instantiate(Template.Build(build), canvas.Transform);
        RunFrames();
        return piece;
    }

    private static void Tap(Vector2 point)
    {
        AwaitArrival(point);
        // Press and release get frames of their own, so that the pointer sees both states.
        foreach (bool held in new[] { true, false })
        {
            Pointer.Feed(point, held);
            RunFrames();
        }
    }
}
