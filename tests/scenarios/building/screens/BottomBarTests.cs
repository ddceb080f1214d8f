/*
 * Checks what the bottom of the home screen sells and does: three upgrades for gold or a video,
 * the automatic tap, and the way from a finished building to the next. The tests enter through a
 * prepared save, act by taps, and compare the user's data with what the screen shows. Where exact
 * gold matters the clock is stopped first, or GoldFrom takes out what the bricks pay. The test of
 * the automatic tap hands the time left from its first run to its second.
 */
using Brickyard.Content.Buildings;
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class BottomBarTests
{
    private static readonly string[] VideoButtons = ["BtnSpeedAd", "BtnWorkerAd", "BtnEarnAd"];
    private static readonly string[] Cards = ["UpgradeButtonSpeed", "UpgradeButtonWorker", "UpgradeButtonEarn"];

    [Fact]
    public void AnUpgradeIsSoldAtExactlyItsPriceAndNotBelow() => Scenario.Play(game =>
    {
        game.EnterAsVeteran(level: 8, workers: 9);
        // With the clock at a standstill no brick pays, so the gold stays exactly what the test
        // sets.
        Clock.Scale = 0;
        (string Card, Func<BigNumber> Price, Func<int> Level)[] upgrades =
        [
            ("UpgradeButtonSpeed", () => ConfigModel.GetSpeedConfig(User.SpeedBuffLevel).SUpgradeNeedGold, () => User.SpeedBuffLevel),
            ("UpgradeButtonEarn", () => ConfigModel.GetEarnConfig(User.EarningBuffLevel).EUpgradeNeedGold, () => User.EarningBuffLevel),
            ("UpgradeButtonWorker", () => ConfigModel.GetWorkerConfig(User.WorkerBuffLevel).WUpgradeNeedGold, () => User.WorkerBuffLevel),
        ];
        // At level 8 no video is offered; once all three upgrades have reached 9, the end of the
        // test finds all three buttons ready.
        Assert.DoesNotContain(VideoButtons, game.Showing);
        foreach (var (card, price, level) in upgrades)
        {
            // One gold short of the price, then exactly the price: at a price of 500, 499 must
            // leave the button dead and 500 must sell. The cast means that the price has to fit an
            // int.
            User.SetGold(new BigNumber((int)Whole(price()) - 1));
            game.Frame(5);
            Assert.False(game.CanTap($"{card}/Button"));

            User.AddGold(new BigNumber(1));
            game.Frame(5);
            game.Tap($"{card}/Button");
            // Gold of zero shows that the price was taken once and in full.
            Assert.Equal((9, 0), (level(), Whole(User.GetGold())));
            // The price is a function of the level and is read anew here, after the sale, so the
            // card must already show what the next level costs.
            Assert.Equal(NumUtils.SimpleToNormalValue(price()), game.Text($"{card}/Cost/Text"));
            Assert.False(game.Showing($"{card}/AtLimit"));
        }

        game.Frame(5);
        Assert.All(VideoButtons, button => Assert.True(game.CanTap(button)));
    });

    [Fact]
    public void AWholeVideoBuysThreeLevelsOfItsOwnUpgrade() => Scenario.Play(game =>
    {
        game.EnterAsVeteran(level: 9, workers: 10);
        Clock.Scale = 0;
        // A video closed early buys nothing, so speed stays at 9 while the worker video, watched
        // to its end, goes from 9 to 12.
        game.Ads = AdMode.Close;
        game.TapAndSettle("BtnSpeedAd");
        game.Ads = AdMode.Watch;
        game.TapAndSettle("BtnWorkerAd");
        Assert.Equal((9, 12, 9), (User.SpeedBuffLevel, User.WorkerBuffLevel, User.EarningBuffLevel));

        game.TapAndSettle("BtnEarnAd");
        game.TapAndSettle("BtnSpeedAd");
        Assert.Equal((12, 12, 12), (User.SpeedBuffLevel, User.WorkerBuffLevel, User.EarningBuffLevel));
        Assert.Single(game.Events, "AD_RQ_Worker");
    });

    /// <summary>
    /// The outcome must be the same with either amount of gold, so that it rests on the levels
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("{0,0}")]
    [InlineData("{9,1}")]
    public void NothingIsOfferedAtTheLimits(string gold) => Scenario.Play(game =>
    {
        game.EnterAsVeteran(level: 99, workers: 99, gold);
        Assert.DoesNotContain(game.Buttons(), path => path.Contains("UpgradeButtons"));
        Assert.All(Cards, card => Assert.Equal((true, false), (game.Showing($"{card}/AtLimit"), game.Showing($"{card}/Cost"))));
    });

    [Fact]
    public void TheAutomaticTapAddsUpRestsBehindTheHubAndOutlastsTheRun()
    {
        using var scenario = new Scenario();
        int left = scenario.Run(game =>
        {
            game.EnterAsVeteran();
            game.TapAndSettle("ClickAdBtn");
            game.TapAndSettle("ClickAdBtn");
            // A tap pays 100 here, so 900 to 1000 gold in three seconds means nine or ten
            // automatic taps. The clock then reads a little under ten minutes, which shows that
            // the second press added to the first.
            Assert.InRange(game.GoldFrom(() => game.Wait(3)), 900, 1000);
            Assert.StartsWith("09:5", game.Text("ClickBtn/TxtTime"));

            game.Tap("MinigameBtn/Button");
            // Read once the hub is open, as the time must stand still from there; the same value
            // is what the next run has to find.
            int before = User.AutoClickTime;
            game.Wait(5);
            Assert.Equal(before, User.AutoClickTime);
            return before;
        });

        scenario.Run(game =>
        {
            game.EnterBuilding();
            Assert.InRange(User.AutoClickTime, left - 1, left + 1);
            Assert.True(game.Showing("ImgAnimator"));

            // Shortens the rest to one second instead of waiting for minutes; after that the plain
            // icon is back and no tap pays.
            User.AutoClickTime = 1;
            game.Wait(1.1f);
            Assert.True(game.Showing("ImgIcon") && !game.Showing("TxtTime"));
            Assert.Equal(0, game.GoldFrom(() => game.Wait(1)));
        });
    }

    [Fact]
    public void AFinishedBuildingLeadsToTheNextEvenFromBehindAnotherView() => Scenario.Play(game =>
    {
        game.SaveVeteran(0, BuildingPlan.Of(0).BrickCount - 8, workers: 2);
        game.EnterBuilding();
        game.PutDialogsAway();
        // The labels are counted before the page is hidden. The bricks laid behind it must not add
        // any, so the number of children has to be the same afterwards.
        SceneObject labels = game.Find("Numtweens");
        int pooled = labels.Transform.ChildCount;
        EventCenter.Broadcast(EGameEvent.home_ShowMainPageUI, false);
        // Stops one brick before the end, so that the labels are compared before the finish
        // changes the screen.
        game.Until(() => Site.Building.FinishBrickCount == Site.Building.TotalBrickCount - 1, 60);
        Assert.Equal(pooled, labels.Transform.ChildCount);

        game.Until(() => Site.Building.BuildingFinish);
        Assert.InRange(game.Until("BuildingFinishEffect/Confetti"), 0.9f, 1.1f);
        game.Wait(1.2f);
        Assert.DoesNotContain(["ClickBtn", "UpgradeButtonWorker", "TopBar/Gold", "MinigameBtn/Button"], game.Showing);
        game.PutDialogsAway();
        game.Tap("NextButton");
        game.AwaitLoading();
        Assert.Equal((1, 1), (User.AtBuilding, Site.Building.BuildingID));
        game.Wait(0.5f);
        // GoldFrom leaves out what the bricks pay, so the 100 comes from the tap alone and shows
        // that the new building takes taps.
        Assert.Equal(100, game.GoldFrom(() => game.Tap("ClickBtn")));
    });
}
