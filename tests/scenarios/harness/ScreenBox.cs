namespace Brickyard.Scenarios;

/// <summary>Where things stand on the screen, as a camera sees them.</summary>
internal static class ScreenBox
{
    /// <summary>The part of the screen that a box of the world takes, in pixels from the bottom left.</summary>
    public static Rect Of(Camera camera, Bounds box)
    {
        Vector2[] corners = [.. Enumerable.Range(0, 8).Select(i => camera.WorldToScreen(new Vector3(
            (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z)).XY)];
        return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The part of the screen that the shown meshes of some objects take, those of their children left out.</summary>
    public static Rect Of(Camera camera, IEnumerable<SceneObject> shown) =>
        shown.Where(node => node.ActiveInHierarchy).Select(node => Of(camera, node.Require<MeshRenderer>().WorldBounds))
            .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
}
