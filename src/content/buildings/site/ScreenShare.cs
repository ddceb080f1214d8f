namespace Brickyard.Content.Buildings;

/// <summary>How much of the screen a building's bricks take as the camera stands on its site: at work, in review and circling.</summary>
public static class ScreenShare
{
    private const float ScreenHeight = 1920;

    /// <summary>Five degrees apart: the building's box changes little in between.</summary>
    private const int CirclingSteps = 72;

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

    /// <summary>The finished building's box on the screen as it is drawn in review, in pixels.</summary>
    public static Rect InReview(BuildingPlan plan) => Span(plan.ReviewView, plan.DrawnCorners);

    /// <summary>
    /// The same on the home screen once it is finished, at even steps of a whole turn: there the camera circles it, framed for the
    /// circle that its widest bricks sweep, so that it stands smaller than in review wherever it is turned.
    /// </summary>
    public static IEnumerable<Rect> Circling(BuildingPlan plan, int steps = CirclingSteps)
    {
        Vector3[] corners = [.. plan.DrawnCorners];
        return Enumerable.Range(0, steps).Select(step => Circled(plan, 360f * step / steps, corners));
    }

    /// <summary>The same with the camera's rig turned by so many degrees.</summary>
    public static Rect Circled(BuildingPlan plan, float yaw, IEnumerable<Vector3>? corners = null)
    {
        // The rig carries the camera round the building, which is the building turned the other way under a still camera.
        Quaternion turn = Quaternion.Euler(0, -yaw, 0);
        return Span(plan.FinishedView, (corners ?? plan.DrawnCorners).Select(corner => turn * corner));
    }

    private static Rect Span(SiteView view, IEnumerable<Vector3> points)
    {
        Vector2[] seen = [.. points.Select(view.ToScreen)];
        return Rect.FromCorners(new Vector2(seen.Min(p => p.X), seen.Min(p => p.Y)), new Vector2(seen.Max(p => p.X), seen.Max(p => p.Y)));
    }
}
