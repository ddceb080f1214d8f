namespace Brickyard.Desktop;

/// <summary>What a camera sees now. Its space has the world's axes and the camera at the origin, which keeps floats exact.</summary>
internal sealed class View
{
    private const float SkyTint = 0.1f;
    private static readonly Light DefaultSun = new();
    private static readonly Quaternion DefaultSunRotation = Quaternion.Euler(50, -30, 0);
    private static readonly Atmosphere DefaultAtmosphere = new();

    private readonly Plane[] planes = new Plane[6];
    private Atmosphere? atmosphere;
    private int serial;
    private float targetHeight;

    public Camera Camera { get; private set; } = null!;

    public Vector3 Eye { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>To clip space, upside down: the first row of every target is its top.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>Null when the camera shows no sky.</summary>
    public Material? Sky { get; private set; }

    public Light Sun { get; private set; } = DefaultSun;

    public Quaternion SunRotation { get; private set; }

    /// <summary>Null while there are no shadows.</summary>
    public ShadowMap? Shadows { get; set; }

    /// <summary>From the eye, in world units: nothing nearer is hazy.</summary>
    public float HazeStart { get; private set; }

    /// <summary>From the eye, in world units: nothing further is shaded by the sun's shadows.</summary>
    public float ShadowReach => Sun.ShadowDistance;

    public void LookThrough(Camera camera, RenderTexture target)
    {
        serial++;
        targetHeight = target.Height;
        (Camera, Eye, Forward, Shadows) = (camera, camera.Transform.Position, camera.Transform.Forward, null);
        atmosphere = camera.Get<Atmosphere>();
        Sky = camera.Backdrop == Backdrop.Sky ? atmosphere?.Sky ?? Lighting.Sky : null;
        HazeStart = Air?.HazeStart ?? float.MaxValue;
        Sun = Light.NearestTo(Eye) ?? DefaultSun;
        SunRotation = Sun == DefaultSun ? DefaultSunRotation : Sun.Transform.Rotation;

        Vector2 half = camera.HalfViewAt(1);
        float near = camera.Near, far = camera.Far, depth = far - near;
        Matrix4x4 lens = camera.IsOrthographic
            ? new(1 / half.X, 0, 0, 0, 0, -1 / half.Y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(far + near) / depth, 1)
            : new(1 / half.X, 0, 0, 0, 0, -1 / half.Y, 0, 0, 0, 0, (far + near) / depth, 1, 0, 0, -2 * far * near / depth, 0);
        Projection = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation)) * lens;

        Matrix4x4 columns = Matrix4x4.Transpose(Projection);
        for (int i = 0; i < planes.Length; i++) planes[i] = new Plane(columns.GetRow(3) + (i % 2 == 0 ? 1 : -1) * columns.GetRow(i / 2));
    }

    public bool Sees(Bounds bounds)
    {
        Vector3 center = bounds.Center - Eye, extents = bounds.Extents;
        foreach (Plane plane in planes)
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), extents) < 0) return false;
        return true;
    }

    /// <summary>Puts a program to use with this view's camera, light and air.</summary>
    public void Use(GpuProgram program)
    {
        program.Use();
        if (program.ViewSerial == serial) return;
        program.ViewSerial = serial;
        program.Set("projection", Projection);
        program.Set("eye", Eye);
        program.Set("targetHeight", targetHeight);
        program.Set("time", Clock.Time);

        Color top = Sky?.Get<Color>(Lighting.SkyTopProperty) ?? Camera.BackdropColor;
        program.Set("skyTop", top);
        program.Set("skyBottom", Sky?.Get<Color>(Lighting.SkyBottomProperty) ?? Camera.BackdropColor);
        program.Set("horizon", Horizon());
        Atmosphere? air = Air;
        program.Set("hazeStart", air?.HazeStart ?? 0);
        program.Set("hazeRate", air == null ? 0 : 1 / MathF.Max(0.001f, air.HazeEnd - air.HazeStart));

        program.Set("toSun", SunRotation * Vector3.Back);
        program.Set("sunLight", Sun.Color * Sun.Color * (Sun.Intensity * Lighting.SunShare));
        program.Set("skyLight", Maths.Lerp(Lighting.SkyLight, top, Sky != null && Lighting.AmbientFromSky ? SkyTint : 0));
        program.Set("groundLight", Lighting.GroundLight);
        program.Set("reflection", Lighting.ReflectionIntensity);
        Shadows?.SetUniforms(program, Sun);
    }

    private Atmosphere? Air => atmosphere ?? (Sky == null ? null : DefaultAtmosphere);

    /// <summary>Its height on the screen, 0..1, kept where both of the sky's colours show however the camera is tilted.</summary>
    private float Horizon()
    {
        float tilt = -Forward.Y / MathF.Max(0.001f, Forward.WithY(0).Length());
        return Maths.Clamp(0.5f + 0.5f * tilt / Camera.HalfViewAt(1).Y, 0.3f, 0.8f);
    }
}
