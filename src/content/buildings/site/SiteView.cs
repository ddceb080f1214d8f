namespace Brickyard.Content.Buildings;

/// <summary>Where the camera stands, under a rig at the origin, and how it looks down, to show a site in the free part of the
/// screen.</summary>
public sealed record SiteView(Vector3 Position, float Pitch = SiteView.LowestPitch)
{
    /// <summary>Degrees below level: steep enough that the yard in front of the building takes its share of the height.</summary>
    public const float LowestPitch = 34;

    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 38;

    private const float NearClip = 1;

    /// <summary>How far the search for the nearest view looks out, in units; any site fits long before.</summary>
    private const float FarthestView = 2000;

    private const int SearchSteps = 40;

    /// <summary>How many times a centred view steps sideways toward the middle of the points' width; each step halves what is left, or
    /// better.</summary>
    private const int SideRounds = 4;

    private static readonly Vector2 ScreenCenter = new(540, 960);
    private static readonly float FocalLength = ScreenCenter.Y / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);

    public Quaternion Rotation => Turn(Pitch);

    public float Distance => Position.Length();

    /// <summary>
    /// How far the rig tips the camera forward beyond the lowest pitch. Under the rig the camera keeps the lowest pitch, to which a
    /// flight to an ornament brings it back, and the view of a finished building, at the lowest pitch, untips the rig.
    /// </summary>
    public float Tilt => Pitch - LowestPitch;

    /// <summary>Where the camera stands under a rig tipped by <see cref="Tilt"/>.</summary>
    public Vector3 UnderRig => Quaternion.Inverse(Turn(Tilt)) * Position;

    /// <summary>
    /// The nearest view at that pitch that has all the points in the room, with the lowest of them on its lower edge, or,
    /// when <paramref name="centred"/>, over the middle of their width and as far above that as the room lets it rise toward the
    /// middle of the window.
    /// </summary>
    public static SiteView Framing(IEnumerable<Vector3> points, ScreenRoom room, float pitch = LowestPitch, bool centred = false)
    {
        // Along the camera's own axes. For each distance, the height that puts the lowest point on the lower edge follows at once,
        // and whether everything then fits; the nearer the view, the less fits, so the nearest view is found by halving.
        Quaternion rotation = Turn(pitch);
        Vector3[] seen = [.. points.Select(point => Quaternion.Inverse(rotation) * point)];
        float lowSlope = (room.Window.Min.Y + 2 * ScreenRoom.Inset - ScreenCenter.Y) / FocalLength;

        // Centred, the camera also steps sideways until the points' ends stand as far from either side of the window: a building
        // that reaches out farther on one side, or nearer the camera, comes as near as its whole width on the screen allows.
        float aside = 0;
        Vector3 camera = Nearest();
        for (int round = 0; centred && round < SideRounds; round++)
        {
            (Vector3 left, Vector3 right) = (seen.MinBy(point => Project(point, camera).X), seen.MaxBy(point => Project(point, camera).X));
            float off = (Project(left, camera).X + Project(right, camera).X) / 2 - room.Window.Center.X;
            if (MathF.Abs(off) < ScreenRoom.Inset) break;
            aside += off / FocalLength * ((left.Z + right.Z) / 2 - camera.Z);
            camera = Nearest();
        }

        if (centred) camera = Raised(seen, camera, room);
        return new SiteView(rotation * camera, pitch);

        Vector3 At(float z) => new(aside, seen.Min(point => point.Y - lowSlope * (point.Z - z)), z);

        Vector3 Nearest()
        {
            float near = seen.Min(point => point.Z) - NearClip, far = near - FarthestView;
            if (Fits(seen, At(near), room)) far = near;
            for (int step = 0; step < SearchSteps; step++)
            {
                float z = (near + far) / 2;
                if (Fits(seen, At(z), room)) far = z;
                else near = z;
            }

            return At(far);
        }
    }

    public Vector2 ToScreen(Vector3 point) => Project(Quaternion.Inverse(Rotation) * point, Quaternion.Inverse(Rotation) * Position);

    /// <summary>The point at that z which shows in the middle of the screen's width, so many pixels from its bottom.</summary>
    public Vector3 PointAt(float pixels, float z) => Position + Sight(pixels) * (z - Position.Z) / Sight(pixels).Z;

    /// <summary>The same for a point on the ground.</summary>
    public Vector3 GroundAt(float pixels) => Position - Sight(pixels) * Position.Y / Sight(pixels).Y;

    /// <summary>The main camera, to go under a rig tipped by <see cref="Tilt"/>.</summary>
    public SceneObject MainCamera() =>
        new SceneObject("Main Camera").Tagged(Camera.MainTag).At(UnderRig).Turned(LowestPitch, 0, 0)
            .With(new Camera { FieldOfView = FieldOfView, Near = NearClip, Far = Distance * 5 })
            .With(Daylight.Sky(hazeStart: Distance * 1.2f, hazeEnd: Distance * 4.5f));

    public SceneObject Sun() => Daylight.Sun(shadowDistance: Distance * 1.6f);

    private static Quaternion Turn(float pitch) => Quaternion.Euler(pitch, 0, 0);

    private Vector3 Sight(float pixels) => Rotation * new Vector3(0, pixels - ScreenCenter.Y, FocalLength);

    private static Vector2 Project(Vector3 seen, Vector3 camera)
    {
        Vector3 relative = seen - camera;
        return ScreenCenter + relative.XY / relative.Z * FocalLength;
    }

    private static bool Fits(Vector3[] seen, Vector3 camera, ScreenRoom room) => seen.All(point => room.Holds(Project(point, camera)));

    // Lowers the camera, which raises the picture, toward the height at which the points' middle stands in the window's middle.
    private static Vector3 Raised(Vector3[] seen, Vector3 camera, ScreenRoom room)
    {
        float top = seen.Max(point => Project(point, camera).Y), bottom = seen.Min(point => Project(point, camera).Y);
        float rise = room.Window.Center.Y - (top + bottom) / 2, depth = seen.Average(point => point.Z) - camera.Z;
        for (int halving = 0; halving < 6 && rise > 1; halving++, rise /= 2)
        {
            Vector3 raised = camera - new Vector3(0, rise / FocalLength * depth, 0);
            if (Fits(seen, raised, room)) return raised;
        }

        return camera;
    }
}
