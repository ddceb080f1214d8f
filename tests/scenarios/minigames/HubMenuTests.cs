/*
 * Plays the hub menu as a player meets it: locked cards, videos that unlock them, the sliding
 * second page, the guiding finger and the server's settings. The tests find cards through
 * Routes.HubCard and read a lock from the mask on the card. Most start on a new save with
 * ReachHub, while the unlocking test waits for loading itself, so as to see the guide, and plays
 * twice on one save.
 */
namespace Brickyard.Scenarios;

public class HubMenuTests
{
    private const string Save = "MixGamePrefs_220314";
    private const string Finger = "InfoNode/ObjFinger/Image";

    private static readonly EMode[] FrontGames = [EMode.Building, EMode.Jelly, EMode.Posina, EMode.Quenta];

    [Fact]
    public void OnlyAWholeVideoUnlocksAGameAndTheUnlockLasts()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.AwaitLoading();
            game.Until("View_Host/Guide");
            Assert.Contains("Enter_minigame", game.Events);
            Assert.Equal("Sushi Dash", game.Text("BtnJelly/Title"));
            Assert.All(FrontGames, mode => Assert.True(IsLocked(game, mode)));
            Assert.True(game.Showing(Finger));
            // Saved as soon as the guide shows, before any press, which is why the second run must
            // not show it again.
            Assert.Contains("\"pHostGuide\":true", Store.GetText(Save));

            // A video closed early counts as a click but not as a finish, and the card stays
            // locked.
            game.Ads = AdMode.Close;
            game.Tap(Routes.HubCard(EMode.Jelly));
            game.Wait(1);
            Assert.False(game.Showing("View_Host/Guide") || game.Showing(Finger));
            Assert.Contains("Click_AutoRepair", game.Events);
            Assert.DoesNotContain("Finish_AutoRepair", game.Events);
            Assert.True(IsLocked(game, EMode.Jelly));

            game.Ads = AdMode.Watch;
            game.Tap(Routes.HubCard(EMode.Jelly));
            game.Until(() => !IsLocked(game, EMode.Jelly));
            Assert.Contains("Finish_AutoRepair", game.Events);
            Assert.True(game.CanTap(Routes.HubCard(EMode.Jelly)), "The video must not start the game.");
        });

        // A new process on the same save, so the unlocked game can only come from what was stored.
        scenario.Run(game =>
        {
            game.AwaitLoading();
            game.Until("View_Host/InfoNode");
            Assert.False(game.Showing("View_Host/Guide") || game.Showing(Finger));
            Assert.Equal([EMode.Jelly], FrontGames.Where(mode => !IsLocked(game, mode)));
        });
    }

    /// <summary>The picture lies on a page within a margin; shown whole, the page's clear columns let a stripe of sky through.</summary>
    [Fact]
    public void TheMenuShowsItsPictureToTheScreensEdgesWithNothingClear() => Scenario.Play(game =>
    {
        game.ReachHub();
        game.Until("View_Host/RawImage");
        RawImage image = game.Find("View_Host/RawImage").Get<RawImage>()!;
        Texture page = image.Texture!;
        uint[] pixels = page.GetPixels();
        // Rounds outwards to take in each pixel that the shown part touches. On a page 1024 wide,
        // 0.1 to 0.9 is 102.4 to 921.6, so the columns run from 102 to 921.
        int left = (int)(image.Uv.X * page.Width), top = (int)(image.Uv.Y * page.Height);
        int right = (int)MathF.Ceiling(image.Uv.Max.X * page.Width) - 1, bottom = (int)MathF.Ceiling(image.Uv.Max.Y * page.Height) - 1;
        var edges = Enumerable.Range(top, bottom - top + 1).SelectMany(y => (int[])[y * page.Width + left, y * page.Width + right])
            .Concat(Enumerable.Range(left, right - left + 1).SelectMany(x => (int[])[top * page.Width + x, bottom * page.Width + x]));
        // The top byte is alpha, and anything short of full counts as clear. Corners are in both
        // lists, so a clear one counts twice.
        int clear = edges.Count(at => pixels[at] >> 24 != 0xFF);
        Assert.True(clear == 0, $"{clear} pixels at the edges of the menu's picture are clear, on its {page.Width} x {page.Height} page.");
    });

    [Fact]
    public void MoreSlidesInAndOutAndTheFingerReturnsToAnIdlePlayer() => Scenario.Play(game =>
    {
        game.ReachHub();
        string food = Routes.HubCard(EMode.Lorvek);
        Assert.False(game.Showing(food));

        game.Tap("InfoNode/BtnMore");
        game.Wait(0.6f);
        Assert.True(game.CanTap(food) && IsLocked(game, EMode.Lorvek));
        // While the second page is in, the cards of the first cannot be pressed.
        Assert.False(game.CanTap(Routes.HubCard(EMode.Building)));

        game.Tap(540, 1800);
        // The press that closes the page also starts the wait again: no finger after 9 seconds,
        // but one by 10.5.
        game.Wait(9);
        Assert.False(game.Showing(food) || game.Showing(Finger));
        Assert.True(game.CanTap(Routes.HubCard(EMode.Building)));
        game.Wait(1.5f);
        Assert.True(game.Showing(Finger));
    });

    [Fact]
    public void TheServerHidesAndFreesGames() =>
        Scenario.Play(
            new DriverOptions { ServerConfig = """{"data":{"QNmodel":[0,0],"LKmodel":[1,0],"DPmodel":[],"RQmodel":null}}""" }, game =>
        {
            game.ReachHub();
            Assert.False(game.Showing(Routes.HubCard(EMode.Quenta)));
            Assert.True(game.Showing("BtnGril/Tag"));
            Assert.False(game.Showing("BtnBuild/Tag"));
            // Quenta counts as not locked because its hidden card shows no mask, not because it
            // was freed. Building and Jelly keep their locks.
            Assert.Equal([EMode.Building, EMode.Jelly], FrontGames.Where(mode => IsLocked(game, mode)));
        });

    [Fact]
    public void BuildLeavesTheHub() => Scenario.Play(game =>
    {
        game.EnterBuilding();
        // Long enough for the event of the tenth second.
        game.Wait(11);
        Assert.Contains("Quit_minigame", game.Events);
        Assert.Contains("RQ_GameTime_10s", game.Events);
        Assert.Empty(game.FindAll("View_Host"));
    });

    /// <summary>
    /// False for a card that is hidden as well as for one that is unlocked, so a test that must
    /// tell them apart also checks that the card shows.
    /// </summary>
    private static bool IsLocked(Driver game, EMode mode) => game.Showing($"{Routes.HubCard(mode)}/Mask");
}
