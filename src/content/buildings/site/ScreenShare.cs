namespace Brickyard.Content.Buildings;

/// <summary>How much of the screen's height a building's bricks take, as the camera stands on its site.</summary>
public static class ScreenShare
{
    private const float ScreenHeight = 1920;

    /// <summary>
    /// With the first <paramref name="laid"/> bricks laid, from the lowest of them to the highest, seen from the middle of the drag
    /// as the camera stands for that share: between the views of two tenths. The span is in pixels of the screen.
    /// </summary>
    public static (float Share, Rect Span) WhileBuilding(BuildingPlan plan, int laid)
    {
        float stage = MathF.Min(10f * laid / plan.BrickCount, plan.GrowingViews.Count - 1);
        int below = (int)stage;
        SiteView Middle(int index) => plan.GrowingViews[Math.Min(index, plan.GrowingViews.Count - 1)][plan.GrowingViews[0].Length / 2];
        var view = new SiteView(Vector3.Lerp(Middle(below).Position, Middle(below + 1).Position, stage - below), plan.View.Pitch);
        Rect span = Span(view, plan.Bricks.Take(laid).Select(brick => brick.Position));
        return (span.Height / ScreenHeight, span);
    }

    /// <summary>The finished building, as the camera moves in on it in review.</summary>
    public static float Finished(BuildingPlan plan) =>
        Span(plan.ReviewView, plan.Bricks.Select(brick => brick.Position)).Height / ScreenHeight;

    private static Rect Span(SiteView view, IEnumerable<Vector3> points)
    {
        Vector2[] seen = [.. points.Select(view.ToScreen)];
        return Rect.FromCorners(new Vector2(seen.Min(p => p.X), seen.Min(p => p.Y)), new Vector2(seen.Max(p => p.X), seen.Max(p => p.Y)));
    }
}
