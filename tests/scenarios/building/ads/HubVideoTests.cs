using Brickyard.Building;

namespace Brickyard.Scenarios;

public class HubVideoTests
{
    /// <summary>The return from the food game enters the hub again without leaving it; its videos must still pay once, and a
    /// video at the site after the hub has gone must not pay the hub's reward.</summary>
    [Fact]
    public void AHubVideoPaysOnceAfterTheFoodGameAndNotAgainAtTheSite() => Scenario.Play(game =>
    {
        game.ReachHub();
        ISupporter host = DrawGameEntry.Instance.mIsupporter;
        ((GameSupporter)host).AddListening();
        int paid = 0;

        game.Ads = AdMode.Close;
        host.PlayRewardVideo(() => paid++);
        game.Wait(1);
        Assert.Equal(0, paid);

        game.Ads = AdMode.Watch;
        host.PlayRewardVideo(() => paid++);
        game.Wait(1);
        Assert.Equal(1, paid);

        game.Tap(Routes.HubCard(EMode.Building));
        game.Wait(1);
        AdManager.Instance.ShowVideoAd(AdTypes.AutoRepair);
        game.Wait(1);
        Assert.Equal(1, paid);
    });
}
