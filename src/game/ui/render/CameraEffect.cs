namespace Brickyard;

/// <summary>Blurs its camera's picture away from a centre, while it is switched on.</summary>
public sealed class CameraEffect : ImageEffect
{
    public const string ShaderName = "Oskun/ImageEffect/Unlit/RadialBlur";

    private const int Shrink = 8;
    private const int BlurPass = 0;
    private const int CombinePass = 1;

    public Shader? RadialBlurShader;
    public float SampleDist = 0.17f;
    public float SampleStrength = 1.3f;
    public bool isUse;
    public float centerX = 0.5f;
    public float centerY = 0.5f;

    /// <summary>Made in the first frame only: once the component has been disabled, it blurs no more.</summary>
    private Material? RadialBlurMaterial;

    /// <summary>The one that was created last.</summary>
    public static CameraEffect? Instance { get; private set; }

    public void StartEffect() => isUse = true;

    public void StopEffect() => isUse = false;

    public bool Supported() => RadialBlurShader != null;

    public override void Apply(IImagePasses passes, RenderTexture source, RenderTexture destination)
    {
        if (!isUse || SampleDist == 0 || SampleStrength == 0 || RadialBlurMaterial is not { } material) return;
        material.Set("_SampleDist", SampleDist).Set("_SampleStrength", SampleStrength).Set("_CenterX", centerX).Set("_CenterY", centerY);

        int width = Math.Max(1, source.Width / Shrink), height = Math.Max(1, source.Height / Shrink);
        RenderTexture small = passes.Borrow(width, height), blurred = passes.Borrow(width, height);
        passes.Draw(source, small);

        // The picture of the frame before may be the very one that is about to be drawn into.
        passes.Draw(small, blurred, material.Set("_BlurTex", small), BlurPass);
        passes.Draw(source, destination, material.Set("_BlurTex", blurred), CombinePass);
        passes.GiveBack(small);
        passes.GiveBack(blurred);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        RadialBlurShader ??= Shader.Find(ShaderName);
        if (Supported()) RadialBlurMaterial = new Material { Shader = RadialBlurShader };
        else Enabled = false;
    }

    protected override void OnDisabled() => RadialBlurMaterial = null;
}
