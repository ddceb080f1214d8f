namespace Brickyard.Desktop;

/// <summary>Draws any number of copies of a mesh in one call.</summary>
internal sealed unsafe class MeshPainter
{
    // The collector may leave a dead mesh alone for a long time, so one that has not been drawn for this many frames is let go too.
    private const int IdleFrames = 10 * Clock.FrameRate;

    private readonly Gpu gpu;
    private readonly int instanceBuffer = Gl.Make(Gl.GenBuffers);
    private readonly GpuCache<Mesh, GpuMesh> meshes;

    public MeshPainter(Gpu gpu) => (this.gpu, meshes) = (gpu, new(mesh => new GpuMesh(mesh, instanceBuffer), IdleFrames));

    public int MeshCount => meshes.Count;

    /// <summary>From the view's space to the clip space of the shadow map that is being drawn.</summary>
    public Matrix4x4 ShadowProjection { get; set; }

    public void BeginFrame() => meshes.Sweep();

    /// <param name="span">How near and how far from the eye the copies reach: what lies wholly nearer than the haze or further
    /// than the shadows is drawn by a shader without them, as a renderer without a graphics card works out both for every pixel.</param>
    public void Draw(View view, Mesh mesh, Material material, ReadOnlySpan<MeshInstance> instances, (float Nearest, float Farthest) span)
    {
        ShaderFeatures features = FeaturesOf(mesh, instances) | FeaturesOf(material, view);
        if (span.Nearest >= view.ShadowReach) features &= ~ShaderFeatures.Shadowed;
        if (span.Farthest > view.HazeStart) features |= ShaderFeatures.Hazed;
        GpuProgram program = gpu.Shaders.Get("mesh.vert", "mesh.frag", features, material.Shader);
        view.Use(program);
        program.Set("tint", material.Color);
        program.Set("emission", material.Emission);
        program.Set("coverage", material.Blend == Blend.Additive ? 0f : 1f);
        gpu.SetProperties(program, material);
        if (material.Texture != null) gpu.Bind(material.Texture, Gpu.PictureUnit);
        Gl.Switch(Gl.FaceCulling, !material.DoubleSided);
        Submit(program, mesh, instances);
    }

    public void DrawShadow(Mesh mesh, ReadOnlySpan<MeshInstance> instances)
    {
        GpuProgram program = gpu.Shaders.Get("mesh.vert", "shadow.frag", FeaturesOf(mesh, instances));
        program.Use();
        program.Set("projection", ShadowProjection);
        Gl.Enable(Gl.FaceCulling);
        Submit(program, mesh, instances);
    }

    private static ShaderFeatures FeaturesOf(Mesh mesh, ReadOnlySpan<MeshInstance> instances) =>
        (mesh.BlendShapes.Length > 0 ? ShaderFeatures.Morphed : ShaderFeatures.None) |
        (instances.Length == 1 ? ShaderFeatures.Single : ShaderFeatures.None);

    private static ShaderFeatures FeaturesOf(Material material, View view)
    {
        ShaderFeatures features = material.Surface switch
        {
            Surface.Matte => ShaderFeatures.Lit,
            Surface.Glossy => ShaderFeatures.Lit | ShaderFeatures.Glossy,
            Surface.Brick => ShaderFeatures.Lit | ShaderFeatures.Brick,
            Surface.Water => ShaderFeatures.Lit | ShaderFeatures.Glossy | ShaderFeatures.Water,
            _ => ShaderFeatures.None,
        };
        if (features != ShaderFeatures.None && view.Shadows != null) features |= ShaderFeatures.Shadowed;
        if (material.Texture != null) features |= ShaderFeatures.Textured;
        if (material.IsTranslucent) features |= ShaderFeatures.Translucent;
        if (material.DoubleSided) features |= ShaderFeatures.TwoSided;
        return features;
    }

    /// <remarks>
    /// Without a graphics card the inputs of every corner are gathered one by one, a copy's placement with the rest; most
    /// batches hold a single copy, whose placement is set once for the draw instead.
    /// </remarks>
    private void Submit(GpuProgram program, Mesh mesh, ReadOnlySpan<MeshInstance> instances)
    {
        // Fronts run clockwise in a left-handed world, and targets are drawn upside down.
        Gl.FrontFace(instances[0].Handedness > 0 ? Gl.CounterClockwise : Gl.Clockwise);
        meshes[mesh].Bind();
        if (instances.Length == 1)
        {
            MeshInstance only = instances[0];
            program.Set("rowX", only.X);
            program.Set("rowY", only.Y);
            program.Set("rowZ", only.Z);
            program.Set("instance", new Vector4(only.BlendWeights, only.Shade, only.Handedness));
        }
        else
        {
            Gl.Upload(Gl.ArrayBuffer, instanceBuffer, instances, Gl.StreamDraw);
        }

        gpu.DrawIndexed(0, mesh.Indices.Length, instances.Length);
    }
}
