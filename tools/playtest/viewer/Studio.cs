using Brickyard.Content;

namespace Brickyard.Playtest;

/// <summary>Supplies what a template lacks to be seen: a canvas, a camera, a sun.</summary>
public static class Studio
{
    private const float FieldOfView = 35;

    /// <summary>Of the picture's width or height, whichever binds: what is framed keeps clear of the edges.</summary>
    private const float Fill = 0.9f;

    /// <summary>The usual view, in degrees: a little above and in front, turned to show a side.</summary>
    private const float Yaw = 200, Pitch = 20;

    /// <summary>A thing lower than this share of its length is flat, and is seen from this high, at the best of these turns.</summary>
    private const float FlatShare = 0.25f, FlatPitch = 55;

    private const int YawStep = 15;

    public static void Place(SceneObject template)
    {
        bool needsCanvas = template.HasRect && template.Get<Canvas>() is not { Mode: not CanvasMode.Nested };
        Transform? canvas = needsCanvas ? new SceneObject("Canvas").With(new Canvas { Mode = CanvasMode.Overlay }).Transform : null;
        Template.Instantiate(template, canvas).SetActive(true);
    }

    /// <summary>
    /// Aims a new camera at all meshes, unless one already looks at the world and no <paramref name="yaw"/> is given. Without one, a
    /// thing is seen from a little above and in front; a flat one, such as a course, from high above and turned so that it fills
    /// the picture, which is taller than wide.
    /// </summary>
    public static void FrameAll(float? yaw, float? pitch, float zoom)
    {
        Bounds[] all = [.. Renderer.All.OfType<MeshRenderer>().Select(renderer => renderer.WorldBounds)];
        if (yaw == null && Camera.All.Any(camera => camera.Target == null && camera.Backdrop != Backdrop.Keep)) return;

        Bounds bounds = all.Length > 0 ? all.Aggregate((a, b) => a.Union(b)) : Bounds.FromCenter(Vector3.Zero, new Vector3(4));
        if (all.Length == 0) all = [bounds];
        bool flat = bounds.Size.Y < FlatShare * MathF.Max(bounds.Size.X, bounds.Size.Z);
        var lens = new Camera { FieldOfView = FieldOfView, Depth = Camera.All.Select(it => it.Depth).Append(0).Max() + 1 };
        Transform eye = new SceneObject("Studio").With(lens).Transform;
        Vector2 half = lens.HalfViewAt(1) * Fill / zoom;
        float Distance() => Vector3.Dot(bounds.Center - eye.Position, eye.Forward);
        void Aim(float turn)
        {
            eye.LocalEulerAngles = new Vector3(pitch ?? (flat ? FlatPitch : Pitch), turn, 0);
            eye.Position = Nearest(all, eye, half);
        }

        Aim(yaw ?? (flat ? Enumerable.Range(0, 360 / YawStep).Select(step => step * YawStep).MinBy(turn =>
        {
            Aim(turn);
            return Distance();
        }) : Yaw));

        float distance = Distance(), radius = bounds.Extents.Length();
        (lens.Near, lens.Far) = (distance / 50, distance + 2 * radius);
        eye.SceneObject.Add(Daylight.Sky(lens.Far, 2 * lens.Far));
        if (Light.NearestTo(eye.Position) == null) Daylight.Sun(lens.Far).Transform.TurnInWorld(new Vector3(0, eye.LocalEulerAngles.Y, 0));
    }

    /// <summary>
    /// The nearest place, looking the eye's way, from which every corner of the boxes lies within the half view (its tangents
    /// across and up), with the picture centred on them: a long or flat thing fills the picture as much as a round one.
    /// </summary>
    private static Vector3 Nearest(Bounds[] boxes, Transform eye, Vector2 half)
    {
        (Vector3 right, Vector3 up, Vector3 forward) = (eye.Right, eye.Up, eye.Forward);
        Vector3[] corners = [.. boxes.SelectMany(Corners)];

        // Along one axis of the picture a corner is in view when its offset from the eye is within the tangent times its depth.
        // The tightest offset and depth follow from the corners that reach out farthest to either side.
        (float offset, float depth) Fit(Vector3 axis, float tangent)
        {
            float low = corners.Max(corner => Vector3.Dot(corner, axis) - tangent * Vector3.Dot(corner, forward));
            float high = corners.Min(corner => Vector3.Dot(corner, axis) + tangent * Vector3.Dot(corner, forward));
            return ((low + high) / 2, (high - low) / (2 * tangent));
        }

        (float across, float acrossDepth) = Fit(right, half.X);
        (float upward, float upDepth) = Fit(up, half.Y);
        return right * across + up * upward + forward * MathF.Min(acrossDepth, upDepth);
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => box.Center + box.Extents * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2f - 1));
}
