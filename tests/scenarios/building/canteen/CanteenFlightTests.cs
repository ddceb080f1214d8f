using static Brickyard.Scenarios.HomeProbe;
using static Brickyard.Scenarios.Placements;

namespace Brickyard.Scenarios;

public class CanteenFlightTests
{
    private static TemWorkerGame Canteen => GameData.Instance.TemWkGame;

    /// <summary>A flight sent from the offline popup takes off unseen, and must not send the player back from the canteen later.</summary>
    [Fact]
    public void AFlightSentFromOutsideTheCanteenLeavesItOpenToTheNextVisit() => Scenario.Play(game =>
    {
        SaveCanteen(game, seats: 15, flights: 0);
        game.EnterAsVeteran();
        game.TapWhenReady("TemOfflineWidget/Card/Normal");
        Assert.True(Canteen.HlcIsShowing);
        game.Wait(1);

        game.TapWhenReady(CanteenRoute.Button);
        game.Wait(4);
        Assert.True(RuntimeConfig.TemCamera!.SceneObject.ActiveSelf, "the canteen was closed by itself");
        Assert.False(game.Showing("Maingame/BaseUI"));
    });

    /// <summary>With one worker of the player's own, the second source has only the helicopter's. When they fly back, the source
    /// has no worker any more and says so, but its heap stays while there are bricks to take; a finished building shows none.</summary>
    [Fact]
    public void AShiftThatEndsLeavesTheHeapWhileTheBuildingHasBricksAndAFinishedOneShowsNone() => Scenario.Play(game =>
    {
        SaveCanteen(game, seats: 15, flights: 0);
        game.EnterAsVeteran(workers: 1);
        var second = game.Find("Source1").Require<BricksCreatPoint>();
        int lastWorkerLeft = 0;
        second.workerFinish.Add(() => lastWorkerLeft++);
        game.TapWhenReady("TemOfflineWidget/Card/Normal");
        game.Until(() => lastWorkerLeft > 0, TemWkConfigModel.TEMWORKER_WORK_TIME + 30);
        Assert.True(second.HasBrickLeft);
        Assert.True(second.brickHeap.SceneObject.ActiveInHierarchy, "the heap went with the helicopter's workers");

        GameData.Instance.MapCtr.SwitchUserBuilding(QuietBuilding - 1);
        game.AwaitLoading();
        Assert.IsType<ReviewState>(GameStateManager.Instance.GetCurState());
        BrickHeap[] heaps = [.. Scenes.AllObjects(includeInactive: true).Select(node => node.Get<BrickHeap>()).OfType<BrickHeap>()];
        Assert.NotEmpty(heaps);
        Assert.All(heaps, heap => Assert.False(heap.SceneObject.ActiveSelf));
    });

    /// <summary>The time to a full helicopter counts down to nothing, also while the meal is carried and the last visitor walks
    /// away.</summary>
    [Fact]
    public void TheTimeToAFullHelicopterNeverGoesBelowNothing() => Scenario.Play(game =>
    {
        SaveCanteen(game, seats: 14, flights: 0);
        game.EnterAsVeteran();
        game.TapWhenReady(CanteenRoute.Button);
        Cook cook = Scenes.FindComponent<Cook>()!;
        var (least, leastOfMeal) = (float.MaxValue, float.MaxValue);
        game.Until(() =>
        {
            (least, leastOfMeal) = (MathF.Min(least, Canteen.FullSeatLessTime), MathF.Min(leastOfMeal, cook.CookLessTime));
            return Canteen.IsHelicopterFull;
        }, 120);
        Assert.True(least >= 0 && leastOfMeal >= 0, $"{least} {leastOfMeal}");
    });
}
