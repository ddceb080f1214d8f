using System.Globalization;
using static Brickyard.Scenarios.HomeProbe;
using static Brickyard.Scenarios.Placements;

namespace Brickyard.Scenarios;

public class CanteenCountdownTests
{
    private const string InCanteen = CanteenRoute.Send + "/Waiting/Text";
    private const string OnSite = "TemWButton/View/Process/Text";

    /// <summary>
    /// A visit to the workshop ends the canteen's meal and queue, so that its reckoning of the time to a full helicopter starts
    /// again higher. The counts that the player watches, on the site and in the canteen, wait for it instead of going back.
    /// </summary>
    [Fact]
    public void TheCountToAFullHelicopterDoesNotGoBackAfterAVisitToTheWorkshop() => Scenario.Play(game =>
    {
        SaveCanteen(game, seats: 10, flights: 0);
        game.EnterAsVeteran();
        game.TapWhenReady(CanteenRoute.Button);
        int left = Watch(game, InCanteen, int.MaxValue, seconds: 1);

        // Long enough for the first visitor to be well into a meal.
        left = Watch(game, InCanteen, left, seconds: 25);

        game.TapWhenReady(CanteenRoute.Return);
        left = Watch(game, OnSite, left, seconds: 1);
        game.EnterWorkshop();
        game.Wait(3);
        game.TapWhenReady(WorkshopRoute.Return);
        game.AwaitLoading();
        game.Until(OnSite, 10);
        left = Watch(game, OnSite, left, seconds: 2);
        game.TapWhenReady(CanteenRoute.Button);
        left = Watch(game, InCanteen, left, seconds: 40);

        // Seats that a video adds are more to fill, and that count goes up at once.
        GameData.Instance.TemWkGame.AddSeats();
        game.Frame(2);
        const float seat = TemWkConfigModel.SecondsPerSeat;
        Assert.InRange(Seconds(game.Text(InCanteen)), left + 4 * seat, left + 6 * seat);
    });

    /// <summary>Reads a count every frame for a while; it may stand but never rise, and starts no higher than it was.</summary>
    /// <returns>The last second that it showed.</returns>
    private static int Watch(Driver game, string path, int was, float seconds)
    {
        game.Until(path, 5);
        for (int frame = 0; frame < seconds * Clock.FrameRate; frame++)
        {
            int now = Seconds(game.Text(path));
            Assert.True(now <= was, $"{path} went back from {was} s to {now} s");
            was = now;
            game.Frame();
        }

        return was;
    }

    private static int Seconds(string text) => int.Parse(text[..2], CultureInfo.InvariantCulture) * 60
        + int.Parse(text[3..], CultureInfo.InvariantCulture);
}
