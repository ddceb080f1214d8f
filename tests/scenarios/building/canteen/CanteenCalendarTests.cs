using static Brickyard.Scenarios.Placements;

namespace Brickyard.Scenarios;

public class CanteenCalendarTests
{
    private static TemWorkerGame Canteen => GameData.Instance.TemWkGame;

    private static TemWkData Record => GameData.Instance.UserTemWkData;

    /// <summary>Seats fill while the game is closed and empty when the clock is set back; a new day after the free flights starts
    /// afresh.</summary>
    [Fact]
    public void SeatsFollowTheTimeAwayAndADayStartsAfresh()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            SaveCanteen(game, seats: 3, flights: 1);
            game.SaveVeteran();
            game.ReachHub();
            Assert.Equal((3, 15), (Canteen.TemFinishWorkerCount, Canteen.PlayerMaxSeats));
        });

        // 5 minutes: 300 / 34.4 seats more.
        scenario.StayAway(TimeSpan.FromMinutes(5));
        Assert.Equal(3 + 8, scenario.Run(game => { game.ReachHub(); return Canteen.TemFinishWorkerCount; }));

        // The clock set back empties them; the day's free flights are then used up.
        scenario.StayAway(TimeSpan.FromMinutes(-40));
        Assert.Equal(0, scenario.Run(game =>
        {
            game.ReachHub();
            Canteen.TemFlightTimes = 3;
            return Canteen.TemFinishWorkerCount;
        }));

        scenario.StayAway(TimeSpan.FromDays(1));
        var nextDay = scenario.Run(game =>
        {
            game.ReachHub();
            return (Record.DataDay == $"{game.Now:yyyy-MM-dd}", Record.DayEnable, Record.TemFlightTimes, Record.TemFinishWorkerCount);
        });
        Assert.Equal((true, false, 0, 0), nextDay);
    }

    /// <summary>A full helicopter with a free flight left keeps the day on which it filled until it is sent; that flight is not
    /// counted.</summary>
    [Fact]
    public void AFullHelicopterOfYesterdayWaitsToBeSentWithItsSeats()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            Store.SetText("TemWkData0", $$"""
                {"UserId":0,"DataDay":"{{game.Now:yyyy-MM-dd}}","DayEnable":true,"TemFinishWorkerCount":25,"TemFlightTimes":2,"AddSeatTimes":2}
                """);
            game.SaveVeteran();
            game.ReachHub();
        });

        scenario.StayAway(TimeSpan.FromDays(1));
        scenario.Run(game =>
        {
            game.EnterBuilding();
            game.TapWhenReady("TemOfflineWidget/Card/Normal");
            Assert.Equal((2, 0, 25), (Canteen.TemFlightTimes, Canteen.TemFinishWorkerCount, Canteen.Passengers));
            game.Wait(1.1f);
            Assert.Equal((0, 0, $"{game.Now:yyyy-MM-dd}"), (Record.TemFlightTimes, Record.AddSeatTimes, Record.DataDay));
            game.Until(() => game.FindAll("TemWorker0").Count + game.FindAll("TemWorker1").Count + game.FindAll("TemWorker2")
                .Count == 25, 40);
        });
    }
}
