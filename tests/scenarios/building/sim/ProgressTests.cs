using Brickyard.Content.Buildings;
using static Brickyard.Scenarios.HomeProbe;
using static Brickyard.Scenarios.SiteProbe;

namespace Brickyard.Scenarios;

public class ProgressTests
{
    public static TheoryData<int> Buildings => [.. Enumerable.Range(0, BuildingDesign.All.Count)];

    [Theory]
    [MemberData(nameof(Buildings))]
    public void AQuitAtAnyCountShowsTheSameBricksAndTheBuildingCanBeFinishedFromThere(int id)
    {
        using var scenario = new Scenario();
        int laid = scenario.Run(game =>
        {
            game.EnterSite(id, AcrossAGroup(id), workers: 30);
            Assert.Equal(AcrossAGroup(id), StandingBricks());
            game.Until(() => Laid.FinishBrickCount >= AcrossAGroup(id) + 5);
            return Laid.FinishBrickCount;
        });

        scenario.Run(game =>
        {
            game.EnterBuilding();
            Assert.Equal((laid, laid), (Laid.FinishBrickCount, StandingBricks()));
        });

        // The last bricks of a building come from the last groups, whichever sources are left with work.
        int total = BuildingPlan.Of(id).BrickCount;
        scenario.Run(game =>
        {
            game.EnterSite(id, total - 12, workers: 30);
            game.Until(() => Laid.BuildingFinish, 90);
            Assert.Equal(total, Laid.FinishBrickCount);
        });
    }
}
