namespace Brickyard.Desktop;

/// <summary>Colour and depth with several samples to the pixel, which is what smooths the edges of meshes.</summary>
internal sealed unsafe class SceneBuffer : IDisposable
{
    private const int Samples = 4;

    private readonly int color;
    private readonly int depth;

    public SceneBuffer(int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        color = Attach(Gl.ColorAttachment, Gl.Rgba8, width, height);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24, width, height);
    }

    public int Framebuffer { get; } = Gl.Make(Gl.GenFramebuffers);

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, color);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
    }

    private static int Attach(int attachment, int format, int width, int height)
    {
        int buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, width, height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
