using System.Runtime.InteropServices;

namespace Brickyard.Desktop;

/// <summary>
/// What happens when the X server ends or the connection to it breaks. The X library then calls the program's handler and ends the
/// process as soon as it returns; the window library sets no handler of its own, so the one given here runs, on the thread that
/// met the break, before the process ends. It must not touch the window: every call to the display fails from then on.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private static Func<string, int>? ending;

    /// <param name="end">Is told the display's name, and answers with the exit code.</param>
    public static void Call(Func<string, int> end)
    {
        ending = end;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint x11)) return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(x11, "XSetIOErrorHandler");
        _ = setHandler(&Lost);
    }

    [UnmanagedCallersOnly]
    private static int Lost(nint display)
    {
        // The process ends at once, without the handlers that the libraries leave for its end: those of the graphics driver ask the
        // display again, and the X library would end the process a second time, with a code of its own.
        Exit(Interlocked.Exchange(ref ending, null)?.Invoke(Environment.GetEnvironmentVariable("DISPLAY") ?? "") ?? 1);
        return 0;
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Exit(int code);
}
