using System.Runtime.InteropServices;

namespace Brickyard.Desktop;

/// <summary>No window can be opened; the message is fit to show.</summary>
public sealed unsafe class NoDisplayException(string reason) : Exception($"Brickyard cannot open its window: {reason}.")
{
    /// <summary>Asks the X server first, because Raylib crashes instead of failing when there is none, or none with OpenGL.</summary>
    internal static void ThrowIfUnreachable()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad("libGL.so.1", out nint gl))
            throw new NoDisplayException("libX11 or libGL is not installed");

        // The connection stays open: a virtual screen resets, or ends, when its last client leaves.
        nint display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (display == 0) throw new NoDisplayException($"there is no display (DISPLAY is \"{name}\")");
        var hasOpenGl = (delegate* unmanaged<nint, nint, nint, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        if (hasOpenGl(display, 0, 0) == 0) throw new NoDisplayException("the display does not offer OpenGL");
    }
}
