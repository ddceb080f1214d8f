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

    /// <summary>
    /// The rig that a drag turns, tipped for the view of the work, with the main camera under it. The camera stands as near as the
    /// share of the building <paramref name="laid"/> lets it: by default, the share that the player has laid.
    /// </summary>
    public static SceneObject CameraRig(BuildingPlan plan, Func<float>? laid = null) =>
        new SceneObject("CameraRig").Turned(plan.View.Tilt, 0, 0).With<CameraDraw>().Children(plan.View.MainCamera()
            .With(new WorkFraming
            {
                Stands = [.. plan.GrowingViews.Select(views => views.Select(view => view.UnderRig).ToArray())],
                Reach = CameraDraw.MaxYaw,
                Laid = laid ?? LaidShare(plan.Design.Id, plan.BrickCount),
            })
            .With(new FinishedFraming { Finished = plan.FinishedView.Position, Review = plan.ReviewView.Position }));

    private static Func<float> LaidShare(int id, int bricks) => () =>
        GameData.Instance.MapCtr.BuildingDatas.TryGetValue(id, out BuildingData? building) && !building.BuildingFinish
            ? (float)building.FinishBrickCount / bricks
            : 1;
}
