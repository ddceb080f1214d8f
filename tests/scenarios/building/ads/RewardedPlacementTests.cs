using Brickyard.Building;

namespace Brickyard.Scenarios;

public class RewardedPlacementTests
{
    /// <summary>A closed video pays nothing and leaves the offer; a watched one pays once, also when an interstitial and a banner
    /// are asked for while it plays.</summary>
    [Theory]
    [MemberData(nameof(Placements.Names), MemberType = typeof(Placements))]
    public void PaysOnceWhenWatchedAndNothingWhenClosed(string name) => Scenario.Play(game =>
    {
        Placement placement = Placements.Named(name);
        placement.Reach(game);
        int before = placement.Paid(game);

        game.Ads = AdMode.Close;
        placement.Press(game);
        game.Wait(1);
        Assert.Equal(before, placement.Paid(game));

        // The card runs for its time, and the interstitial's and the banner's requests come while it shows.
        game.Ads = AdMode.Show;
        placement.Press(game);
        AdManager.Instance.ShowVideoAd(AdTypes.FullScreenVideo);
        AdManager.Instance.ShowVideoAd(AdTypes.MainScreenBanner);
        game.Until(() => AdManager.Instance is { FullAdShowing: false } && placement.Paid(game) != before, 12);
        game.Wait(1);
        Assert.Equal(before + 1, placement.Paid(game));
        Assert.False(AdManager.Instance.FullAdShowing);
    });
}
