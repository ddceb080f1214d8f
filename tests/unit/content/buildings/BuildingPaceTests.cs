/*
 * Guards the growth from each building to the next. One class runs the shipped table and plans
 * through BuildingPace.AfterThe, the other feeds it made-up steps to pin its limits. AfterThe
 * returns its complaints as texts, and none means in step.
 */
using Brickyard.Content.Buildings;

namespace Brickyard.Tests;

/// <summary>Each building is sized and paid in step with the one before it, so that a new one keeps the pace of the game.</summary>
public class BuildingPaceTests : ContentTest
{
    [Fact]
    public void EveryBuildingHasOneRowAndKeepsInStepWithTheOneBefore()
    {
        var rows = Rows("ConfigFile/GameConfig/BuildingConfig").ToList();
        Assert.Equal(BuildingDesign.All.Select(design => design.Id), rows.Select(row => (int)row["ID"]!));
        // The id doubles as the index into the rows, so ids must count up from 0 in table order.
        BuildingPace Pace(int id) =>
            new(BuildingPlan.Of(id).BrickCount, (int)rows[id]["MaxWorkers"]!, (double)rows[id]["GoldRewardFloat"]!);
        // Starts at 1, as building 0 has no predecessor.
        List<string> outOfStep = [.. Enumerable.Range(1, rows.Count - 1).SelectMany(id => Pace(id).AfterThe(Pace(id - 1), id))];

        Assert.True(outOfStep.Count == 0, string.Join('\n', outOfStep));
    }
}

public class BuildingPaceBandTests
{
    /// <summary>
    /// Each step starts from 1000 bricks, 16 workers and a gold factor of 1, so 899 bricks are
    /// 0.899 times as many, worded as 0.90, and 18 workers are 2 more.
    /// </summary>
    [Theory]
    [InlineData("in step", 1000, 20, 1.1, "")]
    [InlineData("more than a tenth fewer bricks", 899, 20, 1.1, "building 1 has 0.90 times the bricks of building 0")]
    [InlineData("too many bricks", 1701, 20, 1.1, "building 1 has 1.70 times the bricks of building 0")]
    [InlineData("too few workers", 1000, 18, 1.1, "building 1 allows 2 more workers")]
    [InlineData("too much gold", 1000, 20, 1.25, "building 1 raises the gold factor by 0.25")]
    public void TheBandTakesTheShippedStepsAndRefusesWhatIsOutsideIt(string step, int bricks, int workers, double gold, string refused)
    {
        string found = string.Join('\n', new BuildingPace(bricks, workers, gold).AfterThe(new BuildingPace(1000, 16, 1), 1));
        Assert.True(found == refused, $"{step}: {found}");
    }
}
