/*
 * Walks a new game in one run by presses: the tutorial, then the sign-in calendar, the first gift,
 * the free diamonds and the sound switch. The steps share that one game, so a card left open would
 * stand in the way of the next press. The first gift can come before the calendar or after it, so
 * taking it is a local function called from two places, and its Active flag tells whether that has
 * happened. The video press watcher is opened before the game is entered and read at the end, so
 * it covers the whole walk.
 */
using Brickyard.Building;
using static Brickyard.Scenarios.HomeProbe;

namespace Brickyard.Scenarios;

public class NewcomerWalkTests
{
    private const string SignIn = "SignInWindow/Card";
    private const string Gift = "OrnamentPopupWidget/Card";

    [Fact]
    public void AfterTheTutorialTheCalendarTheFirstGiftTheShopAndTheSettingsPlayByPresses() => Scenario.Play(game =>
    {
        using var presses = new VideoPresses();
        game.EnterBuilding();
        for (NewHandTypes step = 0; step <= NewHandTypes.nhFreeItem; step++)
        {
            game.AwaitGuide();
            game.FollowGuide();
        }

        // The first gift is free: its green button pays at once and asks for no video.
        OrnamentData first = HomeController.Instance.BdOrnamentData[0];
        void TakeTheFreeGift()
        {
            game.Wait(0.5f);
            Assert.False(game.Showing($"{Gift}/AdButton/Logo"));
            // The handler is attached before the tap, and the count is read a second after it, so
            // a late request is counted too.
            int videos = 0;
            AdManager.VideoRequested += _ => videos++;
            Assert.Equal(LevelUpGold, game.GoldFrom(() => game.Tap($"{Gift}/AdButton")));
            game.Wait(1);
            Assert.Equal(0, videos);
            Assert.Contains("\"FreeAd_Ornament\":1", Store.GetText("NewHandData0"));
        }

        // The calendar waits its turn behind a gift that came first.
        bool IsCalendarOpen()
        {
            // The poll also acts: a gift card that is showing gets taken here, since the calendar
            // does not open before it is gone. Active keeps a later poll from taking the gift
            // twice.
            if (game.Showing(Gift) && !first.Active) TakeTheFreeGift();
            return game.Showing(SignIn);
        }

        Assert.InRange(game.Until(IsCalendarOpen, 90), 40, 80);
        game.Wait(0.5f);
        game.Tap($"{SignIn}/Close");
        Assert.Equal((1, Utils.GetSystemDay()), (User.SigninDays, User.SigninDay));

        game.Until(() => first.Popup, 120);

        // Its card may wait a moment for its turn.
        game.Wait(1);
        // The gift may have been taken during the wait for the calendar, may be showing now, or
        // may be due with no card open. In the last case it is taken from its row in the reward
        // list.
        if (!first.Active && game.Showing(Gift)) TakeTheFreeGift();
        else if (!first.Active)
        {
            game.Tap("RightBar/Reward");
            game.Wait(1);
            game.Tap("OrnamentWidget/Card/List/Viewport/Content/Row/Can");
            game.Tap("OrnamentWidget/Card/Close");
        }

        Assert.True(first.Active);
        game.PutDialogsAway();
        game.Tap("TopBar/Shop");
        game.Wait(1);
        game.Tap("DiamonList/001/Button");
        game.Wait(0.5f);
        game.Tap("ShopSucceedWindow/Card/Take");
        Assert.Equal(20, GameData.Instance.Buff.Diamond);
        game.Tap("ShopWindow/Top/Close");

        game.Tap("TopBar/Setting");
        game.Wait(0.5f);
        game.Tap("SettingWidget/Drop/Center/Sound/Button");
        Assert.Contains("\"Sound\":false", Store.GetText("GameSetting0"));
        Assert.Empty(presses.Found.Select(finding => finding.ToString()));
    });
}
