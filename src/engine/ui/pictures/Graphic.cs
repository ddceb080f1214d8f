namespace Brickyard.Engine;

/// <summary>Something that a canvas draws and the pointer can hit. Its object needs a rectangle and carries one graphic at most.</summary>
public abstract class Graphic : Component
{
    private UiMesh? mesh;
    private (Rect Rect, int Atlas)? builtFor;
    private (float From, float To, float Start, float Seconds) fade = (1, 1, 0, 0);

    /// <summary>Takes the colour out of a graphic that has it as its <see cref="Material"/>.</summary>
    public static Material GrayMaterial { get; } = new() { Name = "Gray" };

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Null for the plain look. It counts for its shader, for additive blending, or as <see cref="GrayMaterial"/>.</summary>
    public Material? Material { get; set; }

    public bool IsGray { get => Material == GrayMaterial; set => Material = value ? GrayMaterial : IsGray ? null : Material; }

    /// <summary>When false the pointer passes through. Alpha has no say in this.</summary>
    public bool TakesTaps { get; set; } = true;

    /// <summary>How far beyond the rectangle's edges it takes taps, for targets that are drawn small.</summary>
    public float TapMargin { get; set; }

    /// <summary>When false the masks above it are ignored.</summary>
    public bool Maskable { get; set; } = true;

    /// <summary>Shows it only where the masks above it would hide it.</summary>
    public virtual bool InvertsMask => false;

    /// <summary>Null for plain colour.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>The nearest canvas.</summary>
    public Canvas? Canvas => GetInParent<Canvas>();

    /// <summary>Where <see cref="CrossFade"/> has got to; it multiplies the colour's alpha.</summary>
    public float FadeAlpha => fade.Seconds <= 0 ? fade.To : Maths.Lerp(fade.From, fade.To, (Clock.RealTime - fade.Start) / fade.Seconds);

    /// <summary>Its triangles, built anew if anything has changed.</summary>
    public UiMesh Mesh
    {
        get
        {
            mesh ??= new UiMesh();
            if (builtFor == (RectNode.Rect, GlyphAtlas.Generation)) return mesh;
            builtFor = (RectNode.Rect, GlyphAtlas.Generation);
            mesh.Clear();
            mesh.Use(MainTexture);
            try
            {
                BuildMesh(mesh);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
                mesh.Clear();
            }

            return mesh;
        }
    }

    internal Rect TapArea => new Insets(-TapMargin).Shrink(RectNode.Rect);

    /// <summary>Has the mesh built anew before it is next drawn. A change of colour or size does so by itself.</summary>
    public void MarkDirty() => builtFor = null;

    /// <summary>Fades in real time, leaving <see cref="Color"/> as it is.</summary>
    public void CrossFade(float alpha, float seconds) => fade = (FadeAlpha, alpha, Clock.RealTime, seconds);

    /// <summary>Fills an empty mesh that is set to <see cref="MainTexture"/>. Only drawing calls it, so it must change no state.</summary>
    protected abstract void BuildMesh(UiMesh mesh);

    /// <summary>For the setters of properties that the mesh depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        MarkDirty();
    }
}
