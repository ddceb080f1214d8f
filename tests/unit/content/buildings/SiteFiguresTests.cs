using Brickyard.Content.Buildings;
using Xunit.Abstractions;

namespace Brickyard.Tests;

/// <summary>
/// How much of the screen's height each building takes while it is built, as the camera stands for the bricks laid and seen from
/// the middle of the drag, and finished in review. The building notes hold the same table, and must hold it as it is.
/// </summary>
public class SiteFiguresTests(ITestOutputHelper output)
{
    /// <summary>Less than this, half built, and the site in front of the building or the buttons beside it have grown.</summary>
    private const float LeastHalfBuilt = 0.16f;

    [Fact]
    public void HalfBuiltEveryBuildingTakesASixthOfTheScreensHeightAndTheNotesSaySoForEach()
    {
        var rows = new List<string>();
        var small = new List<string>();
        foreach (BuildingDesign design in BuildingDesign.All)
        {
            BuildingPlan plan = design.Plan;
            (float early, _) = ScreenShare.WhileBuilding(plan, plan.BrickCount / 6);
            (float half, Rect span) = ScreenShare.WhileBuilding(plan, (plan.BrickCount + 1) / 2);
            float finished = ScreenShare.Finished(plan);
            rows.Add($"| {design.Id} {design.GetType().Name} | {plan.View.Pitch} | {early:P0} | {half:P0} | " +
                $"{span.Min.Y:F0}-{span.Max.Y:F0} | {finished:P0} |");
            if (half < LeastHalfBuilt) small.Add($"{design.GetType().Name} {half:P1}");
        }

        rows.ForEach(output.WriteLine);
        Assert.True(small.Count == 0, string.Join(", ", small));
        List<string> written = [.. File.ReadAllLines(ProjectFolder.File("docs/buildings.md")).Where(IsFiguresRow)];
        IEnumerable<string> stale = written.Except(rows).Concat(rows.Except(written).Select(row => "is " + row));
        Assert.True(rows.SequenceEqual(written), "The table of figures in docs/buildings.md is not the buildings' " +
            $"({string.Join("; ", stale)}): put these rows in its place.\n{string.Join('\n', rows)}");
    }

    /// <summary>A row of the table of figures begins with a building's id and name.</summary>
    private static bool IsFiguresRow(string line) =>
        line.StartsWith("| ", StringComparison.Ordinal) && line.Length > 2 && char.IsAsciiDigit(line[2]);
}
