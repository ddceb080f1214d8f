using Brickyard.Screw;
using static Brickyard.Playtest.ScrewRoutes;

namespace Brickyard.Scenarios;

/// <summary>The turns off the main road: a locked repair, a screw driven too deep, a bad part file, a building that finishes
/// first.</summary>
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
        game.TapWhenReady("LuosiPoint/" + HomeController.Instance.BdOrnamentConfigData[index].Type);
        game.Until(MakeButton);
        Assert.True(game.Showing("Make/AdLogo"));
        Assert.False(game.Showing("LuosiWindow/Card/Make/Free"));
        Assert.Contains("Open_LuosiWindow", game.Events);

        game.Ads = AdMode.Close;
        game.Tap(MakeButton);
        game.Wait(1);
        Assert.False(game.Showing(Puzzle));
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
        Play.LuoSiDaoPosSpeed = 30;
        game.Press(Finger.X, Finger.Y);
        game.Frame(3);
        Assert.Equal((1, 1f, 0), (Play.Index, Play.Misses, Play.Ended));
        Assert.True(game.Showing("meininghao/Far") && !game.Showing("meininghao/Early"), "it went too far");
        game.Release();
        game.AwaitScrew();
        Assert.True(Play.CanScrew);
    });

    [Fact]
    public void APartFileWithoutTheModelLeavesThePointsOwnValuesAndAFullGame() => Scenario.Play(game =>
    {
        Assets.Register(NingLuoSixml.Address, () => new TextFile("<objects><m name=\"Car\"><a><param>x,1,2</param></a></m></objects>"));
        List<string> warnings = [];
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
        Assert.DoesNotContain(game.Events, name => name.StartsWith("Exit_Luosi", StringComparison.Ordinal));
        Assert.True(game.Showing("HomeWindow/Maingame"));
        Assert.False(game.Showing(Marker));
    });
}
