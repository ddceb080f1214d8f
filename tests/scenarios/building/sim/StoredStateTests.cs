/*
 * Writes damaged, impossible or foreign records into the store before the game loads them, and
 * checks that play goes on from sensible values. Most scenarios save a veteran first and then
 * alter the stored text, so the order of save, edit and entry matters. Tests that need a restart
 * run one Scenario several times, and each run finds what the one before it stored. Warnings are
 * collected by subscribing to the log before the game enters the building.
 */
using System.Text.RegularExpressions;
using Brickyard.Content.Buildings;
using static Brickyard.Scenarios.HomeProbe;
using static Brickyard.Scenarios.SiteProbe;

namespace Brickyard.Scenarios;

public class StoredStateTests
{
    private static int Total(int id) => BuildingPlan.Of(id).BrickCount;

    /// <summary>
    /// The first text cannot be parsed at all. The second is valid JSON whose values lie outside
    /// what the game allows.
    /// </summary>
    [Theory]
    [InlineData("{oops")]
    [InlineData("""{"AtBuilding":99,"AtWorld":5,"SpeedBuffLevel":-4,"EarningBuffLevel":400,"SigninDays":-3,"TotalWorkerCount":0,"LogOutTime":"soon"}""")]
    public void ADamagedOrImpossiblePlayerStartsWhereTheGameCanGoOn(string user) => Scenario.Play(game =>
    {
        Store.SetText("UserData0", user);
        Store.SetText("UserTool0", """{"ID":0,"BuildingToolId":9}""");
        Store.SetText("BuffData0", """{"ID":"0","QuiteTime":"yesterday"}""");
        game.EnterBuilding();
        game.Wait(3);
        // Building 99 is pulled back to the last one, while an unreadable record starts at
        // building 0.
        int at = user.Contains("99", StringComparison.Ordinal) ? BuildingDesign.All.Count - 1 : 0;
        Assert.Equal(
            (at, GameData.Instance.MapCtr.GetWorldId(at), 0, 0), (User.AtBuilding, User.AtWorld, User.SpeedBuffLevel, User.SigninDays));
        Assert.InRange(User.EarningBuffLevel, 0, 99);
        // No workers becomes one, and the unknown tool 9 becomes tool 0.
        Assert.Equal((1, 0), (User.TotalWorkerCount, GameData.Instance.UserToolData.BuildingToolId));
        Assert.True(Whole(User.GetGold()) >= 0);
        // Text that cannot be read is kept unchanged under a spare key, so the player's record is
        // not lost when a new one is saved.
        if (user.StartsWith("{oops", StringComparison.Ordinal)) Assert.Equal(user, Store.GetText("UserData0" + Store.SpareSuffix + "-1"));
    });

    /// <summary>
    /// The stored values go into the JSON as they are, so the texts for Gold bring their own
    /// quotation marks.
    /// </summary>
    [Theory]
    [InlineData("Level", "2147483647")]
    [InlineData("Level", "-5")]
    [InlineData("Gold", "\"xyz\"")]
    [InlineData("Gold", "\"{0,-740}\"")]
    [InlineData("Diamond", "-40")]
    public void ANumberThatPlayCannotMakeStartsFreshWithALineInTheLogAndPlayGoesOn(string field, string stored) => Scenario.Play(game =>
    {
        List<string> warned = [];
        Log.Written += line => warned.Add(line.Message);
        game.SaveVeteran(2);
        string key = field == "Diamond" ? "BuffData0" : "UserData0";
        // A record with a Diamond field has to exist, or the replacement below would find nothing
        // to change.
        if (key == "BuffData0") Store.SetText(key, """{"ID":"0","Diamond":7}""");
        // The quoted form is tried first because gold such as "{0,500}" holds a comma and a brace,
        // at which the second form would stop. With Level and -5, the whole pair becomes
        // "Level":-5.
        Store.SetText(key, Regex.Replace(Store.GetText(key), "\"" + field + "\":(\"[^\"]*\"|[^,}]*)", $"\"{field}\":{stored}"));
        game.EnterBuilding();
        Assert.Empty(MoneyCheck.NegativeAmounts());
        Assert.DoesNotContain($"\"{field}\":{stored}", Store.GetText(key), StringComparison.Ordinal);
        game.Wait(20);
        // A level of 2147483647 or -5 has started again at 1, with room for what twenty seconds of
        // play add.
        Assert.InRange(User.Level, 1, 5);
        Assert.True(Whole(User.GetGold()) >= 0);
        Assert.InRange(GameData.Instance.Buff.Diamond, 0, ReachAttribute.MostCount);
        Assert.Single(warned, line => line.Contains($"{key} holds {field}", StringComparison.Ordinal));
    });

    [Fact]
    public void APlayerWhoseIdIsNotItsKeysKeepsWhatIsPlayedUnderItsKeyFromRunToRun()
    {
        using var scenario = new Scenario();
        int upgraded = scenario.Run(game =>
        {
            game.SaveVeteran(2, level: 4, gold: "[{tM,5},{0,0}]");
            // Dropping the opening brace lets the new field be put in front of the others in the
            // same object.
            Store.SetText("UserData0", """{"ID":7,""" + Store.GetText("UserData0").TrimStart()[1..]);
            game.EnterBuilding();
            game.AwaitLoading();
            game.PutDialogsAway();
            game.Tap("UpgradeButtons/UpgradeButtonSpeed/Button");
            return User.SpeedBuffLevel;
        });

        Assert.Equal(5, upgraded);
        scenario.Run(game =>
        {
            game.ReachHub();
            // The id follows the key, not the record, and the upgrade bought in the first run is
            // still there. A record saved under id 7 would have left a second key, which the next
            // check rules out.
            Assert.Equal((0, 5), (User.ID, User.SpeedBuffLevel));
            Assert.Equal(["UserData0"], Store.Keys.Where(key => key.StartsWith("UserData", StringComparison.Ordinal)));
        });
    }

