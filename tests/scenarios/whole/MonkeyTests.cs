namespace Brickyard.Scenarios;

/// <summary>A few minutes of random presses over the whole game, with every interstitial on: no exception, no dead end, no debt.</summary>
public sealed class MonkeyTests
{
    /// <summary>Every interstitial the configuration server can switch on, each as often as it may come.</summary>
    public const string EveryInterstitial = """
        {"code":0,"msg":"","data":{"chaping":1,"chapingjiange":0,"GQchaping":[1,1],"FWchaping":1,"HostFull":5,"RQ_chaping":[60,120],
        "RQ_Level":1,"RQ_Ornament":1,"RQ_PopupPadlock":3,"WM_Levelchaping":1,"WM_Gamechaping":30,"VH_Levelchaping":1,
        "VH_LevelFailchaping":1,"LK_Shopchaping":1,"LK_LevelFailchaping":1,"LK_Levelchaping":"1,1","LK_Standbychaping":30,"IsShowBannerAd":1}}
        """;

    private const float PlaySeconds = 240;

    [Theory]
    [InlineData(7, AdMode.Watch, true)]
    [InlineData(8, AdMode.Close, true)]
    [InlineData(9, AdMode.Watch, false)]
    public void RandomPressesBreakNothing(int seed, AdMode ads, bool hasServer) =>
        Scenario.Play(new DriverOptions { Seed = seed, Ads = ads, ServerConfig = hasServer ? EveryInterstitial : null }, game =>
        {
            List<string> pressed = new Monkey(game).Play(PlaySeconds, MoneyCheck.Assert);
            Assert.NotEmpty(pressed);
        });
}
