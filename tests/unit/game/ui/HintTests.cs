/*
 * Sends single letters as hints through the event manager and reads the labels back from the
 * canvas, top to bottom, as one text. The constructor opens the content and makes the hint
 * controller first, so it is there when Send notifies.
 */
using Brickyard.Desktop;

namespace Brickyard.Tests;

public class HintTests : UiFrameworkTest
{
    public HintTests()
    {
        GameHost.OpenContent();
        _ = new Controller_Hint();
    }

    /// <summary>From the top down.</summary>
    private static List<Text> Labels => [.. Views.UICanvasRoot.GetAllInChildren<Text>().OrderByDescending(it => it.RectNode.ScreenRect.Y)];

    private static string Shown => string.Concat(Labels.Select(label => label.Value));

    [Fact]
    public void HintsStackInOrderFadeAndComeBackOpaque()
    {
        Send("abc");
        RunFrames(2);
        // Hints sent together appear one after another, so two frames show just the first.
        Assert.Equal("a", Shown);
        RunSeconds(0.3f);
        Assert.Equal("abc", Shown);
        // Nothing is hit at a label's centre, so hints do not block clicks beneath them.
        Assert.All(Labels, label => Assert.Null(UiHits.TopAt(label.RectNode.ScreenRect.Center)));

        RunSeconds(1.35f);
        Assert.InRange(Labels[0].Alpha, 0.01f, 0.9f);
        Assert.Equal(1, Labels[2].Alpha);
        RunSeconds(1);
        Assert.Empty(Labels);

        Send("0123456789");
        // Ten hints at once bring back labels that had faded, which must be fully opaque again.
        Assert.Equal(Enumerable.Repeat(1f, 10), Labels.Select(label => label.Alpha));
    }

    [Fact]
    public void AnEleventhHintTakesThePlaceOfOnePushedOutAndHidingAllFreesThem()
    {
        Send("0123456789");
        RunSeconds(1.3f);
        Send("x");
        RunFrames();
        // Ten fit at a time, so the eleventh pushes out the oldest, "0".
        Assert.Equal("123456789x", Shown);

        EventManager.Instance.Notify(ListenID.HIDE_ALL_PANEL);
        Send("y");
        Assert.Equal("y", Shown);
    }

    private static void Send(string letters)
    {
        foreach (char letter in letters) EventManager.Instance.Notify(ListenID.SET_HINT_DISPLAY, letter.ToString());
    }
}