    [Fact]
    public void SavesOfANewerVersionAreReadAndToldOfOnce() => Scenario.Play(game =>
    {
        List<string> warned = [];
        Log.Written += line => warned.Add(line.Message);
        game.SaveVeteran(2, level: 4);
        Store.SetText("UserData0", """{"LogVersion":"99.0.0","Streak":12,""" + Store.GetText("UserData0").TrimStart()[1..]);
        game.EnterBuilding();
        game.Wait(5);
        Assert.Equal((2, 4), (User.AtBuilding, User.SpeedBuffLevel));
        // One line tells of the newer version and one of the field Streak, even after five seconds
        // of play.
        Assert.Single(warned, line => line.Contains("version 99.0.0", StringComparison.Ordinal));
        Assert.Single(warned, line => line.Contains("UserData0 holds Streak", StringComparison.Ordinal));
    });

    [Fact]
    public void AnUnreadableTimeOfAFinishedBuildingStartsItsGoldAnew() => Scenario.Play(game =>
    {
        game.SaveVeteran(1);
        // The replacement works only while the stored time reads exactly as GetSystemTime gives it
        // now.
        Store.SetText("BuildingData0", Store.GetText("BuildingData0").Replace(Utils.GetSystemTime(), "noon", StringComparison.Ordinal));
        game.EnterBuilding();
        game.Wait(2);
        Assert.NotNull(Utils.ReadTime(GameData.Instance.MapCtr.BuildingDatas[0].startGoldTime));
        // The period starts again in full, less the few seconds that have passed since loading.
        Assert.InRange(GameData.Instance.MapCtr.GetGoldTime(0), MapCtr.GoldPeriodSeconds - 5, MapCtr.GoldPeriodSeconds);
    });

    [Fact]
    public void ACountAboveTheTotalLeavesOneBrickToLay() => Scenario.Play(game =>
    {
        game.SaveVeteran(0, workers: 3);
        Store.SetText("BuildingData0", """{"BuildingID":0,"FinishBrickCount":5000,"TotalBrickCount":7}""");
        game.EnterBuilding();
        // Neither stored number is believed: the total comes from the plan, and 5000 laid bricks
        // become one less than that total. The building can so still be finished by play.
        Assert.Equal((Total(0) - 1, Total(0), false), (Laid.FinishBrickCount, Laid.TotalBrickCount, Laid.BuildingFinish));
        Assert.Equal(Total(0) - 1, StandingBricks());
        game.Until(() => Laid.BuildingFinish);
        Assert.Equal(Total(0), Laid.FinishBrickCount);
    });

    [Fact]
    public void TheLastBrickOfAWorldMovesThePlayerIntoTheNextOneAtTheNextStart()
    {
        // Building 7 is the last of world 0, and building 8 belongs to world 1.
        const int endOfLand = 7;
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            game.EnterSite(endOfLand, Total(endOfLand) - 3, workers: 10);
            game.Until(() => Laid.BuildingFinish);
            // Finishing unlocks the next world but does not move the player, which happens at the
            // following start.
            Assert.Equal((endOfLand, 0), (User.AtBuilding, User.AtWorld));
            Assert.False(GameData.Instance.WorldsData[1].IsLock);
        });

        scenario.Run(game =>
        {
            game.ReachHub();
            Assert.Equal((endOfLand + 1, 1), (User.AtBuilding, User.AtWorld));
            game.EnterBuilding();
            Assert.Equal((endOfLand + 1, false), (Laid.BuildingID, Laid.BuildingFinish));
        });
    }

    [Fact]
    public void AfterTheLastBuildingARunStillOpensOnTheHubAndBuildLeadsToTheNextButton()
    {
        int last = BuildingDesign.All.Count - 1;
        using var scenario = new Scenario();
        scenario.Run(game => game.EnterSite(last, Total(last)));
        scenario.Run(game =>
        {
            game.EnterBuilding();
            Assert.Equal((last, true), (Laid.BuildingID, Laid.BuildingFinish));
            Assert.IsType<HomeState>(GameStateManager.Instance.GetCurState());
            // Waits for whichever button shows first. A review button is tapped before the wait
            // for the next button begins.
            if (game.Until(() => game.Showing("BtnReview") || game.Showing("NextButton")) >= 0 && game.Showing("BtnReview")) game.Tap(
                "BtnReview");
            game.TapWhenReady("NextButton");
        });
    }

    /// <summary>
    /// A full list holds the delay and the interval. With one number or none there is no usable
    /// pair, and ten seconds are enough to show that the 5 is not taken as a delay.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"RQ_chaping":[5]}}""")]
    [InlineData("""{"data":{"RQ_chaping":null}}""")]
    public void AShortListOfPopUpTimesSwitchesThemOff(string reply) =>
        Scenario.Play(new DriverOptions { ServerConfig = reply }, game =>
        {
            game.EnterAsVeteran();
            game.Wait(10);
            Assert.Equal(0, game.CountOf("showInterstitial"));
        });
}
