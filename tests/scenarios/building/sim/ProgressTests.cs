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

    /// <summary>A group stays loose bricks until its last brick lands, and then becomes one mesh.</summary>
    [Fact]
    public void AGroupBecomesOneMeshWhenItsLastBrickLands() => Scenario.Play(game =>
    {
        BrickGroup first = BuildingPlan.Of(0).Groups.First();
        game.EnterSite(0, first.Bricks.Count - 2, workers: 30);
        BLGroupBricks group = Scenes.FindComponent<Building.Building>()!.GetAllInChildren<BLGroupBricks>(includeInactive: true)
            .Single(each => each.SceneObject.Name == first.Name);
        Assert.Equal(first.Bricks.Count - 2, group.GetAllInChildren<Brick>().Count);

        // Bricks in flight may belong to the next group, so it is the group's own bricks that are watched.
        game.Until(() => group.GetAllInChildren<Brick>().Count == 0, 30);
        Assert.True(Laid.FinishBrickCount >= first.Bricks.Count);
    });
}
