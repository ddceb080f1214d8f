/*
 * Checks the price of a worker and the limit on their number. The first scenario stores the best
 * tool, then tries the purchase one coin short and with the exact sum, and reads the price again
 * after a reload. The second grants free upgrades around the building's limit.
 */
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class PriceTests
{
    private const int Level = 8;

    private static BigNumber WorkerPrice => ConfigModel.GetWorkerConfig(User.WorkerBuffLevel).WUpgradeNeedGold;

    /// <summary>
    /// Parsed from the table's own text, so the tool's surcharge is not in it.
    /// </summary>
    private static long TablePrice => Whole(NumUtils.Parse(ConfigModel.GetWorkerConfig(User.WorkerBuffLevel).UpgradeNeedGold));

    /// <summary>The best tool makes workers dearer by a fifth, which leaves a fraction in the top group of the price.</summary>
    [Fact]
    public void WithTheBestToolAWorkerCostsAFifthMoreAtEveryEntryAndIsNotSoldForLess() => Scenario.Play(game =>
    {
        Store.SetText("UserTool0", """{"UserId":0,"UserToolId":3,"SelectedToolId":3,"UserMaxToolId":3}""");
        game.EnterAsVeteran(level: Level, workers: Level + 1);
        // Stopped time keeps income from shifting the exact amounts compared below.
        Clock.Scale = 0;
        AssertAbout(TablePrice * 6 / 5, Whole(WorkerPrice));

        User.SetGold(NumUtils.ParseInteger(Whole(WorkerPrice) - 1));
        game.Frame(5);
        Assert.False(game.CanTap("UpgradeButtonWorker/Button"));
        // Calls the upgrade past its disabled button, since the purchase itself must refuse too.
        HomeController.Instance.MainBuildGame.UpgradeWorkerBuff(free: false);
        Assert.Equal((Level, Whole(WorkerPrice) - 1), (User.WorkerBuffLevel, Whole(User.GetGold())));

        User.AddGold(new BigNumber(1));
        game.Frame(5);
        game.Tap("UpgradeButtonWorker/Button");
        Assert.Equal((Level + 1, 0L), (User.WorkerBuffLevel, Whole(User.GetGold())));

        Clock.Scale = 1;
        HomeController.Instance.ChangeBuilding();
        game.AwaitLoading();
        // The surcharge must neither vanish nor pile up on entry: 1.2 times the table price, not 1
        // or 1.44. Both prices now belong to the next level.
        AssertAbout(TablePrice * 6 / 5, Whole(WorkerPrice));
    });

    /// <summary>The worker upgrade adds a worker up to the building's limit, and none at it.</summary>
    [Fact]
    public void AWorkerUpgradeFillsTheLastPlaceAndNoMore() => Scenario.Play(game =>
    {
        game.EnterAsVeteran(level: Level, workers: Level + 1);
        int most = GameData.Instance.MapCtr.GetUserAtBConfigData().MaxWorkers;
        User.ChangeWorkerCount(most - 1);
        // The first upgrade goes from one below the limit to the limit, and the second changes
        // nothing.
        foreach (int expected in (int[])[most, most])
        {
            HomeController.Instance.MainBuildGame.UpgradeWorkerBuff(free: true);
            Assert.Equal((expected, expected), (User.TotalWorkerCount, HomeController.Instance.MainBuildGame.WorkerCount));
        }
    });
}
