/*
 * Walks through the landmarks of a game: the first start, the end of a building, and the replay
 * after the last one. Each scenario brings the player to that point and compares the stored
 * records and the state in GameData with what should follow. Bricks must not be laid at the hub,
 * and a replay must reset the city without touching the diamonds.
 */
using Brickyard.Content.Buildings;
using static Brickyard.Scenarios.HomeProbe;
using static Brickyard.Scenarios.SiteProbe;

namespace Brickyard.Scenarios;

public class WalkTests
{
    [Fact]
    public void AFirstRunStoresEveryRecordAndLaysNothingWhileTheHubIsInFront() => Scenario.Play(game =>
    {
        game.ReachHub();
        string[] keys =
            ["GameSetting0", "UserData0", "WorldData0", "WorldData1", "UserTool0", "TemWkData0", "NewHandData0", "TrackData0", "BuffData0"];
        Assert.All(keys, key => Assert.NotNull(Store.Peek(key)));
        Assert.All(Enumerable.Range(0, ToolConfigModel.GetToolsConfigData().Count), id => Assert.NotNull(Store.Peek($"ToolData{id}")));
        Assert.Null(Store.Peek("TaskData0"));
        Assert.Equal([false, true], GameData.Instance.WorldsData.Select(world => world.IsLock));
        Dictionary<int, BuildingData> buildings = GameData.Instance.MapCtr.BuildingDatas;
        // Only building 0 starts unlocked, so the expected locks are false and then true
        // throughout. The buildings are sorted by id because a dictionary promises no order.
        Assert.Equal(Enumerable.Range(0, BuildingDesign.All.Count).Select(id => id != 0), buildings.Values.OrderBy(b => b.BuildingID)
            .Select(b => b.Lock));
        Assert.Equal(BuildingPlan.Of(0).BrickCount, buildings[0].TotalBrickCount);

        game.Wait(10);
        // Ten seconds at the hub leave both the bricks and the upgrade timer at zero.
        Assert.Equal((0, 0), (buildings[0].FinishBrickCount, User.UpgradeTimer));
    });

    [Fact]
    public void TheLastBrickFinishesTheBuildingUnlocksTheNextAndSetsTheCameraCircling() => Scenario.Play(game =>
    {
        game.EnterSite(0, BuildingPlan.Of(0).BrickCount - 2, workers: 3);
        game.Until(() => Laid.BuildingFinish);
        BuildingData first = GameData.Instance.MapCtr.BuildingDatas[0];
        Assert.Equal((true, BuildingPlan.Of(0).BrickCount), (first.GoldCreated, first.FinishBrickCount));
        // The next building is unlocked at once, yet the player stays at building 0.
        Assert.Equal((false, 0), (GameData.Instance.MapCtr.BuildingDatas[1].Lock, User.AtBuilding));
        Assert.Contains("FinishBuildling1_1", game.Events);

        Transform rig = Scenes.FindComponent<CameraDraw>()!.Transform;
        game.Wait(1);
        float before = rig.LocalEulerAngles.Y;
        game.Wait(1);
        // The camera turns six degrees a second in the negative direction. The signed difference
        // holds across zero too: from 2 to 356 it is -6.
        Assert.Equal(-6, Maths.DeltaAngle(before, rig.LocalEulerAngles.Y), 0.1f);
    });

    [Fact]
    public void AReplayAfterTheLastBuildingStartsTheCityAgainAndKeepsDiamondsAndTheTutorial() => Scenario.Play(game =>
    {
        int last = BuildingDesign.All.Count - 1;
        // All bricks of the last building are laid already, so entering leads straight to the
        // button for the next one.
        game.SaveVeteran(last, BuildingPlan.Of(last).BrickCount, level: 30, workers: 30, gold: "{2,5}");
        Store.SetText("BuffData0", """{"ID":"0","Diamond":40}""");
        game.EnterBuilding();
        game.Until(() => game.Showing("NextButton"));
        game.Wait(2);

        // Every gift of the building came due at once, and each is offered in turn.
        game.PutDialogsAway();

        game.TapWhenReady("NextButton");
        game.TapWhenReady("ReplayWidget/Card/Replay");
        game.AwaitLoading();

        // Gold, level and upgrades are back at their starting values. The tutorial index stays at
        // 6, so the replay does not begin with the lessons.
        Assert.Equal(("{0,500}", 1, 0, 0, 0), (User.Gold, User.Level, User.SpeedBuffLevel, User.EarningBuffLevel, User.WorkerBuffLevel));
        Assert.Equal((3, 0, 6), (User.TotalWorkerCount, User.AtBuilding, User.NewHandIndex));
        Assert.Equal(40, GameData.Instance.Buff.Diamond);
        Dictionary<int, BuildingData> buildings = GameData.Instance.MapCtr.BuildingDatas;
        Assert.Equal((0, false, false), (buildings[0].FinishBrickCount, buildings[0].BuildingFinish, buildings[0].Lock));
        Assert.All(buildings.Values.Where(building => building.BuildingID > 0), building => Assert.True(building.Lock));
        Assert.Equal([false, true], GameData.Instance.WorldsData.Select(world => world.IsLock));
    });
}
