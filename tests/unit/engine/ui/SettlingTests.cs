namespace Brickyard.Tests;

/// <summary>Nothing takes a press before it has been showing for a beat and its opening motion is over.</summary>
public class SettlingTests : UiTest
{
    private static readonly int BeatFrames = (int)MathF.Ceiling(UiEvents.SettleSeconds * Clock.FrameRate);

    /// <summary>
    /// How many frames each kind of arrival keeps presses away for, pressing in every other frame from the arrival on. A
    /// grow-in, a slide and a fade hold it until they end; a pulse, and a punch that comes once it stands, do not; the beat of what
    /// waits out of view counts from when it comes into view. No press that it refuses reaches what lies beneath.
    /// </summary>
    public static TheoryData<string, int> Arrivals() => new()
    {
        { "made", BeatFrames },
        { "switched on", BeatFrames },
        { "given a parent", BeatFrames },
        { "growing in for a second", 60 },
        { "its parent sliding in for a second", 60 },
        { "its parent fading in for a second", 60 },
        { "its parent waiting off the screen for a second, then sliding in", 60 + 6 + BeatFrames },
        { "pulsing", BeatFrames },
        { "punched once it stands", 0 },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void APressBeforeTheButtonStandsStillGoesToNothing(string arrival, int heldFrames)
    {
        int clicks = 0, beneath = 0;
        SceneObject? button = null;

        // While the button is out of view, what lies beneath it is pressed, rightly.
        Box(Root, "beneath", 600, 600).With<Button>()
            .Set<Button>(it => it.Clicked.Add(() => beneath += button!.RectNode.IsShowing ? 1 : 0));
        RunSeconds(1);
        SceneObject card = Node(Root, "card", 400, 400).With<CanvasGroup>();
        button = Box(card, "button").With<Button>().Set<Button>(it => it.Clicked.Add(() => clicks++));
        Arrive(arrival, card, button);

        int frames = 0;
        while (clicks == 0 && frames < 3 * Clock.FrameRate) frames += PressNow();
        Assert.Equal(0, beneath);
        Assert.InRange(frames, heldFrames, heldFrames + 3);
    }

    /// <summary>The log names the press that asked, also when it asks after the button has grown back, or after a delay.</summary>
    [Fact]
    public void WhatAPressSetsGoingRunsAsPartOfThatPress()
    {
        List<SceneObject?> causes = [];
        SceneObject button = Box(Root, "button").With<Button>();
        button.Require<Button>().Clicked.Add(() =>
        {
            button.Transform.TweenScale(1, 0.3f).OnComplete(() => causes.Add(UiEvents.Cause));
            button.Require<Button>().After(0.5f, () => causes.Add(UiEvents.Cause));
        });

        Tap(Middle);
        RunFrames();
        Assert.Null(UiEvents.Cause);
        RunSeconds(1);
        Assert.Equal([button, button], causes);
    }

    private void Arrive(string arrival, SceneObject card, SceneObject button)
    {
        switch (arrival)
        {
            case "switched on":
                card.SetActive(false);
                RunSeconds(1);
                card.SetActive(true);
                break;
            case "given a parent":
                SceneObject aside = Node(Root, "aside");
                card.Transform.SetParent(aside.Transform);
                RunSeconds(1);
                card.Transform.SetParent(Root.Transform);
                break;
            case "growing in for a second":
                button.Transform.LocalScale = new Vector3(0.4f);
                button.Transform.TweenScale(1, 1);
                break;
            case "its parent sliding in for a second":
                card.RectNode.AnchoredPosition = new Vector2(0, -50);
                card.RectNode.TweenAnchoredPosition(Vector2.Zero, 1);
                break;
            case "its parent waiting off the screen for a second, then sliding in":
                // It comes into view only as the slide ends: the wait and the slide are not the beat.
                card.RectNode.AnchoredPosition = new Vector2(0, -20 * Screen.Height);
                card.RectNode.TweenAnchoredPosition(Vector2.Zero, 0.1f).Delayed(1);
                break;
            case "its parent fading in for a second":
                card.Require<CanvasGroup>().Alpha = 0;
                card.Require<CanvasGroup>().TweenAlpha(1, 1);
                break;
            case "pulsing":
                button.Transform.TweenScale(1.05f, 0.35f).Yoyo();
                break;
            case "punched once it stands":
                RunSeconds(1);
                button.Transform.PunchScale(new Vector3(0.1f), 0.4f);
                break;
        }
    }

    // A press and a release in the two frames that follow, with no waiting for the button.
    private static int PressNow()
    {
        Pointer.Feed(Middle, held: true);
        RunFrames();
        Pointer.Feed(Middle, held: false);
        RunFrames();
        return 2;
    }
}
