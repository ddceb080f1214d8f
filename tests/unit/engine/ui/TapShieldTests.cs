/*
 * Checks who hears a press when panels with a TapShield lie over other things. Buttons and shields
 * write their names into a shared list, so its order shows both the receiver and that nothing else
 * heard the tap. Nodes made later under the same parent lie on top, so the order of creation is
 * part of each setup.
 */
namespace Brickyard.Tests;

public class TapShieldTests : UiTest
{
    [Fact]
    public void AShieldedPanelTurnsAwayPressesBeneathItButNotThoseOnItOrOverIt()
    {
        List<string> heard = [];
        Box(Root, "beneath", Screen.Width, Screen.Height).With<Button>()
            .Set<Button>(button => button.Clicked.Add(() => heard.Add("beneath")));
        SceneObject panel = Node(Root, "panel", 400, 400).With<TapShield>()
            .Set<TapShield>(shield => shield.TappedOutside.Add(() => heard.Add("outside")));
        Box(panel, "card", 400, 400);
        Box(panel, "ok", 100, 100).With<Button>().Set<Button>(button => button.Clicked.Add(() => heard.Add("ok")));
        // Made after the panel and 400 to its right, it lies over the shield but clear of the
        // panel's edge at 200.
        SceneObject over = Box(Root, "over", 100, 100).With<Button>().Set<Button>(button => button.Clicked.Add(() => heard.Add("over")));
        over.RectNode.AnchoredPosition = new Vector2(400, 0);
        // The card point is inside the panel's half size of 200 but off the button's 50, so
        // tapping it adds nothing to the list.
        Vector2 elsewhere = Middle + new Vector2(0, 600), card = Middle + new Vector2(150, 150);

        Tap(elsewhere);
        Tap(Middle);
        Tap(card);
        Tap(over);
        Assert.Equal(["outside", "ok", "over"], heard);
        Assert.Equal(panel, UiHits.ReceiverAt(elsewhere));

        // Once the panel is gone, what lay beneath is in reach again.
        panel.SetActive(false);
        Tap(elsewhere);
        Assert.Equal("beneath", heard[^1]);
    }

    [Fact]
    public void TheTopmostOfTwoShieldsThatShowTakesThePressAndAnEmptySpotCountsAsBeneath()
    {
        List<string> heard = [];
        SceneObject lower = Node(Root, "lower", 300, 300).With<TapShield>()
            .Set<TapShield>(shield => shield.TappedOutside.Add(() => heard.Add("lower")));
        Box(lower, "card", 300, 300);
        SceneObject upper = Node(Root, "upper", 200, 200).With<TapShield>()
            .Set<TapShield>(shield => shield.TappedOutside.Add(() => heard.Add("upper")));
        Box(upper, "card", 200, 200);
        upper.RectNode.AnchoredPosition = new Vector2(0, 500);

        Tap(Middle);
        // This spot is off both panels, yet the upper shield still takes it, as it took the tap on
        // the lower card.
        Tap(Middle + new Vector2(0, -700));
        Assert.Equal(["upper", "upper"], heard);

        // Scaled to nothing, as it is before it grows, a panel shows nothing and shields nothing.
        upper.Transform.LocalScale = Vector3.Zero;
        Tap(Middle + new Vector2(0, -700));
        Assert.Equal("lower", heard[^1]);
    }
}
