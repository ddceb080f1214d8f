namespace Brickyard.Engine;

/// <summary>Looks along its transform's z axis. Projection works also while it is inactive.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Drawing = [];

    /// <summary>The running cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Drawing;

    /// <summary>The first running camera tagged <see cref="MainTag"/>, if there is one.</summary>
    public static Camera? Main => Drawing.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Cameras draw in rising order.</summary>
    public float Depth { get; set; }

    /// <summary>The <see cref="Layers"/> that it draws.</summary>
    public int LayerMask { get; set; } = Layers.Everything;

    public Backdrop Backdrop { get; set; }

    public Color BackdropColor { get; set; } = Color.Hex(0x7CCBFF);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Where it draws; null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target == null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Half the width and height of the view at a distance in front of the camera.</summary>
    public Vector2 HalfViewAt(float distance)
    {
        float halfHeight = IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2);
        return new Vector2(halfHeight * PixelSize.X / PixelSize.Y, halfHeight);
    }

    /// <returns>Pixels from the bottom left, and in z the distance in front of the camera.</returns>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Quaternion.Conjugate(Transform.Rotation) * (point - Transform.Position);
        Vector2 half = HalfViewAt(seen.Z);
        return half.Y == 0 ? Vector3.Zero : new Vector3((seen.XY / half + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <param name="point">Pixels from the bottom left, and in z the distance in front of the camera.</param>
    public Vector3 ScreenToWorld(Vector3 point) => Transform.Position + OffsetAt(point.XY, point.Z);

    public Ray ScreenRay(Vector2 point) =>
        new(ScreenToWorld(point.WithZ(Near)), IsOrthographic ? Transform.Forward : OffsetAt(point, 1).Normalized);

    protected override void OnEnabled() => Drawing.Add(this);

    protected override void OnDisabled() => Drawing.Remove(this);

    private Vector3 OffsetAt(Vector2 pixel, float distance) =>
        Transform.Rotation * new Vector3((pixel / PixelSize * 2 - Vector2.One) * HalfViewAt(distance), distance);
}
