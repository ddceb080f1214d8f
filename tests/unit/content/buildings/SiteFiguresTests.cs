using Brickyard.Content.Buildings;
using Xunit.Abstractions;

namespace Brickyard.Tests;

/// <summary>
/// How much of the screen's height each building takes while it is built, as the camera stands for the bricks laid and seen from
/// the middle of the drag, and finished in review. The table it writes is the one in the building notes.
/// </summary>
public class SiteFiguresTests(ITestOutputHelper output)
{
    /// <summary>Less than this, half built, and the site in front of the building or the buttons beside it have grown.</summary>
    private const float LeastHalfBuilt = 0.16f;

    [Fact]
    public void HalfBuiltEveryBuildingTakesASixthOfTheScreensHeight()
    {
        output.WriteLine("| id | building | pitch | early (1/6) | half | half: y from-to | finished, review |");
        output.WriteLine("|---|---|---|---|---|---|---|");
        var small = new List<string>();
        foreach (BuildingDesign design in BuildingDesign.All)
        {
            BuildingPlan plan = design.Plan;
            (float early, _) = ScreenShare.WhileBuilding(plan, plan.BrickCount / 6);
            (float half, Rect span) = ScreenShare.WhileBuilding(plan, (plan.BrickCount + 1) / 2);
            float finished = ScreenShare.Finished(plan);
            output.WriteLine(
                $"| {design.Id} | {design.GetType().Name} | {plan.View.Pitch} | {early:P0} | {half:P0} | {span.Min.Y:F0}-{span.Max.Y:F0} " +
                $"| {finished:P0} |");
            if (half < LeastHalfBuilt) small.Add($"{design.GetType().Name} {half:P1}");
        }

        Assert.True(small.Count == 0, string.Join(", ", small));
    }
}
