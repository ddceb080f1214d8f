namespace Brickyard.Engine;

/// <summary>The root of a UI, which it sizes to the screen; or, below another canvas, a part with its own order and raycaster.</summary>
public sealed class Canvas : Component
{
    /// <summary>Screen pixels to the world unit, on an overlay and before an orthographic camera of size 5.</summary>
    public const float PixelsPerUnit = 192;

    private (int Own, int Camera, float Scale) fitted;

    public CanvasMode Mode { get; set => Change(ref field, value); }

    public Camera? Camera { get; set => Change(ref field, value); }

    /// <summary>How far in front of the camera it stands, in world units.</summary>
    public float Distance { get; set => Change(ref field, value); } = 10;

    /// <summary>The screen size that the UI is designed for.</summary>
    public Vector2 ReferenceSize { get; set => Change(ref field, value); } = Screen.Size;

    /// <summary>What is scaled to match the screen: 0 is the reference width, 1 the reference height.</summary>
    public float Match { get; set => Change(ref field, value); }

    /// <summary>Lets a nested canvas be placed by its own <see cref="SortingOrder"/>, and frees it from the masks above it.</summary>
    public bool OverridesSorting { get; set; }

    /// <summary>Higher is drawn later and hit first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Only stored: there is one sorting layer.</summary>
    public string SortingLayer { get; set; } = "Default";

    /// <summary>Only stored: the window's pixels are not the screen's.</summary>
    public bool PixelPerfect { get; set; }

    public Canvas Root => Transform.Parent?.GetInParent<Canvas>()?.Root ?? this;

    public bool IsRoot => Mode != CanvasMode.Nested && Root == this;

    /// <summary>The camera that draws it; null on an overlay.</summary>
    public Camera? DrawnBy => Root is { Mode: CanvasMode.Camera } root ? root.Camera : null;

    /// <summary>Screen pixels to one unit of the root's rectangle.</summary>
    public float ScaleFactor
    {
        get
        {
            Canvas root = Root;
            Vector2 ratio = Screen.Size / root.ReferenceSize;
            return MathF.Pow(ratio.X, 1 - root.Match) * MathF.Pow(ratio.Y, root.Match);
        }
    }

    /// <summary>From a root's local space to screen pixels.</summary>
    internal Matrix4x4 RootToScreen => Matrix4x4.CreateScale(ScaleFactor) * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));

    /// <summary>Sizes a root to the screen and stands it before its camera.</summary>
    internal void Fit()
    {
        if (!IsRoot) return;
        Transform? eye = DrawnBy?.Transform;
        float scale = ScaleFactor * (DrawnBy?.HalfViewAt(Distance).Y * 2 / Screen.Height ?? 1 / PixelsPerUnit);
        if (fitted == (Transform.Version, eye?.Version ?? 0, scale)) return;

        RectNode rect = SceneObject.GetOrAdd<RectNode>();
        rect.Pivot = new Vector2(0.5f);
        rect.Size = Screen.Size / ScaleFactor;
        Transform.LocalScale = new Vector3(scale) / (Transform.Parent?.WorldScale ?? Vector3.One);

        // A camera that hangs below the canvas would run away from it.
        if (eye == null) (Transform.Position, Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        else if (!eye.IsUnder(Transform)) (Transform.Position, Transform.Rotation) = (eye.Position + eye.Forward * Distance, eye.Rotation);
        fitted = (Transform.Version, eye?.Version ?? 0, scale);
    }

    protected override void OnEnabled()
    {
        // What is on it begins to show.
        Transform.ArrivedAt = Clock.RealTime;
        Canvases.Running.Add(this);
        Fit();
    }

    protected override void OnDisabled() => Canvases.Running.Remove(this);

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        fitted = default;
        if (IsRunning) Fit();
    }
}
