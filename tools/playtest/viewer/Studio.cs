using Brickyard.Content;

namespace Brickyard.Playtest;

/// <summary>Supplies what a template lacks to be seen: a canvas, a camera, a sun.</summary>
public static class Studio
{
    private const float FieldOfView = 35;

    public static void Place(SceneObject template)
    {
        bool needsCanvas = template.HasRect && template.Get<Canvas>() is not { Mode: not CanvasMode.Nested };
        Transform? canvas = needsCanvas ? new SceneObject("Canvas").With(new Canvas { Mode = CanvasMode.Overlay }).Transform : null;
        Template.Instantiate(template, canvas).SetActive(true);
    }

    /// <summary>Aims a new camera at all meshes, unless one already looks at the world and <paramref name="always"/> is false.</summary>
    public static void FrameAll(float yaw, float pitch, float zoom, bool always)
    {
        Bounds[] all = [.. Renderer.All.OfType<MeshRenderer>().Select(renderer => renderer.WorldBounds)];
        if (!always && Camera.All.Any(camera => camera.Target == null && camera.Backdrop != Backdrop.Keep)) return;

        Bounds bounds = all.Length > 0 ? all.Aggregate((a, b) => a.Union(b)) : Bounds.FromCenter(Vector3.Zero, new Vector3(4));
        float radius = bounds.Extents.Length();
        var lens = new Camera { FieldOfView = FieldOfView, Depth = Camera.All.Select(it => it.Depth).Append(0).Max() + 1 };
        float distance = radius / lens.HalfViewAt(1).X / zoom;
        (lens.Near, lens.Far) = (distance / 50, distance + 2 * radius);
        Transform eye = new SceneObject("Studio").Turned(pitch, yaw, 0).With(lens).With(Daylight.Sky(lens.Far, 2 * lens.Far)).Transform;
        eye.Position = bounds.Center - eye.Forward * distance;
        if (Light.NearestTo(eye.Position) == null) Daylight.Sun(lens.Far).Transform.TurnInWorld(new Vector3(0, yaw, 0));
    }
}
