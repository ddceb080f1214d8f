/*
 * Follows the repair where it leaves the plain road: a video closed or watched, a screw that
 * overshoots, a part file that lacks the model, and a building finished while the puzzle is open.
 * Each test saves a due repair, enters the building and plays on through the real screens, then
 * reads Play, the ornament's data and the events. The last test needs two runs of one scenario,
 * because what the first run saves has to be met again by the second.
 */
using Brickyard.Content.Buildings;
using Brickyard.Screw;
using static Brickyard.Playtest.ScrewRoutes;

namespace Brickyard.Scenarios;

/// <summary>The turns off the main road: a locked repair, a screw driven too deep, a bad part file, a building that finishes
/// first, with and without a paid repair.</summary>
public class ScrewRoadTests
{
    private static int PuzzleObjects => Scenes.Find("LuosiRoot")!.Transform.ChildCount;

    [Fact]
    public void TheFirstRepairIsFreeAndALaterOneOpensOnlyAfterItsVideo() => Scenario.Play(game =>
    {
        int index = game.SaveRepairDue(repair: 1);
        game.EnterBuilding();
        game.PutDialogsAway();
        game.Until(Marker, 60);
        // The marker is found by the ornament's type, which is also the name that the puzzle's
        // model must bear at the end.
        game.TapWhenReady("LuosiPoint/" + HomeController.Instance.BdOrnamentConfigData[index].Type);
        game.Until(MakeButton);
        Assert.True(game.Showing("Make/AdLogo"));
        Assert.False(game.Showing("LuosiWindow/Card/Make/Free"));
        Assert.Contains("Open_LuosiWindow", game.Events);

        game.Ads = AdMode.Close;
        game.Tap(MakeButton);
        game.Wait(1);
        Assert.False(game.Showing(Puzzle));
        // Unlock is what the video buys, and Active is what a completed repair sets. A closed
        // video must leave the first unset, and the puzzle shut.
        Assert.False(HomeController.Instance.BdOrnamentData[index].Unlock);

        game.Ads = AdMode.Watch;
        game.Tap(MakeButton);
        game.Until(Puzzle);
        Assert.True(HomeController.Instance.BdOrnamentData[index].Unlock);
        Assert.Equal(HomeController.Instance.BdOrnamentConfigData[index].Type, Play.CurrentModel!.Name);
        Assert.False(game.Showing("LuosiWindow"));
    });

    [Fact]
    public void AScrewDrivenPastItsPlaceInOneFrameIsAMissAndPlayGoesOn() => Scenario.Play(game =>
    {
        game.SaveRepairDue();
        game.EnterBuilding();
        game.PutDialogsAway();
        game.OpenPuzzle();
        game.AwaitScrew();
        // Set once the screw is ready and before the press, so that it passes its place between
        // two frames and the game gets no frame in which a release would count.
        Play.LuoSiDaoPosSpeed = 30;
        game.Press(Finger.X, Finger.Y);
        game.Frame(3);
        // The screw is used up with one miss and the game is still open (ended is 0), whereas
        // holding on at the usual speed ends the repair at once.
        Assert.Equal((1, 1f, 0), (Play.Index, Play.Misses, Play.Ended));
        Assert.True(game.Showing("meininghao/Far") && !game.Showing("meininghao/Early"), "it went too far");
        game.Release();
        game.AwaitScrew();
        Assert.True(Play.CanScrew);
    });

    [Fact]
    public void APartFileWithoutTheModelLeavesThePointsOwnValuesAndAFullGame() => Scenario.Play(game =>
    {
        // Registered before the building is entered, so that the puzzle meets this file, which is
        // well formed but describes another model.
        Assets.Register(NingLuoSixml.Address, () => new TextFile("<objects><m name=\"Car\"><a><param>x,1,2</param></a></m></objects>"));
        List<string> warnings = [];
        // Collects log lines of whatever kind from here on, which is why the check at the end
        // looks for the words about the part file.
        Log.Written += line => warnings.Add(line.Message);
        game.SaveRepairDue();
        game.EnterBuilding();
        game.PutDialogsAway();
        game.OpenPuzzle();
        game.Assemble();
        Assert.Equal(NingLuoSi.EndSuccess, Play.Ended);
        Assert.Contains(warnings, line => line.Contains("part file"));
    });

