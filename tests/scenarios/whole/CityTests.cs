/*
 * Plays the whole city with CityBuilder in two runs of one Scenario, so the second run starts from
 * what the first one saved. The first run finishes half the buildings, the second the rest, and
 * then the replay must lead back to an unfinished first building.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Scenarios;

public class CityTests
{
    [Fact]
    public void APlayerWhoOnlyPressesFinishesTheWholeCityAcrossARestartAndStartsAgain()
    {
        using var scenario = new Scenario();
        int half = BuildingDesign.All.Count / 2;
        scenario.Run(game =>
        {
            Pacer.SaveNewPlayer(game);
            game.EnterBuilding();
            var builder = new CityBuilder(game);
            for (int id = 0; id < half; id++)
            {
                // The new player already stands at the first building, so moving on is due only
                // from the second.
                if (id > 0) Assert.True(builder.GoOn());
                builder.FinishBuilding(mostSeconds: 3600);
            }
        });

        scenario.Run(game =>
        {
            game.EnterBuilding();
            var builder = new CityBuilder(game);

            // A building that stood at the quit is left behind at the next start.
            Assert.InRange(GameData.Instance.MainUserData.AtBuilding, half - 1, half);
            // GoOn returns false once no building is left, which ends the loop.
            do builder.FinishBuilding(mostSeconds: 3600);
            while (builder.GoOn());

            Assert.Equal(BuildingDesign.All.Count - 1, GameData.Instance.MainUserData.AtBuilding);
            game.Tap("ReplayWidget/Card/Replay");
            game.AwaitLoading();
            Assert.Equal(0, GameData.Instance.MainUserData.AtBuilding);
            Assert.False(HomeController.Instance.MainBuildGame.Building.BuildingFinish);
            Assert.Empty(game.Problems);
        });
    }
}
