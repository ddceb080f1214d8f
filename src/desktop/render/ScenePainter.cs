namespace Brickyard.Desktop;

/// <summary>Draws what one camera sees: shadows, solid meshes, the backdrop, then all that is translucent from far to near.</summary>
internal sealed unsafe class ScenePainter(Gpu gpu, MeshPainter meshes, ListPainter lists, ImagePasses passes)
{
    // Quads have no bounds; they are taken to stay this near to their renderer.
    private const float QuadReach = 100;

    private readonly View view = new();
    private readonly MeshBatches batches = new();
    private readonly DrawList quads = new();
    private readonly List<MeshRenderer> casters = [];
    private readonly List<(Renderer Renderer, float Distance)> translucent = [];
    private readonly GpuCache<RenderTexture, SceneBuffer> buffers = new(target => new SceneBuffer(target.Width, target.Height));
    private ShadowMap? shadows;

    public void BeginFrame() => buffers.Sweep();

    /// <param name="meanwhile">Work of the processor's own, done while the renderer's threads draw the meshes: before the edges are
    /// smoothed, which has to wait for them.</param>
    public void Draw(Camera camera, RenderTexture target, Action meanwhile)
    {
        view.LookThrough(camera, target);
        if (Gather()) DrawWithDepth(camera, target, meanwhile);
        else DrawWithoutDepth(camera, gpu.Target(target), meanwhile);
        casters.Clear();
        translucent.Clear();
    }

    /// <returns>Whether any mesh is in view.</returns>
    private bool Gather()
    {
        bool seesMesh = false;
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            Renderer renderer = Renderer.All[i];
            if (!Layers.InMask(renderer.SceneObject.Layer, view.Camera.LayerMask)) continue;
            if (renderer is MeshRenderer { Mesh.Indices.Length: > 0 } model)
            {
                bool isSolid = !model.Material.IsTranslucent;
                if (isSolid && model.CastsShadow) casters.Add(model);
                Bounds bounds = model.WorldBounds;
                if (!view.Sees(bounds)) continue;
                seesMesh = true;
                if (isSolid) batches.Add(model, model.Material, view.Eye);
                else translucent.Add((model, SortingDistance(model, bounds)));
            }
            else if (renderer is QuadRenderer && view.Sees(Bounds.FromCenter(renderer.Transform.Position, new Vector3(2 * QuadReach))))
            {
                translucent.Add((renderer, Vector3.Dot(renderer.Transform.Position - view.Eye, view.Forward)));
            }
        }

        return seesMesh;
    }

    /// <summary>Water lies under whatever floats or splashes on it, wherever its middle is.</summary>
    private float SortingDistance(MeshRenderer model, Bounds bounds) =>
        model.Material.Surface == Surface.Water ? float.MaxValue : Vector3.Dot(bounds.Center - view.Eye, view.Forward);

    private void DrawWithoutDepth(Camera camera, GpuTexture target, Action meanwhile)
    {
        target.BeginDrawing();
        Gl.Disable(Gl.DepthTest);
        if (view.Sky != null) DrawSky();
        else if (camera.Backdrop != Backdrop.Keep) Gpu.Clear(camera.BackdropColor);
        DrawTranslucent(target);
        meanwhile();
    }

    private void DrawWithDepth(Camera camera, RenderTexture target, Action meanwhile)
    {
        bool keeps = camera.Backdrop == Backdrop.Keep;
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blending);

        // There is one shadow map, and previews and overlays would take it from the main view every frame.
        if (camera.Target == null && !keeps && view.Sun is { CastsShadows: true, ShadowStrength: > 0, ShadowDistance: > 0 })
        {
            view.Shadows = shadows ??= new ShadowMap(meshes);
            shadows.Draw(view, casters);
        }

        SceneBuffer buffer = buffers[target];
        Gl.BindFramebuffer(Gl.Framebuffer, buffer.Framebuffer);
        Gl.Viewport(0, 0, target.Width, target.Height);
        if (view.Sky == null) Gpu.Clear(keeps ? Color.Clear : camera.BackdropColor, Gl.DepthBit);
        else Gl.Clear(Gl.DepthBit);
        batches.Flush(meshes, view);
        Gl.DepthMask(0);
        if (view.Sky != null) DrawSky();
        DrawTranslucent(gpu.Target(target));
        Gl.DepthMask(1);
        Gl.Flush();
        meanwhile();

        RenderTexture resolved = keeps ? passes.Borrow(target.Width, target.Height) : target;
        Smooth(buffer, gpu.Target(resolved));
        if (!keeps) return;
        passes.LayOver(resolved, target);
        passes.GiveBack(resolved);
    }

    /// <summary>Copies what was drawn onto the target, smoothing the stairs along its edges.</summary>
    /// <remarks>
    /// A renderer without a graphics card shades a block of pixels as one, down both sides of every branch, so a pixel that has
    /// no edge would pay for the whole search. It does skip a block whose pixels all fail the depth test, though: a first, cheap
    /// pass copies the flat pixels and marks them near, and the search is drawn far, over the edges alone.
    /// </remarks>
    private void Smooth(SceneBuffer buffer, GpuTexture target)
    {
        buffer.BeginSmoothing(target);
        Gl.Disable(Gl.Blending);
        Gl.Enable(Gl.DepthTest);
        buffer.Picture.Bind(Gpu.PictureUnit);
        Gl.DepthFunc(Gl.Always);
        Smooth(target, pass: 0);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(0);
        Smooth(target, pass: 1);
        Gl.DepthMask(1);
        Gl.Disable(Gl.DepthTest);
    }

    private void Smooth(GpuTexture target, int pass)
    {
        GpuProgram program = gpu.Shaders.Get("cover.vert", "smooth.frag", pass: pass);
        program.Use();
        program.Set("texel", new Vector2(1f / target.Width, 1f / target.Height));
        gpu.Cover();
    }

    private void DrawSky()
    {
        Gl.Disable(Gl.Blending);
        view.Use(gpu.Shaders.Get("cover.vert", "sky.frag"));
        gpu.Cover();
    }

    private void DrawTranslucent(GpuTexture target)
    {
        // Ties go by age, so that two things in one place do not swap from frame to frame.
        translucent.Sort(static (a, b) => (b.Distance, a.Renderer.SceneObject.Id).CompareTo((a.Distance, b.Renderer.SceneObject.Id)));
        Gl.Enable(Gl.Blending);
        for (int i = 0; i < translucent.Count; i++)
        {
            Renderer? next = i + 1 < translucent.Count ? translucent[i + 1].Renderer : null;
            if (translucent[i].Renderer is MeshRenderer model)
            {
                batches.Add(model, model.Material, view.Eye);
                bool nextIsAlike = next is MeshRenderer other && other.Mesh == model.Mesh && other.Material == model.Material;
                if (!nextIsAlike) batches.Flush(meshes, view);
                continue;
            }

            ((QuadRenderer)translucent[i].Renderer).Describe(view.Camera, quads);
            if (next is not QuadRenderer) lists.Flush(quads, view.Projection, view.Eye, target);
        }
    }
}
