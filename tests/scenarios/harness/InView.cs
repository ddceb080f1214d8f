namespace Brickyard.Scenarios;

/// <summary>How much of some shown meshes a camera has on the screen.</summary>
internal static class InView
{
    /// <summary>
    /// The share of the points of the objects' own meshes, their children left out, that stand in front of the camera and inside
    /// the screen: 1 when all of them is in view, 0 when none of it is.
    /// </summary>
    public static float Share(Camera camera, IEnumerable<SceneObject> shown)
    {
        int all = 0, seen = 0;
        foreach (SceneObject node in shown)
        {
            if (!node.ActiveInHierarchy || node.Require<MeshRenderer>() is not { Mesh: { } mesh } renderer) continue;
            Matrix4x4 toWorld = renderer.Transform.LocalToWorld;
            foreach (Vector3 position in mesh.Positions)
            {
                Vector3 at = camera.WorldToScreen(Vector3.Transform(position, toWorld));
                all++;
                if (at.Z >= camera.Near && Screen.Rect.Contains(at.XY)) seen++;
            }
        }

        return all == 0 ? 1 : (float)seen / all;
    }
}
