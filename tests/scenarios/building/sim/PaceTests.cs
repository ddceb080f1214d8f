/*
 * Measures how quickly a new player gets going. The scenario follows the tutorial hand, noting
 * when the first brick lies and when the cheapest upgrade is affordable, then lets a Pacer finish
 * the building. All three times count from the same moment after entry.
 */
using static Brickyard.Scenarios.HomeProbe;
using static Brickyard.Scenarios.SiteProbe;

namespace Brickyard.Scenarios;

public class PaceTests
{
    private const string Guide = "NewHandHelpWindow/Bubble/Message";

    [Fact]
    public void ANewcomerWhoFollowsTheHandSeesABrickAtOnceCanBuySoonAndFinishesTheFirstBuildingInAFewMinutes() => Scenario.Play(game =>
    {
        game.EnterBuilding();
        float pressed = game.Seconds;
        float? firstBrick = null, firstPurchase = null;
        while (User.NewHandIndex < (int)NewHandTypes.nhFreeItem && game.Seconds - pressed < 120)
        {
            // Without a bubble a single frame passes, so the clock moves on and the limit of 120
            // seconds can end the loop.
            if (game.Showing(Guide)) game.FollowGuide();
            else game.Frame();
            firstBrick ??= Laid.FinishBrickCount > 0 ? game.Seconds - pressed : null;
            firstPurchase ??= CheapestUpgrade().CompareTo(User.GetGold()) <= 0 ? game.Seconds - pressed : null;
        }

        new Pacer(game, Pacer.Casual).FinishBuilding(mostSeconds: 600);
        float building = game.Seconds - pressed;
        // A moment that never came is null and becomes NaN, which sorts below zero and fails the
        // range.
        Assert.InRange(firstBrick ?? float.NaN, 0, 15);
        Assert.InRange(firstPurchase ?? float.NaN, 0, 30);
        Assert.InRange(building, 60, 240);
    });

    private static BigNumber CheapestUpgrade() => new[]
    {
        ConfigModel.GetSpeedConfig(User.SpeedBuffLevel).SUpgradeNeedGold,
        ConfigModel.GetEarnConfig(User.EarningBuffLevel).EUpgradeNeedGold,
        ConfigModel.GetWorkerConfig(User.WorkerBuffLevel).WUpgradeNeedGold,
    }.MinBy(price => price, Comparer<BigNumber>.Create((a, b) => a.CompareTo(b)))!;
}
