using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brickyard.Scenarios;

/// <summary>A virtual screen of its own, on which a test sees and handles another process's window as a player would.</summary>
internal sealed class OutsideScreen : IDisposable
{
    private const string X11 = "libX11.so.6";

    private readonly nint connection;

    public OutsideScreen() => connection = XOpenDisplay(Display);

    public string Display { get; } = VirtualScreen.Start();

    public string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using Process tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <returns>A grid of the window's pixels, each as 0xRRGGBB.</returns>
    public List<nint> Pixels(nint window, int width, int height)
    {
        const int WholePixels = 2, Stride = 8;
        nint image = XGetImage(connection, window, 0, 0, width, height, -1, WholePixels);
        List<nint> pixels = [];
        for (int y = 0; y < height; y += Stride)
            for (int x = 0; x < width; x += Stride) pixels.Add(XGetPixel(image, x, y) & 0xFFFFFF);
        XDestroyImage(image);
        return pixels;
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void Close(nint window)
    {
        // The words of a client message: type, serial, sent, display, window, kind, bits to an item, items.
        const int ClientMessage = 33;
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        if (XSendEvent(connection, window, 0, 0, message) == 0) throw new InvalidOperationException("The close message could not be sent.");
        XFlush(connection);
    }

    public void Dispose() => XCloseDisplay(connection);

    [DllImport(X11)] private static extern nint XOpenDisplay(string name);
    [DllImport(X11)] private static extern void XCloseDisplay(nint display);
    [DllImport(X11)] private static extern void XFlush(nint display);
    [DllImport(X11)] private static extern nint XInternAtom(nint display, string name, int onlyIfKnown);
    [DllImport(X11)] private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);
    [DllImport(X11)]
    private static extern nint XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);
    [DllImport(X11)] private static extern nint XGetPixel(nint image, int x, int y);
    [DllImport(X11)] private static extern void XDestroyImage(nint image);
}
