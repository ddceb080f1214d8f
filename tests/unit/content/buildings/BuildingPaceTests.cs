using Brickyard.Content.Buildings;

namespace Brickyard.Tests;

/// <summary>Each building is sized and paid in step with the one before it, so that a new one keeps the pace of the game.</summary>
public class BuildingPaceTests : ContentTest
{
    /// <summary>The bricks of a building against those of the one before: the shipped ones grow by 0 to 60 %.</summary>
    private const double FewestBricks = 0.9, MostBricks = 1.7;

    /// <summary>The shipped buildings add four or five workers each.</summary>
    private const int FewestMoreWorkers = 3, MostMoreWorkers = 6;

    /// <summary>The shipped buildings raise the gold factor by a tenth each.</summary>
    private const double LeastRise = 0.05, MostRise = 0.2;

    [Fact]
    public void EveryBuildingHasOneRowAndKeepsInStepWithTheOneBefore()
    {
        var rows = Rows("ConfigFile/GameConfig/BuildingConfig").ToList();
        Assert.Equal(BuildingDesign.All.Select(design => design.Id), rows.Select(row => (int)row["ID"]!));
        List<string> outOfStep = [];
        for (int id = 1; id < rows.Count; id++)
        {
            double bricks = (double)BuildingPlan.Of(id).BrickCount / BuildingPlan.Of(id - 1).BrickCount;
            int moreWorkers = (int)rows[id]["MaxWorkers"]! - (int)rows[id - 1]["MaxWorkers"]!;
            double rise = Math.Round((double)rows[id]["GoldRewardFloat"]! - (double)rows[id - 1]["GoldRewardFloat"]!, 3);
            if (bricks is < FewestBricks or > MostBricks) outOfStep.Add($"building {id} has {bricks:F2} times the bricks of building {id - 1}");
            if (moreWorkers is < FewestMoreWorkers or > MostMoreWorkers) outOfStep.Add($"building {id} allows {moreWorkers} more workers");
            if (rise is < LeastRise or > MostRise) outOfStep.Add($"building {id} raises the gold factor by {rise}");
        }

        Assert.True(outOfStep.Count == 0, string.Join('\n', outOfStep));
    }
}
