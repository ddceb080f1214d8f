using System.Runtime.InteropServices;

namespace Brickyard.Engine;

/// <summary>What the games may know of the machine, and the display wishes that they state. The window keeps its own size.</summary>
public static class Device
{
    public static readonly IReadOnlyList<string> QualityNames = ["Very Low", "Low", "Medium", "High", "Very High", "Ultra"];

    // Any desktop outruns the phones for which the games thin their effects. Fixed figures also keep a run the same on every machine.
    private const int DesktopMegahertz = 3000, DesktopCores = 8, DesktopMegabytes = 8192;

    private const int DefaultQuality = 4;

    public static int RatedMegahertz { get; set; } = DesktopMegahertz;

    public static int RatedCores { get; set; } = DesktopCores;

    public static int RatedMegabytes { get; set; } = DesktopMegabytes;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Processor => RuntimeInformation.ProcessArchitecture.ToString();

    public static int Cores => Environment.ProcessorCount;

    public static int Megabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Set by the host once it has a window.</summary>
    public static string Graphics { get; set; } = "none";

    /// <summary>An index into <see cref="QualityNames"/>.</summary>
    public static int QualityLevel { get; set => field = Maths.Clamp(value, 0, QualityNames.Count - 1); } = DefaultQuality;

    public static Vector2 WantedResolution { get; set; } = Screen.Size;

    public static bool WantsFullScreen { get; set; }

    public static int WantedFrameRate { get; set; } = Clock.FrameRate;

    public static bool NeverSleeps { get; set; }

    /// <summary>Set by the host once it has a window. Unlike the wishes above, calling it changes the window.</summary>
    public static Action? ToggleFullScreen { get; set; }

    /// <summary>
    /// A new world rates the machine afresh and has stated no wishes; what the host learnt of its window (the graphics, the
    /// full-screen toggle) stays.
    /// </summary>
    internal static void Reset()
    {
        (RatedMegahertz, RatedCores, RatedMegabytes) = (DesktopMegahertz, DesktopCores, DesktopMegabytes);
        (QualityLevel, WantedResolution, WantsFullScreen, WantedFrameRate, NeverSleeps) =
            (DefaultQuality, Screen.Size, false, Clock.FrameRate, false);
    }
}
