using System.Runtime.InteropServices;

namespace Brickyard.Desktop;

/// <summary>How the C library's heap, which the graphics driver fills with pictures, buffers and compiled shaders, gives memory
/// back.</summary>
internal static partial class NativeHeap
{
    // The C library's own names for the two settings.
    private const int TrimThreshold = -1, MapThreshold = -3;

    // A block this big gets a mapping of its own, which goes back to the system as soon as it is freed. By default the library raises
    // the bound to the size of each such block freed, up to 32 MB: after the first large picture, pictures and their scratch
    // copies come and go inside the heap, and the heap keeps what they leave behind. Setting it keeps it where it is.
    private const int LeastMappedBytes = 256 << 10;

    // Free space at the top of the heap beyond this goes back; the library would otherwise let it follow the bound above, to 64 MB.
    // The driver frees and takes again several megabytes at the top in every frame: at 4 MB the heap shrank and grew each frame,
    // and a frame of the building at work took a tenth longer.
    private const int MostKeptBytes = 16 << 20;

    /// <summary>Call before the driver starts; does nothing but where the C library is the GNU one, whose heap works so.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // A library without these settings answers 0 and is left as it is.
            _ = SetOption(MapThreshold, LeastMappedBytes);
            _ = SetOption(TrimThreshold, MostKeptBytes);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
