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
