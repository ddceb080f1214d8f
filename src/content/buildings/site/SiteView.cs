namespace Brickyard.Content.Buildings;

/// <summary>Where the camera stands, under a rig at the origin, to show a site between the screen's two bars.</summary>
public sealed record SiteView(Vector3 Position)
{
    /// <summary>Degrees below level.</summary>
    public const float Pitch = 21;

    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 38;

    public const float NearClip = 2;
    public const float FarClip = 900;

    /// <summary>The free part of the screen, in pixels from its bottom left.</summary>
    public static readonly Rect Window = Rect.FromCorners(new Vector2(40, 490), new Vector2(1040, 1570));

    private static readonly Vector2 ScreenCenter = new(540, 960);
    private static readonly float FocalLength = ScreenCenter.Y / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);

    public static Quaternion Rotation => Quaternion.Euler(Pitch, 0, 0);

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
}
