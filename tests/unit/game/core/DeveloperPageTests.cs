/*
 * Checks the hidden developer window: the tap gesture that opens its page, the free camera and the
 * log console. Open builds a fresh world with the wanted tap counts and keeps the window in the
 * shared door field, so it must come before any helper that taps. OpenPage also performs the
 * gesture, and the tests then tap buttons by name or by the text drawn on screen.
 */
using Brickyard.Content;
using Brickyard.Desktop;

namespace Brickyard.Tests;

public class DeveloperPageTests : CoreTest
{
    private GMSwitch door = null!;

    /// <summary>
    /// The counts 2 and 3 ask for the hold area, step 1 twice, then step 2 three times. In H1211222
    /// the early 2 only starts the steps over, whereas a tap too many or a repeated hold spoils the
    /// gesture.
    /// </summary>
    [Theory]
    [InlineData("H11222", true)]
    [InlineData("H1211222", true)]
    [InlineData("H1122", false)]
    [InlineData("H111222", false)]
    [InlineData("H11HH222", false)]
    [InlineData("11222", false)]
    public void OnlyTheExactGestureOpensThePage(string taps, bool opens)
    {
        Open([2, 3]);
        Gesture(taps);
        Assert.Equal(opens, door.gmPage.ActiveSelf);
    }

    [Fact]
    public void WithoutTapCountsTheWindowTakesNoPress()
    {
        Open([]);
        // With no graphic in the window, nothing in it can catch a press.
        Assert.Empty(door.GetAllInChildren<Graphic>());
    }

    [Fact]
    public void TheFreeCameraFollowsADragReturnsAndGoes()
    {
        OpenPage();
        Transform main = new SceneObject().Tagged(Camera.MainTag).With<Camera>().At(1, 2, 3).Transform;
        TapTool("BtnCamera");
        Transform free = door.Child("Page/Test/myCamera");
        AwaitArrival(new Vector2(500, 200));
        // A drag of 100 pixels moves the camera one unit, from x 1 to x 2.
        foreach (float x in (float[])[500, 600])
        {
            Pointer.Feed(new Vector2(x, 200), held: true);
            RunFrames();
        }
        Pointer.Feed(new Vector2(600, 200), held: false);
        RunFrames();
        AssertNear(new Vector3(2, 2, 3), free.Position, tolerance: 0.01f);
        TapTool("BtnResetCamera");
        AssertNear(main.Position, free.Position, tolerance: 0.01f);
        TapTool("BtnCamera");
        Assert.Equal((true, null), (free.IsDestroyed, door.GetInChildren<CameraMove>()));
    }

    [Fact]
    public void TheConsoleCollectsFiltersShowsAndClearsTheLog()
    {
        OpenPage();
        TapTool("BtnConsole");
        RunFrames();
        Debugger console = door.Transform.Root.Require<Debugger>();
        Log.Warning("a loose brick");
        Assert.Equal(Color.Yellow, console.FpsColor);
        Log.Exception(new InvalidOperationException("a fallen wall"));
        TakeExceptions();
        Assert.Equal(Color.Red, console.FpsColor);

        TapGui("FPS:");
        Assert.Single(Shown("a loose brick"));
        TapGui("Warning [1]");
        Assert.Empty(Shown("a loose brick"));
        // Tapping the filter hides the line, but its button still shows the count.
        Assert.Single(Shown("Warning [1]"));

        Rect line = Assert.Single(Shown("a fallen wall"));
        // Taps left of the text, on the row's selector. The message then shows twice, in the list
        // and in the details.
        Tap(new Vector2(line.X - 25, line.Center.Y));
        Assert.Equal(2, Shown("a fallen wall").Count());

        TapGui("Clear");
        Assert.Empty(Shown("a fallen wall"));
        Assert.Equal(Color.White, console.FpsColor);
        // Skips the first page, which is the one already open.
        foreach (DebugType page in Enum.GetValues<DebugType>().Skip(1))
        {
            TapGui($"{page}");
            Assert.Single(Shown($"{page} Information"));
        }
        TapGui("退出程序");
        Assert.True(World.IsQuitting);
    }

    private static IEnumerable<Rect> Shown(string words) => Gui.Texts().Where(text => text.Text.Contains(words)).Select(text => text.Area);

    private static void TapGui(string words) => Tap(Shown(words).First().Center);

    private void TapTool(string name) => Tap(door.Child("Page/Tools/Panel/Buttons/" + name));

    private void Gesture(string taps)
    {
        foreach (char tap in taps) Tap(door.Child(tap == 'H' ? "Gesture/Hold" : $"Gesture/Step{tap}"));
    }

    private void OpenPage()
    {
        Open([1, 1]);
        Gesture("H12");
    }

    private void Open(int[] tapCounts)
    {
        // The content comes first, then the world with the tap counts, then the scene with the UI
        // roots, which has to be loaded before the window opens.
        GameHost.OpenContent();
        Restart(new Settings { DeveloperTaps = tapCounts });
        Assets.RegisterScene("Test/Roots", () => UiRoots.BuildingRoots());
        Scenes.Load("Test/Roots");
        RunFrames();
        door = (GMSwitch)UIManager.Instance.OpenWindow(GMSwitch.GMWindow)!;
        RunFrames();
    }
}
