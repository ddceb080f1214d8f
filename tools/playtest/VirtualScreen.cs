using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brickyard.Playtest;

/// <summary>An X server without a monitor. It ends by itself when its last client leaves.</summary>
public static class VirtualScreen
{
    /// <summary>Gives this process a display if it has none.</summary>
    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        string display = Start();
        Environment.SetEnvironmentVariable("DISPLAY", display);

        // Native code does not see the runtime's own copy of the environment.
        if (SetNativeVariable("DISPLAY", display, overwrite: 1) != 0) throw new IOException(
            "DISPLAY could not be set for the window's library.");
    }

    /// <returns>The value of DISPLAY that reaches it.</returns>
    public static string Start()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x2000x24 -nolisten tcp -terminate")
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        using Process server = Process.Start(start)!;
        return ":" + (server.StandardOutput.ReadLine() ?? throw new IOException($"Xvfb did not start: {server.StandardError.ReadToEnd()}"));
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
