/*
 * Plays one continuous visit to the food game: a level won, the next one lost, a purchase in the
 * shop, and the return to the hub. Each tap starts from the panel or menu that the step before it
 * left, so a step can't be moved alone.
 */
using Brickyard.Lorvek;

namespace Brickyard.Playtest;

/// <summary>The food game from the hub: a won level and its panels, a failure and its offers, the shop, and back.</summary>
public sealed class FoodGameTour : IGalleryTour
{
    public void Walk(Driver game, Action<string> shot)
    {
        game.EnterFoodGame();
        shot("food-01-menu");
        game.StartRun();
        // Held down through the wait and the shot, and let go before the pause button is tapped.
        game.Press(FoodGameRoutes.TableX, FoodGameRoutes.TableY);
        game.Wait(3.2f);
        shot("food-02-licking");
        game.Release();
        game.Tap("UIMain/MenuButtons/btnPause");
        game.Wait(1);
        shot("food-03-pause");
        game.Tap("panelPause/BtnResume");
        game.Wait(1);
        // Only holds until the run stops, whatever the outcome: here that is a win, in the next
        // run a loss.
        game.HoldUntilStopped();
        game.Wait(1);
        shot("food-04-won");
        game.Until("panelWin/BtnNext", 10);
        game.Wait(1);
        shot("food-05-win-panel");
        game.Tap("panelWin/adBtnWin");
        game.Wait(1.5f);
        shot("food-06-coins-fly");
        game.Wait(2);
        game.TapWhenReady("panelWin/BtnNext");
        game.Wait(3.5f);
        shot("food-07-head-unlock");
        game.TapWhenReady("btnContinue");
        game.Wait(2.5f);
        shot("food-08-free-head");
        game.DeclineFreeHead();

        game.StartRun();
        game.HoldUntilStopped();
        // Kept short to catch the face before the lose panel, which is awaited next.
        game.Wait(0.4f);
        shot("food-09-too-hot");
        game.Until("panelLose/BtnNoThanks", 10);
        game.Wait(1);
        shot("food-10-lose-panel");
        game.Tap("panelLose/BtnNoThanks");
        game.Wait(1);
        shot("food-11-fail-panel");
        game.Tap("panelFail/BtnClose");
        game.Wait(2);
        game.DeclineFreeHead();
        game.Tap("UIMain/moneyGo/BtnFreeCoins");
        game.Wait(1);
        game.Tap("UIMain/MenuButtons/btnShop");
        game.Wait(1.2f);
        shot("food-12-shop-cakes");
        game.Tap("panelShop/TabHead");
        game.Wait(0.5f);
        shot("food-13-shop-heads");
        // Goes back from the heads, so that the purchase is made among the foods.
        game.Tap("panelShop/TabFood");
        game.Tap("panelShop/btnBuy");
        game.Wait(0.3f);
        game.Tap("panelShop/btnBuy");
        game.Wait(2);
        game.DeclineFreeHead();
        shot("food-14-skin-in-use");
        game.Tap("panelShop/btnClose");
        game.Wait(1);
        shot("food-15-menu-with-skin");
        game.BackToHub();
        game.Wait(2);
        shot("food-16-hub-again");
    }
}
