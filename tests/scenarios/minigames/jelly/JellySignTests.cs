/*
 * Drives the jelly game's sign-in calendar through its buttons and compares the outcome with the
 * text stored under JellyPrefsData. One test keeps a single Scenario for two runs with a day
 * between them, so the second run starts from what the first one saved. The other writes a record
 * by hand before the game is entered. Both reach the calendar through Open, which enters the game
 * and then raises the event that shows the view.
 */
namespace Brickyard.Scenarios;

public class JellySignTests
{
    private const string Sign = "View_JellySign/Content/";

    [Fact]
    public void ADayIsFreeOnceThenTheNextOneEarlyForAVideoAndTheCalendarIsStoredPlainly()
    {
        // The dates are compared as text, so the clock starts at a known time. The expected text
        // stops at the hour because the minutes may run on during play.
        using var scenario = new Scenario(new DriverOptions { Now = new DateTime(2025, 6, 2, 9, 0, 0) });
        scenario.Run(game =>
        {
            Open(game);
            Assert.True(game.Showing(Sign + "BtnSign") && game.Showing(Sign + "Btn7"));
            game.Tap(Sign + "BtnSign");
            Assert.Contains("DaySign_001", game.Events);
            Assert.Contains("\"pSignDate\":\"2025-06-02 09:", Store.GetText("JellyPrefsData"));
            Assert.True(game.Showing(Sign + "BtnAd") && !game.Showing(Sign + "BtnSign"));

            // The video takes the next day early: the stored date moves to 3 June while the clock
            // still reads 2 June.
            game.Tap(Sign + "BtnAd");
            game.Until(() => game.Events.Contains("AD_002_DaySign"));
            Assert.Contains("\"pSignDate\":\"2025-06-03 09:", Store.GetText("JellyPrefsData"));
            Assert.False(game.Showing(Sign + "BtnAd") || game.Showing(Sign + "BtnSign"));
        });

        // The clock now reads 3 June, the date the video already stored, so no free sign-in is due
        // and just the video is offered.
        scenario.StayAway(TimeSpan.FromDays(1));
        scenario.Run(game =>
        {
            Open(game);
            Assert.True(game.Showing(Sign + "BtnAd") && !game.Showing(Sign + "BtnSign"));
            game.Tap(Sign + "Btn7");
            game.Until(() => JellyGameInfoLogic.Instance.GetRoleData(12).UnLock);
            Assert.False(game.Showing(Sign + "Btn7"));
        });
    }

    [Fact]
    public void WithEveryDayTakenNothingIsOfferedAndAnUnreadableDateCountsAsNone() => Scenario.Play(game =>
    {
        Store.SetText("JellyPrefsData", """{"pListItem":["1|5"],"pSignDay":[1,2,3,4,5,6,7],"pSignDate":"02/06/2025 x"}""");
        Open(game);
        Assert.False(game.Showing(Sign + "BtnSign") || game.Showing(Sign + "BtnAd") || game.Showing(Sign + "Btn7"));
        // The entry "1|5" still shows as 5 coins, so a date that can't be read does not cost the
        // player the rest of the record.
        Assert.Equal("5", game.Text("UIJellySource/Item/Text"));
    });

    private static void Open(Driver game)
    {
        game.EnterJelly();
        EventManager.Instance.Notify(ListenID.OPEN_JELLY_SIGN_VIEW);
        game.Until(Sign + "BtnClose");
        game.Wait(0.5f);
    }
}
