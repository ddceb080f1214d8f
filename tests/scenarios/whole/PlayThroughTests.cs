/*
 * Plays the game from a new save through its screens in one long test, with helpers for the
 * stretches that need many presses. The order matters: the small games come first and end at the
 * hub, the tutorial is followed before the shop and map are opened, and CityBuilder then finishes
 * half the city around a repair and the visits. A second run of the same Scenario continues from
 * the save, finishes the city and replays it.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Scenarios;

public class PlayThroughTests
{
    private const string Tutorial = "NewHandHelpWindow/Bubble/Message";

    /// <summary>
    /// From a new save, by presses alone: every small game and back to the hub, the tutorial, the shop, the map, a screw repair,
    /// the canteen and the workshop, and the whole city; then a restart and a replay.
    /// </summary>
    [Fact]
    public void ANewPlayerPlaysEveryGameAndTheWholeCityAndStartsAgain()
    {
        using var scenario = new Scenario();
        scenario.Run(game =>
        {
            PlayTheSmallGames(game);

            game.EnterBuilding();
            game.AwaitLoading();
            float start = game.Seconds;
            // Follows the guide whenever its bubble shows and lets a frame pass otherwise. The
            // limit of 180 game seconds turns a stuck tutorial into a failed assertion instead of
            // an endless loop.
            while (GameData.Instance.MainUserData.NewHandIndex < (int)NewHandTypes.nhFreeItem && game.Seconds - start < 180)
            {
                if (game.Showing(Tutorial)) game.FollowGuide();
                else game.Frame();
            }

            Assert.True(GameData.Instance.MainUserData.NewHandIndex >= (int)NewHandTypes.nhFreeItem, "The tutorial stopped.");
            game.PutDialogsAway();
            VisitShopAndMap(game);

            var builder = new CityBuilder(game);
            bool repaired = false;
            // Once a repair has succeeded, the short circuit skips RepairIfBroken, so just one is
            // made however often the callback is asked.
            builder.FinishBuilding(mostSeconds: 3600, between: () => repaired = repaired || RepairIfBroken(game));
            Assert.True(repaired, "No repair came up at the first building.");

            Assert.True(builder.GoOn());
            VisitCanteenAndWorkshop(game);
            // GoOn was already called before the visits, so the loop starts at 1 and skips the
            // call there. With 10 buildings it would finish 1 to 4.
            for (int id = 1; id < BuildingDesign.All.Count / 2; id++)
            {
                if (id > 1) Assert.True(builder.GoOn());
                builder.FinishBuilding(mostSeconds: 3600);
            }

            Assert.Empty(game.Problems);
        });

        scenario.Run(game =>
        {
            game.EnterBuilding();
            var builder = new CityBuilder(game);
            do builder.FinishBuilding(mostSeconds: 3600);
            while (builder.GoOn());

            game.Tap("ReplayWidget/Card/Replay");
            game.AwaitLoading();
            Assert.Equal(0, GameData.Instance.MainUserData.AtBuilding);
            game.Tap("MinigameBtn/Button");
            game.Until("View_Host/InfoNode");
            Assert.Empty(game.Problems);
        });
    }

    private static void PlayTheSmallGames(Driver game)
    {
        // Each game ends back at the hub before the next is entered.
        game.EnterJelly();
        Assert.Equal(0, game.PlayLevel());
        game.TapWhenReady(JellyPlayer.NextButton);
        game.Until(JellyPlayer.StartButton);
        game.Wait(0.6f);
        game.Tap(JellyPlayer.Hud + "InfoNode/BtnBuild");
        game.Until("View_Host/InfoNode");

        game.OpenFit();
        Assert.True(game.PlayFitLevel());
        game.FitNext("View_FitFinish/WinParent/BtnNext");
        game.Tap(FitPlayer.View + "InfoNode/BtnReturn");
        game.Until("View_Host/InfoNode");

        game.RoundTrip();

        game.EnterFoodGame();
        game.StartRun();
        Assert.Equal(Lorvek.GameSate.End, new FoodEater(game).Play());
        game.NextLevelFromWin();
        game.BackToHub();
    }

    private static void VisitShopAndMap(Driver game)
    {
        game.Tap("TopBar/Shop");
        game.TapWhenReady("DiamonList/001/Button");
        game.TapWhenReady("ShopSucceedWindow/Card/Take");
        game.TapWhenReady("ShopWindow/Top/Close");
        game.TapWhenReady("RightBar/BtnWorldMap");
        game.Wait(2);
        game.TapWhenReady("NewBuildingMapWindow/Close");
        game.Wait(1);
    }

    /// <returns>Whether a repair was made.</returns>
    private static bool RepairIfBroken(Driver game)
    {
        // Leaves at once without a marker to tap, so it is cheap to ask again and again.
        if (!game.CanTap(ScrewRoutes.Marker)) return false;
        game.OpenPuzzle();
        game.Assemble();
        game.TapWhenReady(ScrewRoutes.Success + "/Claim");
        game.Until(() => !game.Showing(ScrewRoutes.Puzzle));
        return true;
    }

    private static void VisitCanteenAndWorkshop(Driver game)
    {
        // A dialog left open on the new site could lie over the canteen's button.
        game.PutDialogsAway();
        game.TapWhenReady(CanteenRoute.Button);
        game.Until(CanteenRoute.View);
        game.Wait(5);
        game.TapWhenReady(CanteenRoute.Return);
        game.Wait(1);
        game.EnterWorkshop();
        game.Wait(3);
        game.TapWhenReady(WorkshopRoute.Return);
        game.AwaitLoading();
    }
}
