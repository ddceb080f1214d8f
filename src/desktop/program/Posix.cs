using System.Runtime.InteropServices;

namespace Brickyard.Desktop;

/// <summary>What the program asks of the system's C library at the start, where there is one.</summary>
internal static unsafe partial class Posix
{
    private const int Interrupt = 2, OpenFiles = 7, ErrorStream = 2;
    private const nint Ignored = 1, ByDefault = 0;

    // At play the game holds about 120 files open: each library of the program and of the runtime, the saves, the log, the display
    // and the sound. A request to a server takes one more, and so does each file being read.
    private const int LeastOpenFiles = 256;

    /// <summary>
    /// Says in one line when the system lets the program open too few files to play. A shortage found later, while a library of the
    /// runtime is being loaded, ends the process with a trace of the runtime's own, or none at all. It is called before anything
    /// else, as each library loaded takes a file.
    /// </summary>
    /// <returns>Whether there are enough.</returns>
    public static bool HasFilesEnough()
    {
        if (RaiseFileLimit() is not { } allowed || allowed >= LeastOpenFiles) return true;
        Say($"Error: Brickyard needs to open {LeastOpenFiles} files at once, and the system allows it {allowed} (ulimit -n).");
        return false;
    }

    /// <summary>
    /// Lets the process open as many files as the system allows it, as the runtime itself does on most systems.
    /// </summary>
    /// <returns>How many it may open at once, or null where that cannot be learnt.</returns>
    private static long? RaiseFileLimit()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var limit = stackalloc ulong[2];
        if (GetLimit(OpenFiles, limit) != 0) return null;
        if (limit[0] < limit[1])
        {
            // A limit without bound cannot be taken as it is; the one that stands is then kept.
            ulong soft = limit[0];
            limit[0] = limit[1];
            if (SetLimit(OpenFiles, limit) != 0) limit[0] = soft;
        }

        return (long)Math.Min(limit[0], long.MaxValue);
    }

    /// <summary>Writes a line to the standard error stream by the system alone: the runtime's console opens files of its own.</summary>
    private static void Say(string line)
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        fixed (byte* start = bytes) _ = Write(ErrorStream, start, bytes.Length);
    }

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

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, ulong* limit);

    [LibraryImport("libc", EntryPoint = "setrlimit")]
    private static partial int SetLimit(int resource, ulong* limit);

    [LibraryImport("libc", EntryPoint = "write")]
    private static partial nint Write(int file, byte* bytes, nint count);

    [LibraryImport("libc", EntryPoint = "sigaction")]
    private static partial int SignalAction(int signal, nint* given, nint* old);

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint Signal(int signal, nint handler);
}
