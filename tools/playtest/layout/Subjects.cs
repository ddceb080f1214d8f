using Brickyard.Building;
using Brickyard.Lorvek;
using Brickyard.Screw;

namespace Brickyard.Playtest;

/// <summary>What a game's screen is about, and how much of the screen it must fill at the least.</summary>
/// <param name="Find">Its object, and any others that draw parts of it elsewhere in the scene.</param>
/// <param name="Height">The least share of the screen's height, from 0 to 1.</param>
/// <param name="Width">The least share of the screen's width, which a wide subject may fill instead.</param>
internal sealed record SubjectShare(string Game, Func<SceneObject?> Find, float Height, float Width)
{
    public Func<IEnumerable<SceneObject>> Elsewhere { get; init; } = () => [];

    /// <summary>Whether its size is judged now: a subject that is still growing is as big as it has grown.</summary>
    public Func<bool> IsWhole { get; init; } = () => true;
}

/// <summary>
/// The subject of each game's scene. A still subject fills the middle half of the screen's height, or the width between the
/// margins if it is wide, less a tenth. The thing being repaired may fill less, as the screws and the screwdriver need room around it. A
/// runner leaves room for the course ahead, which is what the player reads, so it fills less: the sushi and the figure an
/// eighth of the height or a quarter of the width, the ball that bounces down its tower a twentieth of either. The food
/// game's head sits at the end of a table that must show the food coming: a fifth of the height or a third of the width.
/// A building at work is as big as the share of it that is laid, so only a finished one must fill its share; a repair that has
/// failed falls apart, and is a heap of parts and screws on the bench.
/// </summary>
internal static class Subjects
{
    // A box is measured to the outline's farthest points, and a building's roofs and corners seldom fill it: a tenth is given.
    private const float Give = 0.9f;

    private static readonly float Margins = 1 - 2 * 32f / Screen.Width;

    /// <summary>The small games come first: the building's site stays loaded beneath them.</summary>
    public static readonly SubjectShare[] Shares =
    [
        new("screw", () => Scenes.FindComponent<NingLuoSi>() is { ShiBaiWindow.ActiveInHierarchy: false } play ? play.CurrentModel : null,
            1 / 3f, 2 / 3f),
        new("fit", () => Level67Pose.Instance is { IsDestroyed: false } level ? level.girl?.SceneObject : null, 1 / 8f, 1 / 4f),
        new("jelly", () => JellyRoleManager.Instance.mRole?.SceneObject, 1 / 8f, 1 / 4f),
        new("jump ball", () => Scenes.FindComponent<BallCtrl>()?.SceneObject, 1 / 20f, 1 / 20f),
        new("food", () => CameraController.instance is { IsDestroyed: false } run ? run.head?.SceneObject : null, 1 / 5f, 1 / 3f),
        // Each finished group of bricks is merged into one mesh at the scene's root.
        new("building", () => Scenes.FindComponent<Building.Building>()?.SceneObject, Give / 2, Give * Margins)
        {
            Elsewhere = () => Scenes.Roots.Select(root => root.SceneObject)
                .Where(root => root.Name == "CombineMeshes" && root.ActiveInHierarchy),
            IsWhole = () => HomeController.Instance.MainBuildGame?.Building.BuildingFinish == true,
        },
    ];

    /// <summary>The first game whose subject is drawn on the screen now, with the camera that draws it.</summary>
    public static (SubjectShare Share, SceneObject Node, Camera Camera)? Showing()
    {
        foreach (SubjectShare share in Shares)
            if (share.Find() is { ActiveInHierarchy: true, IsDestroyed: false } node && ScreenCameraOf(node) is { } camera)
                return (share, node, camera);
        return null;
    }

    /// <summary>The part of the screen that its shown meshes take, from their corners as the camera projects them.</summary>
    /// <param name="behind">Whether some of it lies behind the camera, and so out of sight.</param>
    /// <returns>Null when nothing of it is drawn in front of the camera.</returns>
    public static Rect? BoxOf(SubjectShare share, SceneObject node, Camera camera, out bool behind)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        behind = false;
        foreach (MeshRenderer renderer in share.Elsewhere().Prepend(node).SelectMany(part => part.GetAllInChildren<MeshRenderer>()))
        {
            if (!renderer.IsRunning || renderer.Mesh is not { Positions.Length: > 0 } mesh
                || (camera.LayerMask & 1 << renderer.SceneObject.Layer) == 0)
                continue;
            Matrix4x4 toWorld = renderer.Transform.LocalToWorld;
            foreach (Vector3 position in mesh.Positions)
            {
                Vector3 seen = camera.WorldToScreen(Vector3.Transform(position, toWorld));
                if (seen.Z < camera.Near) behind = true;
                else (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
            }
        }

        return min.X <= max.X ? Rect.FromCorners(min, max) : null;
    }

    // The last running camera of the screen, in drawing order, that draws the subject's layer.
    private static Camera? ScreenCameraOf(SceneObject node) =>
        Camera.All.Where(camera => camera.Target == null && camera.IsRunning && (camera.LayerMask & 1 << node.Layer) != 0)
            .OrderBy(camera => camera.Depth).LastOrDefault();
}
