namespace Brickyard.Scenarios;

/// <summary>
/// A few minutes of random presses over the whole game, with every interstitial on: no exception, no dead end, no debt, and no
/// button that asks for a video without showing the video icon.
/// </summary>
public sealed class MonkeyTests
{
    /// <summary>Every interstitial the configuration server can switch on, each as often as it may come.</summary>
    public const string EveryInterstitial = """
        {"code":0,"msg":"","data":{"chaping":1,"chapingjiange":0,"GQchaping":[1,1],"FWchaping":1,"HostFull":5,"RQ_chaping":[60,120],
        "RQ_Level":1,"RQ_Ornament":1,"RQ_PopupPadlock":3,"WM_Levelchaping":1,"WM_Gamechaping":30,"VH_Levelchaping":1,
        "VH_LevelFailchaping":1,"LK_Shopchaping":1,"LK_LevelFailchaping":1,"LK_Levelchaping":"1,1","LK_Standbychaping":30,"IsShowBannerAd":1}}
        """;

    private const float PlaySeconds = 240;

    // Every game is locked behind a video, so a player who closes every video never leaves the hub; this one watches a few first.
    private const float WatchingSeconds = 90;

    [Theory]
    [InlineData(7, AdMode.Watch, true)]
    [InlineData(8, AdMode.Close, true)]
    [InlineData(9, AdMode.Watch, false)]
    public void RandomPressesBreakNothing(int seed, AdMode ads, bool hasServer) =>
        Scenario.Play(new DriverOptions { Seed = seed, ServerConfig = hasServer ? EveryInterstitial : null }, game =>
        {
            var monkey = new Monkey(game);
            using var presses = new VideoPresses();
            List<string> pressed = monkey.Play(WatchingSeconds, MoneyCheck.Assert);
            game.Ads = ads;
            pressed.AddRange(monkey.Play(PlaySeconds - WatchingSeconds, MoneyCheck.Assert));
            Assert.Contains(pressed, path => !path.Contains("View_Host", StringComparison.Ordinal));
            Assert.Empty(presses.Found.Select(finding => finding.ToString()));
        });
}
