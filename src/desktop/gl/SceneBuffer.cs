namespace Brickyard.Desktop;

/// <summary>The colour and depth that a camera's meshes are drawn into, one sample to the pixel, before their edges are smoothed.</summary>
/// <remarks>
/// Several samples to the pixel smooth edges too, but a renderer without a graphics card then shades and tests every sample of
/// every pixel, hidden ones included: that took more than half of a busy frame, and the smoothing pass takes a fraction of it.
/// </remarks>
internal sealed unsafe class SceneBuffer : IDisposable
{
    private readonly int depth = Gl.Make(Gl.GenRenderbuffers);

    // The smoothing passes draw into the target with this depth, which by then holds no more than their mark of the edges.
    private readonly int smoothing = Gl.Make(Gl.GenFramebuffers);

    public SceneBuffer(int width, int height)
    {
        Picture = new GpuTexture(width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Picture.Id, 0);
        Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, 0, Gl.Depth24, width, height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
        Gl.BindFramebuffer(Gl.Framebuffer, smoothing);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
    }

    public int Framebuffer { get; } = Gl.Make(Gl.GenFramebuffers);

    /// <summary>What was drawn, for the pass that smooths its edges onto the target.</summary>
    public GpuTexture Picture { get; }

    /// <summary>Begins drawing into a target of this buffer's size, with this buffer's depth.</summary>
    public void BeginSmoothing(GpuTexture target)
    {
        // Under a kept backdrop the target is borrowed, one frame this one and the next another, so it is attached every time.
        Gl.BindFramebuffer(Gl.Framebuffer, smoothing);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, target.Id, 0);
        Gl.Viewport(0, 0, target.Width, target.Height);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, smoothing);
        Gl.Free(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
        Picture.Dispose();
    }
}
