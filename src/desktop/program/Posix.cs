using System.Runtime.InteropServices;

namespace Brickyard.Desktop;

/// <summary>What the program asks of the system's C library at the start, where there is one.</summary>
internal static unsafe partial class Posix
{
    private const int Interrupt = 2;
    private const nint Ignored = 1, ByDefault = 0;

    /// <summary>
    /// A program that a script starts in the background inherits Ctrl+C as ignored, and the runtime leaves it so. A player at a
    /// terminal who presses it means the game, whichever script started it: it gets the default back, which the runtime's handler
    /// then replaces.
    /// </summary>
    public static void TakeBackInterrupt()
    {
        if (!OperatingSystem.IsLinux()) return;

        // The C library's record of a handler starts with the handler itself; the rest is not read.
        var action = stackalloc nint[64];
        if (SignalAction(Interrupt, null, action) == 0 && action[0] == Ignored) _ = Signal(Interrupt, ByDefault);
    }

    [LibraryImport("libc", EntryPoint = "sigaction")]
    private static partial int SignalAction(int signal, nint* given, nint* old);

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint Signal(int signal, nint handler);
}
