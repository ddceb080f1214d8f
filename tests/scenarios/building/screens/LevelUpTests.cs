/*
 * Checks the window that pays for a new level: its ways out, a video that fails, and the switches
 * that open it or the starter gift unasked. The tests enter as a veteran, open the window from the
 * level bar or let it open itself, and compare gold, level and recorded events. The server's
 * settings matter here, given either at the start or written into the configuration while the game
 * runs.
 */
using Brickyard.Building;
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class LevelUpTests
{
    private const string Bar = "TopBar/Level";
    private const string Card = UIConstDefine.UpgradeWindow + "/Card";

    [Fact]
    public void EveryWayOutPaysOnceAndRaisesTheLevel() => Scenario.Play(game =>
    {
        game.EnterAsVeteran();
        Assert.Equal("Level 1", game.Text($"{Bar}/Text"));
        // The bar takes no tap on entry; TapAndSettle waits in each round until it does.
        Assert.False(game.CanTap(Bar));

        // The first opening uses up the free video, though it is declined.
        foreach (var (button, times) in new[] { ("Normal", 1), ("Close", 1), ("Video/AdButton", 3), ("Close", 1) })
        {
            int level = User.Level;
            game.TapAndSettle(Bar);
            Assert.Equal(level > 1, game.Showing($"{Card}/Video/AdButton/Logo"));
            // The expected gold is worked out before the button is pressed, while the old level
            // still holds.
            AssertAbout(times * LevelUpGold, game.GoldFrom(() => game.TapAndSettle($"{Card}/{button}")));
            Assert.Equal($"Level {level + 1}", game.Text($"{Bar}/Text"));
            Assert.False(game.Showing(Card));
        }

        // Of the four rounds one plays a video, so the reward event must be there exactly once.
        Assert.Single(game.Events, "Finish_GoldReward");
    });

    [Fact]
    public void AVideoThatIsCutShortOrMissingLeavesTheWindowOpen() =>
        Scenario.Play(new DriverOptions { ServerConfig = """{"data":{"RQ_PopupPadlock":3}}""" }, game =>
        {
            game.EnterAsVeteran();
            // Uses up the free video first, so that the button below depends on one that plays to
            // its end.
            GameData.Instance.NewHand.ShowUpgradeFree();
            game.TapWhenReady(Bar);
            // The 3 in the server's settings is the delay in seconds before the way out appears.
            Assert.InRange(game.Until($"{Card}/Close"), 2.9f, 3.1f);

            game.Ads = AdMode.Close;
            Assert.Equal(0, game.GoldFrom(() => game.TapAndSettle($"{Card}/Video/AdButton")));
            AdManager.Instance.OnLoadRewardAdError();
            game.Tap($"{Card}/Video/AdButton");
            Assert.Equal(Localization.Instance.AdFailText, game.Text($"{UIConstDefine.MsgWindow}/Plate/Text"));
            Assert.True(game.Showing(Card));
            Assert.Equal(1, User.Level);
        });

    [Fact]
    public void TheSwitchesOpenTheWindowAndTheStarterGiftByThemselves() => Scenario.Play(game =>
    {
        game.EnterAsVeteran(level: 6, workers: 7, gold: "{3,1}");
        ConfigModel.BMSConfig.NewHandGift = 1;
        game.TapAndSettle("UpgradeButtonWorker/Button");
        game.TapAndSettle("NewHandGiftWidget/Card/Video/AdButton");
        Assert.Equal(10, User.TotalWorkerCount);
        Assert.DoesNotContain("CloseNewHandGift", game.Events);
        // A second purchase must not bring the gift back.
        game.TapAndSettle("UpgradeButtonWorker/Button");
        Assert.False(game.Showing("NewHandGiftWidget"));

        (ConfigModel.BMSConfig.LvUpWindowAutoPopup, ConfigModel.BMSConfig.LvUpWindowAutoPopupTime) = (1, 4);
        // The four seconds set above run from the moment the bar is ready, so the measuring must
        // start there.
        game.Until(() => game.CanTap(Bar));
        Assert.InRange(game.Until(Card), 3.9f, 4.1f);
    });
}
