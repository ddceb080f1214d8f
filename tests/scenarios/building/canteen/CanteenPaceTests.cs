using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class CanteenPaceTests
{
    private static TemWorkerGame Canteen => GameData.Instance.TemWkGame;

    /// <summary>At twenty times the pace each visitor still fills one seat: the seats fill in about a twentieth of the time, and no
    /// more.</summary>
    [Fact]
    public void AtTwentyTimesThePaceEveryVisitorFillsOneSeat() => Scenario.Play(game =>
    {
        game.EnterAsVeteran();
        game.TapWhenReady(CanteenRoute.Button);
        int most = 0;
        float seconds = game.Until(() =>
        {
            Canteen.AdSpecialBuffOn((int)AdTypes.TemWorkerSpeedup, TemWkConfigModel.AD_SPEED_BUFF_TIME);
            if (game.Frames % 6 == 0) game.Tap(540, 700);
            most = Math.Max(most, Canteen.TemFinishWorkerCount);
            return Canteen.IsHelicopterFull;
        }, 40);

        Assert.Equal(20, Canteen.TotalSpeedBuff);
        Assert.InRange(seconds, 6 * TemWkConfigModel.SecondsPerSeat / 20, 25);
        game.Wait(10);
        Assert.Equal((15, 15), (most, Canteen.TemFinishWorkerCount));
        Assert.InRange(game.FindAll("Visitors/FoodWorker0").Count + game.FindAll("Visitors/FoodWorker1").Count
            + game.FindAll("Visitors/FoodWorker2").Count, 0, 5);
    });
}
