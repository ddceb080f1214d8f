/*
 * Loses level 13 to show the frozen face, then changes to the endless run for its spell and a bad
 * bite. The level is saved before the game is entered, and the lose and fail panels are closed
 * before the menu is used again.
 */
using Brickyard.Lorvek;

namespace Brickyard.Playtest;

/// <summary>The head's faces: frozen by ice, green from a cactus, and the endless run's unstoppable spell.</summary>
public sealed class FoodMoodsTour : IGalleryTour
{
    public void Walk(Driver game, Action<string> shot)
    {
        game.SaveFoodPlayer(level: 13);
        game.EnterFoodGame();
        game.DeclineFreeHead();
        shot("moods-1-menu-level-13");
        game.StartRun();
        game.HoldUntilStopped();
        game.Wait(0.5f);
        shot("moods-2-frozen");
        game.Until("panelLose/BtnNoThanks", 10);
        game.Wait(1);
        game.Tap("panelLose/BtnNoThanks");
        game.Wait(1);
        game.Tap("panelFail/BtnClose");
        game.Wait(2);
        game.DeclineFreeHead();

        game.Tap("UIMain/MenuButtons/btnNoEnd");
        // Waits for both, since the mode alone doesn't prove that the menu is up, nor the menu
        // that the mode has changed.
        game.Until(() => GameController.instance.GameMode == GameMode.NoEnd && game.Showing("UIMain/Bg"), 10);
        game.Wait(1);
        game.DeclineFreeHead();
        shot("moods-3-endless-menu");
        game.StartRun();
        game.Wait(1);
        shot("moods-4-endless-run");
        game.HoldUntilStopped();
        game.Wait(0.5f);
        shot("moods-5-endless-bad-bite");
    }
}
