/*
 * Plays the canteen from the tutorial to a landed flight, in one scenario whose two runs share the
 * stored game. The first run goes by presses from the boost into the canteen, fills and sends a
 * helicopter, and follows its helpers on the site until they are gone. The second starts after
 * twelve minutes away and sends the helicopter that filled meanwhile from the offline popup. The
 * steps lean on one another: seats, flights and tutorial index carry over, so a step moved or
 * dropped changes the numbers expected after it.
 */
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class CanteenWalkTests
{
    private const string Guide = "NormalNewHandWidget/Bubble";

    private static TemWorkerGame Canteen => GameData.Instance.TemWkGame;

    /// <summary>From the tutorial's boost to a flight of twenty helpers, by presses alone; then the helicopter that filled
    /// overnight.</summary>
    [Fact]
    public void TheTutorialLeadsIntoTheCanteenAndAFlightReachesTheSite()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.SaveVeteran(QuietBuilding);
            // The stored text must change before the building is entered, because the game reads
            // its tutorial step from there. If the save no longer held exactly this index, Replace
            // would change nothing and the check for step 4 below would fail.
            Store.SetText("UserData0", Store.GetText("UserData0")!.Replace("\"NewHandIndex\":6", "\"NewHandIndex\":3"));
            game.EnterBuilding();
            game.Until("AdBuff/ClickView", 10);
            game.Wait(UiEvents.SettleSeconds);
            game.PressAtHand();
            game.Wait(0.5f);
            Assert.Equal(4, User.NewHandIndex);
            Assert.False(game.Showing(CanteenRoute.Button));

            // Until returns the seconds that it waited, so this also pins the delay: the button is
            // absent just after the boost and comes about 25 s later.
            Assert.InRange(game.Until(CanteenRoute.Button, 30), 24, 26);
            game.Tap(CanteenRoute.Button);
            game.Wait(0.5f);
            Assert.Equal(5, User.NewHandIndex);
            Assert.False(game.Showing("Maingame/BaseUI"));
            Assert.Equal(("9/15", true), (game.Text($"{CanteenRoute.View}/Bars/SeatProcess/Text"), Canteen.DayEnable));
            Assert.True(game.Find(CanteenRoute.Send).Require<Image>().IsGray);
            Assert.Matches(@"^\d\d:\d\d$", game.Text($"{CanteenRoute.Send}/Waiting/Text"));
            Assert.NotEqual("00:00", game.Text($"{CanteenRoute.Send}/Waiting/Text"));
            Assert.Contains("3", game.Text($"{CanteenRoute.View}/GoButton/Help"));
            // With 9 of 15 seats filled the button is grey; the press must not count as a flight.
            game.Tap(CanteenRoute.Send);
            Assert.Equal(0, Canteen.TemFlightTimes);

            game.Until(() => Canteen.TemFinishWorkerCount == 10, 60);
            Assert.Equal("10/15", game.Text($"{CanteenRoute.View}/Bars/SeatProcess/Text"));

            game.TapWhenReady(CanteenRoute.SpeedUp);
            Assert.Equal(10, Canteen.TotalSpeedBuff);
            Assert.False(game.Showing(CanteenRoute.SpeedUp));

            game.TapSeatSpot();
            game.Until(CanteenRoute.SeatsVideo);
            Assert.Equal(("15", 0.5f), (game.Text($"{CanteenRoute.Seats}/Card/Prize/Seats"), game.Find(
                $"{CanteenRoute.Seats}/Card/SeatFill/Fill").Require<Image>().FillAmount));
            game.TapWhenReady(CanteenRoute.SeatsVideo);
            Assert.Equal((1, 20), (Canteen.AddSeatTimes, Canteen.PlayerMaxSeats));

            game.Until(() => Canteen.IsHelicopterFull, 120);
            game.Wait(0.5f);
            Assert.False(game.Find(CanteenRoute.Send).Require<Image>().IsGray);
            Assert.False(game.Showing($"{CanteenRoute.Send}/Waiting"));
            game.Tap(CanteenRoute.Send);
            // Sending empties the seats at once, from 20 to 0, while the view goes back to the
            // site about two seconds later.
            Assert.Equal((1, 0), (Canteen.TemFlightTimes, Canteen.TemFinishWorkerCount));
            Assert.InRange(game.Until(() => game.Showing("Maingame/BaseUI"), 5), 1.9f, 2.3f);
            // Twenty helpers and not fifteen, as the video raised the seats before the helicopter
            // filled.
            game.Until(() => Helpers(game) == 20, 30);
            game.Until(() => !Canteen.HlcIsShowing, 100);
            Assert.Equal(0, Helpers(game));

            Canteen.TemFlightTimes = 2;
        });

        scenario.StayAway(TimeSpan.FromMinutes(12));
        scenario.Run(game =>
        {
            game.EnterBuilding();
            game.Until("TemOfflineWidget/Card/AdButton");
            Assert.Equal((20, "Send, earn x3"), (Canteen.TemFinishWorkerCount, game.Text("TemOfflineWidget/Card/AdButton/Text")));
            game.TapWhenReady("TemOfflineWidget/Card/AdButton");
            Assert.Equal((3, true), (Canteen.MulCall, Canteen.HlcIsShowing));
            game.Until("Numtweens/Num", 20);
            // Looks through all the labels, since others with other amounts may be up at the same
            // time; 1.5K is three times 500.
            game.Until(() => game.FindAll("Numtweens/Num").Any(label => label.Require<Text>().Value == "+1.5K"), 20);
        });
    }

    /// <summary>
    /// Sums over the looks 0 to 2, so that the count does not depend on which look a helper has.
    /// </summary>
    private static int Helpers(Driver game) => Enumerable.Range(0, 3).Sum(look => game.FindAll($"TemWorker{look}").Count);
}
