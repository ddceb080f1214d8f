/*
 * Covers the main turns of the food game: a win and the return to the hub, a line of food laid
 * twice, a failure continued by a video, and entry to the endless mode. Tests that need a certain
 * player write PlayerData0 before entering, since the game takes its record from there. Outcomes
 * are read from the controllers, the panels and the stored wallet in JellyPrefsData.
 */
namespace Brickyard.Scenarios;

using Brickyard.Lorvek;

public class FoodGameRoadTests
{
    [Fact]
    public void ALevelIsWonByHoldingAndTheHubTakesThePlayerBack() => Scenario.Play(game =>
    {
        game.EnterFoodGame();
        Assert.Contains("LK_VHLevelEnter_1", game.Events);
        Assert.True(Store.HasKey("PlayerData0"));
        Assert.Equal("0", game.Text("UIMain/moneyGo/Coins/Text"));
        // With no time server the device's clock stands in at once, so the day of the endless plays is never 1970.
        Assert.InRange(GameController.instance.NowUnixTime - Lorvek.Utils.ToUnixTimestamp(game.Now), -2, 2);

        game.StartRun();
        Assert.False(game.Showing("UIMain/moneyGo"));
        Assert.Equal(GameSate.End, game.HoldToTheEnd());
        game.Until("panelWin/BtnNext", 10);
        // The panel's 250 is an offer, not yet paid: the wallet holds just the 50 earned in the
        // run. It still holds 50 back in the hub, because the player goes on without the video.
        Assert.Equal("+250", game.Text("panelWin/Prize/CoinNum"));
        Assert.Contains("LK_LevelCompente_1", game.Events);
        // The win alone does not raise the level; going on from the win panel does.
        Assert.Equal(1, GameController.instance.PlayerData.level);
        Assert.Contains("1|50", Store.GetText("JellyPrefsData"));

        game.NextLevelFromWin();
        Assert.Equal(2, GameController.instance.PlayerData.level);
        Assert.Equal(20, GameController.instance.PlayerData.CurLockProgress);

        game.DeclineFreeHead();
        game.BackToHub();
        Assert.Contains("1|50", Store.GetText("JellyPrefsData"));
    });

    [Fact]
    public void ALevelLineLaidASecondTimeStartsFromItsOwnFirstFood() => Scenario.Play(game =>
    {
        game.EnterFoodGame();
        FoodManager manager = FoodManager.instance;
        // The positions may be copied only once the whole line is laid, or the first list would be
        // too short to compare with.
        game.Until(() => manager.IsLaid, 10);
        float[] first = [.. manager.foods.Select(food => food.Transform.LocalPosition.X)];

        bool laid = false;
        // Laying the same level again adds to manager.foods and leaves the first line in place, so
        // the list then holds the first line followed by the second.
        manager.InsFoodByInfo(ResDataManager.instance!.GetGuankaInfo(1)!, () => laid = true);
        game.Until(() => laid, 10);

        Assert.Equal(first, manager.foods.Take(first.Length).Select(food => food.Transform.LocalPosition.X));
        float[] second = [.. manager.foods.Skip(first.Length).Select(food => food.Transform.LocalPosition.X)];
        Assert.Equal(first.Length, second.Length);
        // The second line begins at the X of the first one's first food instead of carrying on
        // from its last.
        Assert.Equal(first[0], second[0]);
        // Food is laid towards lower X, so sorting the positions in descending order must change
        // nothing.
        Assert.Equal(second.OrderDescending(), second);
    });

    [Fact]
    public void TouchingABadFoodFailsTheRunAndAVideoContinuesIt() => Scenario.Play(game =>
    {
        Store.SetText("PlayerData0", """{"level":2,"GuankaId":2}""");
        game.EnterFoodGame();
        game.StartRun();
        Assert.Equal(GameSate.Failed, game.HoldToTheEnd());
        game.Until("panelLose/BtnContinue", 5);
        game.Wait(1);
        Assert.Contains("LK_VHLevelFail_2", game.Events);

        game.Tap("panelLose/BtnContinue");
        game.Until(() => GameController.instance.GameSate == GameSate.Start, 10);
        Assert.False(game.Showing("panelLose"));
    });

    /// <summary>The endless mode opens at its level, and a day's free plays are used before a video is asked for.</summary>
    [Theory]
    [InlineData(PlayerData.LevelOfEndless - 1, 1, false, 0)]
    [InlineData(PlayerData.LevelOfEndless, 1, true, 0)]
    [InlineData(PlayerData.LevelOfEndless, 0, true, 1)]
    public void TheEndlessModeOpensAtItsLevelAndAsksForAVideoOnlyWhenTheFreePlaysAreUsed(
        int level, int freePlays, bool isEndless, int videos) =>
        Scenario.Play(game =>
        {
            // With two dollar signs, doubled braces are filled in and single ones stay as JSON
            // text.
            Store.SetText("PlayerData0", $$"""{"level":{{level}},"GuankaId":{{level}}}""");
            game.EnterFoodGame();
            // Set on the live record after entering, so the free plays are exactly the number
            // given when the mode is asked for.
            GameController.instance.PlayerData.TodayPlayNoEndTimes = freePlays;
            int before = game.CountOf("showRewardVideo");
            Scenes.FindComponent<UIMain>()!.ChangeGameModeNoEnd();
            game.Wait(4);
            // One level short, nothing happens. At the level, one free play opens the mode with no
            // video, and none left costs one video first. Videos are counted from before the call,
            // so earlier ones do not matter.
            Assert.Equal(
                (isEndless, videos), (GameController.instance.GameMode == GameMode.NoEnd, game.CountOf("showRewardVideo") - before));
        });
}
