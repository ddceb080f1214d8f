/*
 * Checks when the sign-in calendar opens by itself and what closing it pays. The number of claimed
 * steps is set by rewriting SigninDays in the saved user text, which has to happen after a save
 * exists and before the building is entered. The calendar comes roughly a minute after entry, so
 * tests that expect none wait 90 seconds to be past that time.
 */
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class SignInTests
{
    private const string Window = "SignInWindow/Card";

    [Fact]
    public void EachClosingPaysOnceAlsoWhenTheWindowWasOpenedTwice() => Scenario.Play(game =>
    {
        game.SaveVeteran(QuietBuilding);
        // Replace leaves the text as it is when it finds no match, so this relies on the saved
        // veteran having exactly one claimed step.
        Store.SetText("UserData0", Store.GetText("UserData0")!.Replace("\"SigninDays\":1", "\"SigninDays\":0", StringComparison.Ordinal));
        game.EnterBuilding();
        Assert.InRange(game.Until(Window, 80), 55, 75);
        Assert.Equal(5000, game.GoldFrom(() => game.TapWhenReady($"{Window}/Close")));
        Assert.Equal((1, Utils.GetSystemDay()), (User.SigninDays, User.SigninDay));

        // Opened again while open: one press still claims one step.
        var calendar = new SignInCtr(User);
        calendar.Open();
        calendar.Open();
        game.Wait(0.5f);
        int workers = User.TotalWorkerCount;
        game.Tap($"{Window}/Close");
        // The second step pays two workers. Had the double opening claimed twice, the step would
        // read 3 here.
        Assert.Equal((2, workers + 2), (User.SigninDays, User.TotalWorkerCount));

        calendar.Open();
        game.Wait(0.5f);
        // The third step is claimed through the Double button, and the wait is measured too, so
        // that gold paid after the tap counts.
        Assert.Equal(40000, game.GoldFrom(() =>
        {
            game.Tap($"{Window}/Buttons/Double");
            game.Wait(1);
        }));
        Assert.False(game.Showing(Window));
        Assert.Equal(3, User.SigninDays);
    });

    /// <summary>A calendar that opened over the repair would take the presses meant for the screws.</summary>
    [Fact]
    public void TheCalendarWaitsForTheRepairToEnd() => Scenario.Play(game =>
    {
        game.SaveRepairDue();
        Store.SetText("UserData0", Store.GetText("UserData0")!.Replace("\"SigninDays\":1", "\"SigninDays\":0", StringComparison.Ordinal));
        game.EnterBuilding();
        game.OpenPuzzle();
        game.Wait(90);
        Assert.False(game.Showing(Window));

        game.Tap("NingLuoSi/closebtn");
        // The calendar may already be due when the puzzle closes, so it can come after a second,
        // but not while the puzzle is still going away.
        Assert.InRange(game.Until(Window, 80), 1, 75);
    });

    /// <summary>
    /// The two runs rule out one reason each. The first stays on the day of the claim with one step
    /// taken. The second comes a day later, so the day no longer holds the calendar back, and seven
    /// claimed steps must do it.
    /// </summary>
    [Fact]
    public void NothingOpensAgainOnTheDayOfAClaimNorAfterTheLastStep()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.SaveVeteran(QuietBuilding);
            game.EnterBuilding();
            game.Wait(90);
            Assert.False(game.Showing(Window));
        });

        scenario.StayAway(TimeSpan.FromDays(1));
        scenario.Run(game =>
        {
            Store.SetText(
                "UserData0", Store.GetText("UserData0")!.Replace("\"SigninDays\":1", "\"SigninDays\":7", StringComparison.Ordinal));
            game.EnterBuilding();
            game.Wait(90);
            Assert.False(game.Showing(Window));
        });
    }
}
