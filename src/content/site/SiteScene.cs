using Brickyard.Content.Buildings;
using Brickyard.Content.Canteen;

namespace Brickyard.Content.Site;

/// <summary>The scene of one building: all that is there before the building itself is loaded.</summary>
internal static class SiteScene
{
    // Beyond the reach of the site's camera, yet near enough to the origin for the puzzle's fine moves.
    private static readonly Vector3 PuzzlePlace = new(0, -300, 0);

    public static IEnumerable<SceneObject> Of(BuildingPlan plan) =>
    [
        CameraRig(plan),
        plan.View.Sun(),
        Landscape.Of(plan),
        new SceneObject("LuosiRoot").At(PuzzlePlace),

        Screens.OrnamentSets.Site(plan),
        CanteenRig.Of(),
    ];

    /// <summary>The rig that a drag turns, tipped for the view of the work, with the main camera under it.</summary>
    public static SceneObject CameraRig(BuildingPlan plan) =>
        new SceneObject("CameraRig").Turned(plan.View.Tilt, 0, 0).With<CameraDraw>().Children(plan.View.MainCamera()
            .With(new TurnFraming { Stands = [.. plan.TurnedViews.Select(view => view.UnderRig)], Reach = CameraDraw.MaxYaw })
            .With(new FinishedFraming { Finished = plan.FinishedView.Position, Review = plan.ReviewView.Position }));
}
