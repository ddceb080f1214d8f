using System.Runtime.InteropServices;
using Brickyard.Content;
using Raylib_cs;
using SkiaSharp;

namespace Brickyard.Desktop;

/// <summary>The resizable portrait window, which shows the world letterboxed. A process has at most one.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Brickyard";
    private const int LeastHeight = 320;
    private const float ShareOfMonitor = 0.86f;

    private readonly FramePainter painter;
    private RenderTexture frame = new(1, 1);

    /// <summary>Without a size it is as tall as suits the monitor, and draws in step with it.</summary>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public GameWindow(int width = 0, int height = 0)
    {
        NoDisplayException.ThrowIfUnreachable();
        NativeHeap.Configure();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        if (height == 0) Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.VSyncHint);

        // Elsewhere a window is measured in real pixels already.
        if (OperatingSystem.IsMacOS()) Raylib.SetConfigFlags(ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(height == 0 ? WidthFor(LeastHeight) : width, height == 0 ? LeastHeight : height, Title);
        if (!Raylib.IsWindowReady()) throw new NoDisplayException("the display does not offer OpenGL 3.3");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(LeastHeight), LeastHeight);
        if (height == 0) FitMonitor();

        Gl.Load();
        Device.Graphics = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "unknown";
        Device.ToggleFullScreen = Raylib.ToggleBorderlessWindowed;
        painter = new FramePainter();
    }

    /// <summary>Of the last frame, shadows included.</summary>
    public int DrawCalls => painter.Gpu.DrawCalls;

    /// <summary>Of the last frame, shadows included.</summary>
    public int Triangles => painter.Gpu.Triangles;

    /// <summary>The meshes and textures that the graphics card holds.</summary>
    public int ResourceCount => painter.ResourceCount;

    /// <summary>What the pictures on the graphics card hold, in bytes.</summary>
    public long PictureBytes => painter.Gpu.PictureBytes;

    /// <summary>Draws the world as it is now and shows it. It does not wait for the next frame's turn.</summary>
    public void Draw()
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        var box = Letterbox.In(width, height);
        if (frame.Width != box.Width || frame.Height != box.Height)
        {
            frame.Release();
            frame = new RenderTexture(box.Width, box.Height);
        }

        painter.Draw(frame);

        int picture = painter.Gpu.Target(frame).Framebuffer;
        Gl.BindFramebuffer(Gl.Framebuffer, 0);

        // Also where no bars show: software OpenGL takes up the window's new size when the window is cleared, not when it is only
        // copied into, and a window made smaller kept the buffers of its largest size (some 120 MB at 4000 x 4000).
        Gpu.Clear(Palette.Ink);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, picture);
        Gl.BlitFramebuffer(0, 0, box.Width, box.Height, box.X, box.Y + box.Height, box.X + box.Width, box.Y, Gl.ColorBit, Gl.Nearest);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Waits until all that was asked of the graphics card is done: for measuring.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>Draws, and answers with the picture, without the bars.</summary>
    public Texture Capture()
    {
        Draw();
        return new Texture(frame.Width, frame.Height, painter.Gpu.Target(frame).ReadPixels());
    }

    /// <summary>Draws, and writes the picture as a PNG file.</summary>
    public void Screenshot(string path)
    {
        Texture picture = Capture();
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(picture.GetPixels().AsSpan()));
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => Raylib.CloseWindow();

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int height = Math.Max(LeastHeight, (int)(MathF.Min(room.Y, room.X * Screen.Height / Screen.Width) * ShareOfMonitor));
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }
}
