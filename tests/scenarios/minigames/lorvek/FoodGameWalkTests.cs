/*
 * Follows one player through the food game in a single long run: first level, pause, win,
 * doubled-up rewards, trial head, failure, shop, hub, and then a second visit. Each stage depends
 * on the state left by the one before, so steps can't be reordered freely. Coins are checked in
 * two places, the shared wallet in JellyPrefsData and the game's own record in PlayerData0. The
 * second visit repeats key steps to show that nothing from the first is left over or counted
 * twice.
 */
namespace Brickyard.Scenarios;

using Brickyard.Lorvek;

public class FoodGameWalkTests
{
    [Fact]
    public void TheWalkFromTheHubThroughAWinAFailureAndTheShopAndBackPlaysTwice() => Scenario.Play(game =>
    {
        game.EnterFoodGame();
        Assert.Equal("1", game.Text("UIMain/ObjNormal/Level/text_lv"));
        Assert.True(game.Showing("UIMain/TipsRoot/tips") && game.Showing("MenuButtons/btnShop"));
        Assert.False(game.Showing("MenuButtons/btnNoEnd") || game.Showing("MenuButtons/btnCamera") || game.Showing("tangueBox/Tongue"));

        game.Tap("UIMain/Bg");
        game.Wait(0.2f);
        Assert.True(game.Showing("UIMain/TipsRoot/text_guide"));
        // The tap shows the guide first; the run itself begins a little later, so the state is
        // waited for.
        game.Until(() => GameController.instance.GameSate == GameSate.Start, 3);
        Assert.True(game.Showing("MenuButtons/btnPause"));
        Assert.False(game.Showing("UIMain/moneyGo") || game.Showing("MenuButtons/btnShop"));

        // The finger stays down from here to Release, through the first cake and the checks on it.
        game.Press(FoodGameRoutes.TableX, FoodGameRoutes.TableY);
        game.Until(() => FoodManager.instance.EatCakeCount == 1, 10);
        Assert.Equal(1, CameraController.instance.ComboCount);
        game.Wait(0.4f);
        Rect guide = game.Find("UIMain/TipsRoot/text_guide").RectNode.ScreenRect, combo = game.Find("objCombo/Burst").RectNode.ScreenRect;
        Assert.False(guide.Overlaps(combo), $"The guide {guide} stands over the combo {combo}.");
        Assert.Contains("eat_food", game.SoundsPlayed);
        Assert.Contains("\"pListItem\":[\"1|5\"]", Store.GetText("JellyPrefsData"));
        string record = Store.GetText("PlayerData0");
        // The first cake pays 5 coins, giving 5 in the wallet and 205 here. The record stays 200
        // ahead of the wallet: after the win they read 500 and 300.
        Assert.Contains("\"Coin\":\"[{0,205}]\"", record);
        Assert.Contains("\"HeadDataStr\":\"{2,0,0,0,0}\"", record);
        Assert.DoesNotContain("\"CurLockHeadId\":0", record);

        game.Release();
        game.Tap("MenuButtons/btnPause");
        // Taken after the pause, so an exact match a second later means the head did not move at
        // all.
        float stoodAt = CameraController.instance.distance;
        game.Wait(1);
        Assert.Equal(stoodAt, CameraController.instance.distance);
        game.Tap("panelPause/BtnResume");
        game.Wait(1);
        Assert.True(CameraController.instance.distance > stoodAt);

        Assert.Equal(GameSate.End, game.HoldToTheEnd());
        game.Wait(0.2f);
        Assert.False(game.Showing("UIMain/TipsRoot/text_guide"), "The guide stands over the cheering head.");
        game.Until("panelWin/BtnNext", 6);
        game.Wait(1);
        Assert.Equal("+250", game.Text("panelWin/Prize/CoinNum"));
        Assert.Contains("win", game.SoundsPlayed);
        game.Tap("panelWin/adBtnWin");
        game.Wait(4);
        // The video pays the 250 shown on the panel on top of the 50 earned while eating.
        Assert.Contains("\"pListItem\":[\"1|300\"]", Store.GetText("JellyPrefsData"));
        Assert.Contains("\"Coin\":\"[{0,500}]\"", Store.GetText("PlayerData0"));
        Assert.False(game.Showing("panelWin/adBtnWin"));

        game.Tap("panelWin/BtnNext");
        game.Until("UIPanelHeadUnlock/Card/btnContinue", 10);
        Assert.Equal("20%", game.Text("UIPanelHeadUnlock/Card/text_progress"));
        game.Wait(0.6f);
        game.Tap("UIPanelHeadUnlock/Card/btnContinue");
        game.Until("UIPanelFreeSkin/Card/btnAD", 10);
        game.Wait(0.6f);
        game.Tap("UIPanelFreeSkin/Card/btnAD");
        game.Wait(2);
        // The video lends a head for one run: its id is kept here, the next run wears it, and the
        // field is back to 0 once that run has started.
        int trial = GameController.instance.PlayerData.FreeHeadId;
        Assert.NotEqual(0, trial);
        // At level 2 the endless button can be tapped but answers with a notice.
        game.Tap("MenuButtons/btnNoEnd");
        game.Wait(0.2f);
        Assert.True(game.Showing("UINotify2"));

        game.StartRun();
        Assert.Equal(trial, CameraController.instance.head!.data!.Id);
        Assert.Equal(0, GameController.instance.PlayerData.FreeHeadId);
        Assert.Equal(GameSate.Failed, game.HoldToTheEnd());
        game.Until("panelLose/BtnNoThanks", 5);
        game.Wait(1);
        Assert.Contains("lose", game.SoundsPlayed);
        Assert.Contains("LK_VHLevelFail_2", game.Events);
        int score = CameraController.instance.totalScore;
        game.Tap("panelLose/BtnNoThanks");
        game.Wait(1.2f);
        // A failed run pays five coins a point, so 120 points show +600, while a score of zero
        // shows a flat +500.
        Assert.Equal("+" + (score == 0 ? 500 : score * 5), game.Text("panelFail/Prize/CoinNum"));
        game.Tap("panelFail/BtnTryAgain");
        game.Until("UIMain/Bg", 10);
        game.DeclineFreeHead();

        int before = GameController.instance.PlayerData.Gold;
        game.Tap("UIMain/moneyGo/BtnFreeCoins");
        game.Wait(3);
        Assert.Equal(before + 1000, GameController.instance.PlayerData.Gold);
        game.Tap("MenuButtons/btnShop");
        game.Wait(1);
        game.Tap("panelShop/btnBuy");
        // The first tap buys the skin and its entry becomes 1; the second puts it in use and the
        // entry becomes 2.
        Assert.StartsWith("{1,", GameController.instance.PlayerData.SkinsData);
        game.Tap("panelShop/btnBuy");
        game.Wait(1.5f);
        // Cuts the stored record at the key, so the comparison starts at the value of SkinsData
        // and shows that the change was saved.
        Assert.StartsWith("{2,", Store.GetText("PlayerData0").Split("\"SkinsData\":\"")[1]);
        // The food already on the tables changes its model at once, with no new run needed.
        Assert.Equal("skin_rainbow", FoodManager.instance.foods[0].model.Transform.Child(0).SceneObject.Name);
        game.Tap("panelShop/btnClose");

        string wallet = Store.GetText("JellyPrefsData");
        game.BackToHub();
        // Leaving for the hub must neither pay nor take coins.
        Assert.Equal(wallet, Store.GetText("JellyPrefsData"));
        game.Tap(Routes.HubCard(EMode.Lorvek));
        game.Until("UIMain/Bg", 20);
        Assert.Equal("2", game.Text("UIMain/ObjNormal/Level/text_lv"));
        game.DeclineFreeHead();
        before = GameController.instance.PlayerData.Gold;
        game.Tap("UIMain/moneyGo/BtnFreeCoins");
        game.Wait(3);
        // The gain is again exactly 1000. A handler left over from the first visit and run as well
        // would show up here as a larger sum.
        Assert.Equal(before + 1000, GameController.instance.PlayerData.Gold);
        game.StartRun();
        Assert.Equal(GameSate.Failed, game.HoldToTheEnd());
        game.Until("panelLose/BtnNoThanks", 5);
        game.Wait(1);
        game.Tap("panelLose/BtnContinue");
        game.Until(() => GameController.instance.GameSate == GameSate.Start, 5);
        // Holding has just lost this level, so the continued run is finished by the player who
        // lets go in time.
        Assert.Equal(GameSate.End, new FoodEater(game).Play());
        game.Until("panelWin/BtnNext", 6);
        game.Wait(1);
        game.Tap("panelWin/BtnClose");
        game.BackToHub();
    });
}
