namespace Brickyard.Content.Workshop;

/// <summary>
/// The scene "ToolBuild": an open-air smithy where the smith of the tool in hand hammers at the anvil, with the two stands
/// far off whose cameras show the smiths in the progress card.
/// </summary>
public sealed class WorkshopScene : IContentPack
{
    private static readonly Vector3 CameraPlace = new(0, 3.8f, -6.9f);
    private static readonly Vector3 LeftStandPlace = new(300, 0, 0), RightStandPlace = new(330, 0, 0);

    public void Register() => Assets.RegisterScene(GameContent.Root + "Scenes/ToolBuild", () =>
    [
        new SceneObject("Main Camera").Tagged(Camera.MainTag).At(CameraPlace).Turned(21, 0, 0)
            .With(new Camera { FieldOfView = 38, Near = 0.5f, Far = 120 }).With(Daylight.Sky(hazeStart: 30, hazeEnd: 140)),
        Daylight.Sun(shadowDistance: 25),
        Smithy(),
        SmithyScenery.Of(),
        ToolStands.Of(ToolBuildProcess.LeftStand, offect: -1, LeftStandPlace),
        ToolStands.Of(ToolBuildProcess.RightStand, offect: 0, RightStandPlace),
    ]);

    private static SceneObject Smithy() =>
        new SceneObject(ToolBuildGameView.ObjectName).With<ToolBuildGameView>(out var view).Children(
            new SceneObject("Smiths").Children(Enumerable.Range(1, ToolModels.Count - 1).Select(Smiths.Of)),
            new SceneObject("SpeedUp").At(0, 1.6f, -0.6f).Inactive().As(out view.speedUpEffect).Children(
                Effects.SpeedLines("Lines").Resized(1.6f),
                Effects.Flame("Fire").Resized(0.8f).At(-1.9f, -0.5f, 2.6f)))
        .Tweak(root => view.workers = [.. root.GetAllInChildren<ToolWorkerObj>(includeInactive: true)]);
}
