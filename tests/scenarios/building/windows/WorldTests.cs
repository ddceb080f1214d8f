/*
 * Plays whole games through a scripted driver to check how windows take turns: the welcome of a
 * new world, a banner held back by a gift, and the offer to start again after the last building.
 * Each test writes a veteran's save first and only then enters the building. After that it
 * alternates taps with waits and reads the result from the screen, the clock or the user's data.
 */
using Brickyard.Content.Buildings;
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class WorldTests
{
    private const string Welcome = "NewWorldWelcomeWidget";

    [Fact]
    public void ANewWorldIsWelcomedOnceWhileTheGameStandsStill()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.SaveVeteran(building: 8, level: 5, workers: 3);
            Store.SetText("WorldData1", """{"WorldID":1}""");
            game.EnterBuilding();
            game.Until($"{Welcome}/Step1/Card", 2);
            Assert.Equal(0, Clock.Scale);
            game.Wait(UiEvents.SettleSeconds);
            // The first tap leaves the clock at 0 with the story readable in full; only the second
            // sets it back to 1 and lets the window go.
            game.Tap($"{Welcome}/Mask");
            Assert.Equal(0, Clock.Scale);
            string story = Localization.Instance.GetValue("welcomeSeaLand");
            Assert.Equal(story, game.Text($"{Welcome}/Step1/Card/Story"));
            game.Tap($"{Welcome}/Mask");
            Assert.Equal(1, Clock.Scale);
            game.Wait(3);
            Assert.False(game.Showing(Welcome));
        });

        // The same scenario runs again without a new save, so the welcome stays away only if the
        // first run's showing of it was kept.
        scenario.Run(game =>
        {
            game.EnterBuilding();
            game.Wait(2);
            Assert.False(game.Showing(Welcome));
        });
    }

    [Fact]
    public void TheFinishedBuildingsBannerWaitsForTheGiftThatAskedFirst() => Scenario.Play(game =>
    {
        const string banner = "BuildingFinsihMsg/Drop/Holder/Pos/TopTips", gift = "OrnamentPopupWidget/Card";
        game.SaveVeteran(3, bricksLaid: 100, level: 20, workers: 4);
        game.EnterBuilding();
        game.PutDialogsAway();
        EventCenter.Broadcast(EGameEvent.home_OpenOrnamentPopupWidget, 0);
        EventCenter.Broadcast(EGameEvent.home_BuildFinish);
        game.Wait(3);
        Assert.True(game.Showing(gift));
        Assert.False(game.Showing(banner));
        game.TapWhenReady($"{gift}/Close");
        game.Until(banner, 2);
    });

    [Fact]
    public void AfterTheLastBuildingTheGameStartsAgainFromTheFirst() => Scenario.Play(game =>
    {
        int last = BuildingDesign.All.Count - 1;
        // Four bricks short of the plan, so the workers finish the last building themselves within
        // the 60 allowed below.
        game.SaveVeteran(last, BuildingPlan.Of(last).BrickCount - 4, level: 20, workers: 6);
        game.EnterBuilding();
        game.PutDialogsAway();
        game.Until("NextButton", 60);
        game.Wait(0.5f);
        game.PutDialogsAway();
        game.Tap("NextButton");
        game.Until("ReplayWidget/Card", 2);
        game.Tap("ReplayWidget/Card/Close");
        game.Wait(0.5f);
        // Closing the offer must not use it up: a second tap brings it back.
        game.Tap("NextButton");
        game.Until("ReplayWidget/Card", 2);
        game.Tap("ReplayWidget/Card/Replay");
        game.AwaitLoading();
        Assert.Equal((0, 1, 3), (User.AtBuilding, User.Level, User.TotalWorkerCount));
        Assert.InRange(Whole(User.GetGold()), 500, 5000);
    });
}
