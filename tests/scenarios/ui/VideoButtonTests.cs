using Brickyard.Building;
using Brickyard.Content;

namespace Brickyard.Scenarios;

public class VideoButtonTests
{
    /// <summary>
    /// A press that asks for a video is found on a button without the video icon, or on one whose icon cannot be seen yet as it
    /// fades in, and not on one that shows it.
    /// </summary>
    [Fact]
    public void APressForAVideoIsFoundOnlyOnAButtonThatShowsNoVideoIcon() => Scenario.Play(game =>
    {
        SceneObject fixture = Fixture(game);
        SceneObject Asking(string name, float x) => AskingForAVideo(Place(fixture, name, x));
        Asking("Plain", -250);
        Asking("Marked", 250).Children(Ui.Icon("Logo", Icons.Video, 80));
        Asking("Fading", 0).Tweak(button => button.RectNode.AnchoredPosition = new Vector2(0, -400))
            .With(new CanvasGroup { Alpha = 0.02f }).Children(Ui.Icon("Logo", Icons.Video, 80));
        Place(fixture, "Quiet", 0);
        game.Frame();

        using var presses = new VideoPresses { Shot = "fixture" };
        foreach (string name in (string[])["Plain", "Marked", "Fading", "Quiet"])
        {
            game.Tap($"Fixture/{name}");
            game.Wait(0.5f);
        }

        Assert.Equal(["Fixture/Plain", "Fixture/Fading"], presses.Found.Select(finding => finding.Path));
    });

    /// <summary>A button that takes the video icon while it is held counts as one that showed none: it changed under the finger.</summary>
    [Fact]
    public void APressIsJudgedByTheButtonAsItStoodWhenThePressBegan() => Scenario.Play(game =>
    {
        SceneObject changing = AskingForAVideo(Place(Fixture(game), "Changing", 0));
        game.Wait(UiEvents.SettleSeconds);

        using var presses = new VideoPresses { Shot = "fixture" };
        Vector2 middle = changing.RectNode.ScreenRect.Center;
        game.Press(middle.X, middle.Y);
        changing.Children(Ui.Icon("Logo", Icons.Video, 80));
        game.Frame();
        game.Release();
        game.Wait(0.5f);

        Assert.Equal(["Fixture/Changing"], presses.Found.Select(finding => finding.Path));
    });

    // Over everything, on the site of a player past the tutorial, where videos are closed at once.
    private static SceneObject Fixture(Driver game)
    {
        game.EnterAsVeteran();
        game.Ads = AdMode.Close;
        return new SceneObject("Fixture")
            .With(new Canvas { Mode = CanvasMode.Camera, OverridesSorting = true, SortingOrder = 30000 }).With<Raycaster>();
    }

    private static SceneObject AskingForAVideo(SceneObject button) =>
        button.Tweak(node => node.Require<Button>().Clicked.Add(() => AdManager.Instance.ShowVideoAd(AdTypes.RepairObj)));

    private static SceneObject Place(SceneObject parent, string name, float x)
    {
        SceneObject node = new SceneObject(name)
            .With(new RectNode { SizeDelta = new Vector2(300, 200), AnchoredPosition = new Vector2(x, 0) })
            .With<Image>().With<Button>();
        parent.Children(node);
        return node;
    }
}
