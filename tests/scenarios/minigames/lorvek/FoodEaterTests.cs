/*
 * Plays the food game with a simulated player, FoodEater, to show that it can be won, and with one
 * who never lets go, to show that this is not enough. The first test goes through the levels in
 * order, each win opening the next. The second starts from a saved player, reaches the spell in
 * the endless mode, then restarts into the normal mode from the pause panel.
 */
namespace Brickyard.Scenarios;

using Brickyard.Lorvek;

public class FoodEaterTests
{
    [Fact]
    public void AQuarterSecondPlayerWinsEveryTableLevelOneAfterAnother() => Scenario.Play(game =>
    {
        game.EnterFoodGame();
        // The count comes from the game's own level table, so added levels are played too. The
        // check after the loop keeps a table of fewer than 20 levels from passing.
        int levels = Utils.ReadJsonData<List<GuankaInfo>>("Json/guanka")!.Count;
        for (int level = 1; level <= levels; level++)
        {
            Assert.Equal(level, GameController.instance.PlayerData.level);
            game.StartRun();
            GameSate end = new FoodEater(game).Play();
            Assert.True(end == GameSate.End, $"Level {level} ended {end} after {FoodManager.instance.EatCakeCount} cakes.");
            // The last level has no next one to open, so the step is left out there.
            if (level < levels) game.NextLevelFromWin();
        }
        Assert.True(levels >= 20);
    });

    [Fact]
    public void AQuarterSecondPlayerReachesTheSpellAndOneWhoAlwaysHoldsFails() => Scenario.Play(game =>
    {
        game.SaveFoodPlayer(level: 6);
        game.EnterFoodGame();
        game.DeclineFreeHead();
        game.Tap("UIMain/MenuButtons/btnNoEnd");
        game.Until(() => GameController.instance.GameMode == GameMode.NoEnd && game.Showing("UIMain/Bg"), 10);
        game.StartRun();
        Assert.True(new FoodEater(game).PlayToSpell(), $"No spell after {CameraController.instance.playTime} s.");
        // The tables have leapfrogged ahead many times; what the head left behind of the first line does not hang over the meadow.
        FoodManager foods = FoodManager.instance;
        // One unit past the table with the greatest X. Active food beyond it would have no table
        // under it; the lower side is left open on purpose by the range below.
        float tablesEnd = new[] { foods.tables1, foods.tables2, foods.tables3 }.SelectMany(tables => tables)
            .Max(table => table.Transform.Position.X) + 1;
        // Without at least one cycle the tables would not have moved ahead, and the check on the
        // food would prove little.
        Assert.True(foods.CycleCount > 0);
        Assert.All(foods.foods.Where(food => food.SceneObject.ActiveInHierarchy), food =>
            Assert.InRange(food.Transform.Position.X, float.MinValue, tablesEnd));
        // Nine seconds outlast the spell, after which the head can be stopped again.
        game.Wait(9);
        Assert.False(CameraController.instance.Unstoppable);

        game.Tap("UIMain/MenuButtons/btnPause");
        game.Wait(1);
        game.Tap("panelPause/BtnRestart");
        game.Until(() => GameController.instance.GameMode == GameMode.Normal && game.Showing("UIMain/Bg"), 10);
        game.StartRun();
        // The restart left the endless mode, so this is the saved level 6, which is lost by
        // holding all the way.
        Assert.Equal(GameSate.Failed, game.HoldToTheEnd());
    });
}