    [Fact]
    public void ABuildingThatFinishesBehindThePuzzleTakesItAwayWithoutPaying() => Scenario.Play(game =>
    {
        int index = game.SaveRepairDue(bricksLeft: 3);
        game.EnterBuilding();
        game.PutDialogsAway();
        game.OpenPuzzle();
        game.DriveHome();
        game.Until(() => HomeController.Instance.MainBuildGame.Building.BuildingFinish, 120);
        game.Wait(1);
        Assert.False(game.Showing(Puzzle));
        Assert.Equal(0, PuzzleObjects);
        Assert.False(HomeController.Instance.BdOrnamentData[index].Active);
        // Neither the finish nor the fail event may appear: the building's finish ends the puzzle
        // without settling it, unlike a change of building, which logs a failure.
        Assert.DoesNotContain(game.Events, name => name.StartsWith("Exit_Luosi", StringComparison.Ordinal));
        Assert.True(game.Showing("HomeWindow/Maingame"));
        Assert.False(game.Showing(Marker));
    });

    /// <summary>
    /// A video paid for a repair whose puzzle the building's finish then ends. The finished building offers it nowhere again, so the
    /// video opens the next building's locked repair instead, and a line says so: that one is made with no second video.
    /// </summary>
    [Fact]
    public void ARepairPaidForAndEndedByTheFinishIsMadeAtTheNextBuildingWithoutASecondVideo()
    {
        // Built by hand and not through Scenario.Play, as both runs must share one store: the
        // repair paid for in the first is redeemed in the second.
        using var scenario = new Scenario();
        string thing = scenario.Run(game =>
        {
            int index = game.SaveRepairDue(repair: 1, bricksLeft: 3);
            game.EnterBuilding();
            game.PutDialogsAway();
            game.Until(Marker, 60);
            game.TapWhenReady(Marker);
            int videos = game.CountOf(Video);
            game.TapWhenReady(MakeButton);
            game.Until(Puzzle);
            Assert.Equal(videos + 1, game.CountOf(Video));
            game.Until(() => !game.Showing(Puzzle), 120);
            Assert.True(HomeController.Instance.MainBuildGame.Building.BuildingFinish, "the finish ended the puzzle");
            // Paid for but not made: this is the state in which the video has to be carried over
            // to the next building.
            Assert.True(HomeController.Instance.BdOrnamentData[index] is { Unlock: true, Active: false });

            // The last repair of building 1 that is not free takes over the video. The second run
            // picks the same row by its index, and the name returned here leads to its marker.
            OrnamentConfigData next = ConfigModel.GetOrnamentConfigDatas(1).Last(row => !row.IsFree);
            string name = Localization.Instance.GetValue(next.Type).ToLowerInvariant();
            game.Until($"{UIConstDefine.MsgWindow}/Plate/Text", 3);
            Assert.Equal(Placeholders.Fill(Localization.Instance.GetValue(PaidRepairs.CarriedKey), [name]),
                game.Text($"{UIConstDefine.MsgWindow}/Plate/Text"));
            game.TapWhenReady(NextBuilding);
            game.AwaitLoading();
            return next.Type;
        });

        scenario.Run(game =>
        {
            // The next building is built up to its second repair, the one that would ask for a video, with what comes before it owned.
            List<OrnamentConfigData> rows = ConfigModel.GetOrnamentConfigDatas(1);
            int index = rows.FindLastIndex(row => !row.IsFree);
            int total = BuildingPlan.Of(1).BrickCount;
            // The share of bricks that the repair needs is rounded up, and one is added to be past
            // it. With 250 bricks and 33 percent, (8250 + 99) / 100 gives 83 where the exact share
            // is 82.5, and the count becomes 84.
            Store.SetText("BuildingData1", $$"""
                {"BuildingID":1,"FinishBrickCount":{{(total * rows[index].Percent + 99) / 100 + 1}},"TotalBrickCount":{{total}},
                "BuildingFinish":false,"startGoldTime":"{{Utils.GetSystemTime()}}"}
                """);
            // Earlier ornaments are stored as made, so that the repair at the index is the one
            // due. Nothing is stored here for that one: its unlocking has to come from the video
            // of the first run.
            for (int i = 0; i < index; i++)
            {
                Store.SetText($"OrnamentData1_{i}", $$"""
                    {"Key":"1_{{i}}","BuildingId":1,"Index":{{i}},"Active":true,"Popup":true,"Unlock":true}
                    """);
            }

            game.EnterBuilding();
            game.PutDialogsAway();
            game.Until(Marker, 60);
            game.TapWhenReady("LuosiPoint/" + thing);
            game.Until(MakeButton);
            Assert.False(game.Showing("Make/AdLogo"));
            // Counted before the tap and compared after the claim, so a video shown at any point
            // of the making would be noticed.
            int videos = game.CountOf(Video);
            game.Tap(MakeButton);
            game.Until(Puzzle);
            game.Assemble();
            game.TapWhenReady(Success + "/Claim");
            Assert.True(HomeController.Instance.BdOrnamentData[index].Active);
            Assert.Equal(videos, game.CountOf(Video));
        });
    }

    private const string Video = "showRewardVideo";
    private const string NextBuilding = "Buttom/Next/NextButton";
}
