using Brickyard.Content.Buildings;

namespace Brickyard.Scenarios;

/// <summary>What the tests of the construction site read.</summary>
internal static class SiteProbe
{
    public static BuildingData Laid => HomeController.Instance.MainBuildGame.Building;

    /// <summary>The bricks that stand on the site: the loose ones at rest, and those of the groups that have become one mesh.</summary>
    /// <remarks>Right after a load no worker has delivered yet, so every loose brick is a restored one.</remarks>
    public static int StandingBricks()
    {
        var structure = Scenes.FindComponent<Building.Building>() ?? throw new InvalidOperationException("No building stands on the site.");
        return structure.GetAllInChildren<BLGroupBricks>(includeInactive: true).Sum(group =>
        {
            int loose = group.GetAllInChildren<Brick>().Count;
            return loose == 0 && group.IsExhausted ? group.BrickCount : loose;
        });
    }

    /// <summary>A count that leaves the first half of the groups whole and lays one brick of the next.</summary>
    public static int AcrossAGroup(int id)
    {
        BrickGroup[] groups = [.. BuildingPlan.Of(id).Groups];
        return groups.Take(groups.Length / 2).Sum(group => group.Bricks.Count) + 1;
    }

    extension(Driver game)
    {
        /// <summary>Enters the site as a veteran with a full crew, and waits until the building stands.</summary>
        public void EnterSite(int id, int bricksLaid, int workers = 1)
        {
            game.SaveVeteran(id, bricksLaid, level: 60, workers: workers);
            game.EnterBuilding();
            game.AwaitLoading();
            game.Until(() => Scenes.FindComponent<Building.Building>() != null);
        }
    }
}
