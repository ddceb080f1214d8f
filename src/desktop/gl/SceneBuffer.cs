namespace Brickyard.Desktop;

/// <summary>The colour and depth that a camera's meshes are drawn into, one sample to the pixel, before their edges are smoothed.</summary>
/// <remarks>
/// Several samples to the pixel smooth edges too, but a renderer without a graphics card then shades and tests every sample of
/// every pixel, hidden ones included: that took more than half of a busy frame, and the smoothing pass takes a fraction of it.
/// </remarks>
internal sealed unsafe class SceneBuffer : IDisposable
{
    private readonly int depth = Gl.Make(Gl.GenRenderbuffers);

    public SceneBuffer(int width, int height)
    {
        Picture = new GpuTexture(width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Picture.Id, 0);
        Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, 0, Gl.Depth24, width, height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
    }

    public int Framebuffer { get; } = Gl.Make(Gl.GenFramebuffers);

    /// <summary>What was drawn, for the pass that smooths its edges onto the target.</summary>
    public GpuTexture Picture { get; }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
        Picture.Dispose();
    }
}
