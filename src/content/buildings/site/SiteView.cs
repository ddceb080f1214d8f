namespace Brickyard.Content.Buildings;

/// <summary>Where the camera stands, under a rig at the origin, to show a site between the screen's two bars.</summary>
public sealed record SiteView(Vector3 Position)
{
    /// <summary>Degrees below level.</summary>
    public const float Pitch = 21;

    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 38;

    private const float NearClip = 1;

    /// <summary>The free part of the screen, in pixels from its bottom left.</summary>
    public static readonly Rect Window = Rect.FromCorners(new Vector2(40, 490), new Vector2(1040, 1570));

    private static readonly Vector2 ScreenCenter = new(540, 960);
    private static readonly float FocalLength = ScreenCenter.Y / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);

    public static Quaternion Rotation => Quaternion.Euler(Pitch, 0, 0);

    public float Distance => Position.Length();

    /// <summary>The nearest view that has all the points in <see cref="Window"/>, with the lowest of them on its lower edge.</summary>
    public static SiteView Framing(IEnumerable<Vector3> points)
    {
        // Along the camera's own axes, each edge of the window is one straight limit on where the camera may stand.
        Vector3[] seen = [.. points.Select(point => Quaternion.Inverse(Rotation) * point)];
        Vector2 low = (Window.Min - ScreenCenter) / FocalLength, high = (Window.Max - ScreenCenter) / FocalLength;
        float bottom = seen.Min(point => point.Y - low.Y * point.Z), top = seen.Max(point => point.Y - high.Y * point.Z);
        float z = MathF.Min((bottom - top) / (high.Y - low.Y), seen.Min(point => point.Z - MathF.Abs(point.X) / high.X));
        return new SiteView(Rotation * new Vector3(0, bottom + low.Y * z, z));
    }

    public Vector2 ToScreen(Vector3 point)
    {
        Vector3 seen = Quaternion.Inverse(Rotation) * (point - Position);
        return ScreenCenter + seen.XY / seen.Z * FocalLength;
    }

    /// <summary>The point at that z which shows in the middle of the screen's width, so many pixels from its bottom.</summary>
    public Vector3 PointAt(float pixels, float z) => Position + Sight(pixels) * (z - Position.Z) / Sight(pixels).Z;

    /// <summary>The same for a point on the ground.</summary>
    public Vector3 GroundAt(float pixels) => Position - Sight(pixels) * Position.Y / Sight(pixels).Y;

    /// <summary>The main camera, to go under the rig.</summary>
    public SceneObject MainCamera() =>
        new SceneObject("Main Camera").Tagged(Camera.MainTag).At(Position).Turned(Pitch, 0, 0)
            .With(new Camera { FieldOfView = FieldOfView, Near = NearClip, Far = Distance * 5 })
            .With(Daylight.Sky(hazeStart: Distance * 1.2f, hazeEnd: Distance * 4.5f));

    public SceneObject Sun() => Daylight.Sun(shadowDistance: Distance * 1.6f);

    private static Vector3 Sight(float pixels) => Rotation * new Vector3(0, pixels - ScreenCenter.Y, FocalLength);
}
