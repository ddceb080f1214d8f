using Brickyard.Content.Buildings;
using Xunit.Abstractions;

namespace Brickyard.Tests;

/// <summary>
/// How much of the screen's height each building takes while it is built, as the camera stands for the bricks laid and seen from
/// the middle of the drag, and finished in review. The table it writes is the one in the building notes.
/// </summary>
public class SiteFiguresTests(ITestOutputHelper output)
{
    private const float ScreenHeight = 1920;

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
            (float early, _) = Share(plan, plan.BrickCount / 6);
            (float half, Rect span) = Share(plan, (plan.BrickCount + 1) / 2);
            float finished = Span(plan.ReviewView, plan.Bricks.Select(brick => brick.Position)).Height / ScreenHeight;
            output.WriteLine($"| {design.Id} | {design.GetType().Name} | {plan.View.Pitch} | {early:P0} | {half:P0} | {span.Min.Y:F0}-{span.Max.Y:F0} | {finished:P0} |");
            if (half < LeastHalfBuilt) small.Add($"{design.GetType().Name} {half:P1}");
        }

        Assert.True(small.Count == 0, string.Join(", ", small));
    }

    private static (float Share, Rect Span) Share(BuildingPlan plan, int laid)
    {
        // As the camera on the site stands for that share: between the views of two tenths, from the middle of the drag.
        float stage = MathF.Min(10f * laid / plan.BrickCount, plan.GrowingViews.Count - 1);
        int below = (int)stage;
        SiteView Middle(int index) => plan.GrowingViews[Math.Min(index, plan.GrowingViews.Count - 1)][plan.GrowingViews[0].Length / 2];
        var view = new SiteView(Vector3.Lerp(Middle(below).Position, Middle(below + 1).Position, stage - below), plan.View.Pitch);
        Rect span = Span(view, plan.Bricks.Take(laid).Select(brick => brick.Position));
        return (span.Height / ScreenHeight, span);
    }

    private static Rect Span(SiteView view, IEnumerable<Vector3> points)
    {
        Vector2[] seen = [.. points.Select(view.ToScreen)];
        return Rect.FromCorners(new Vector2(seen.Min(p => p.X), seen.Min(p => p.Y)), new Vector2(seen.Max(p => p.X), seen.Max(p => p.Y)));
    }
}
