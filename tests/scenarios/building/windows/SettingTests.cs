/*
 * Checks the settings panel that drops from the top bar and the separate settings window. The
 * panel is tested around its closing slide, when it is still visible and a press could reach what
 * lies behind it. Results are read from the saved settings text, the live settings objects and the
 * count of video requests sent to the host. Waits of half a second let a slide finish, while waits
 * of a few frames keep the test inside it.
 */
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class SettingTests
{
    private const string Panel = "SettingWidget/Drop/Center";

    [Fact]
    public void ThePanelSlidesDownSavesEachSwitchAndOpensAgainAtOnce() => Scenario.Play(game =>
    {
        game.EnterAsVeteran();
        game.Tap("TopBar/Setting");
        game.Wait(0.5f);
        Assert.Equal(20, game.Find(Panel).Transform.LocalPosition.Y, 0.5f);
        game.Tap($"{Panel}/Sound/Button");
        Assert.Contains("\"Sound\":false", Store.GetText("GameSetting0"));
        Assert.False(AudioManger.Instance.PlaySound);

        // Opened again before the closing slide is over, the panel stays open.
        game.Tap("SettingWidget/Mask");
        // Three frames leave the panel in the middle of its slide. The later wait outlasts that
        // slide, so a closing that was not cancelled would have hidden the panel by then.
        game.Frame(3);
        game.Tap("TopBar/Setting");
        game.Wait(0.6f);
        Assert.True(game.Showing(Panel));
        game.Tap($"{Panel}/Sound/Button");
        Assert.Contains("\"Sound\":true", Store.GetText("GameSetting0"));
    });

    [Fact]
    public void ATapOutsideThePanelOnlyClosesItAlsoWhileItSlidesAwayAndAWindowOpenedFromItKeepsItsPresses() => Scenario.Play(game =>
    {
        game.EnterAsVeteran(level: 20, workers: 6);
        // The place is taken while nothing covers the button. The taps below go to these
        // coordinates and so land on whatever is on top there.
        Vector2 video = game.Find("DoubleEarningView/Button").RectNode.ShownRect.Center;
        game.Tap("TopBar/Setting");
        game.Wait(0.5f);
        int videos = game.CountOf("showRewardVideo");
        game.Tap(video.X, video.Y);
        game.Frame(2);
        Assert.True(game.Showing(Panel), "The panel is still sliding away.");
        game.Tap(video.X, video.Y);
        game.Wait(0.5f);
        Assert.False(game.Showing(Panel));
        Assert.Equal(videos, game.CountOf("showRewardVideo"));

        game.Tap("TopBar/Setting");
        game.Wait(0.5f);
        game.Tap($"{Panel}/Feedback");
        game.Wait(0.5f);
        game.Tap("FeedbackWindow/Card/Close");
        game.Wait(0.5f);
        Assert.False(game.Showing("FeedbackWindow/Card"));
        game.Tap("SettingWidget/Mask");
        game.Wait(0.5f);
        // The same place now asks for exactly one video. This shows that the coordinates do hit
        // the button, and that the earlier taps were held back by the panel.
        game.Tap(video.X, video.Y);
        Assert.Equal(videos + 1, game.CountOf("showRewardVideo"));
    });

    [Fact]
    public void TheWindowOpenedTwiceFlipsOncePerPress() => Scenario.Play(game =>
    {
        game.EnterAsVeteran();
        CSettingController settings = HomeController.Instance.SettingController;
        UIManager.Instance.OpenWindow(UIConstDefine.SettingWindow, settings);
        game.Tap("SettingWindow/Card/Close");
        // Two openings in a row must not leave two listeners on the switch. With two, one press
        // would turn Vibrate from true to false and back to true, and the check for false would
        // fail.
        UIManager.Instance.OpenWindow(UIConstDefine.SettingWindow, settings);
        UIManager.Instance.OpenWindow(UIConstDefine.SettingWindow, settings);
        game.Wait(0.5f);
        game.Tap("SettingWindow/Card/Vibrate/Open");
        Assert.False(settings.settings.Vibrate);
        Assert.True(game.Showing("SettingWindow/Card/Vibrate/Close"));
        game.Tap("SettingWindow/Card/Vibrate/Close");
        Assert.True(settings.settings.Vibrate);
    });
}
