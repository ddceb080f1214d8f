using Brickyard.Content.Buildings;

namespace Brickyard.Content.Workshop;

/// <summary>A stand far from the smithy: a worker with each tool, in each of the two skins, and a camera that films the one
/// shown.</summary>
internal static class ToolStands
{
    private const int PictureSize = 8;

    /// <summary>Films into nothing until the progress card gives it its picture.</summary>
    private static readonly RenderTexture Unused = new(PictureSize, PictureSize);

    public static SceneObject Of(string tag, int offect, Vector3 place) =>
        new SceneObject(tag).Tagged(tag).At(place).With(new ToolViewRenderTexture { offect = offect }, out var stand).Children(
            new SceneObject("Camera").At(0.3f, 1.05f, -4.4f).Turned(2, 0, 0)
                .With(new Camera { FieldOfView = 34, Near = 0.3f, Far = 12, Backdrop = Backdrop.Color, BackdropColor = Color.Hex(0xE6F6FF), Target = Unused }),
            new SceneObject("Skin0")
                .Children(Enumerable.Range(0, ToolModels.Count).Select(id => Worker(id, Crew.Workers[id % Crew.Workers.Count]))),
            new SceneObject("Skin1")
                .Children(Enumerable.Range(0, ToolModels.Count).Select(id => Worker(id, Crew.Temporaries[id % Crew.Temporaries.Count]))))
        .Tweak(root => (stand.workers, stand.workerSkin1) =
            ([.. root.Child("Skin0").Transform.Children.Select(it => it.SceneObject)],
                [.. root.Child("Skin1").Transform.Children.Select(it => it.SceneObject)]));

    private static SceneObject Worker(int tool, Outfit outfit) =>
        new SceneObject($"Worker{tool}").Inactive().Children(
            Figure.Of("Figure", outfit with { IsCloseUp = true }).Turned(0, 200, 0).Animated(FigureClips.Cheer),
            Model.Of("Tool", ToolModels.Of(tool).Scale(0.55f)).At(0.75f, 0, -0.3f).Turned(0, 30, 0));
}
