using System.Globalization;

namespace Brickyard.Desktop;

/// <summary>Writes the log into the data folder, and keeps the last run's beside it. A log that cannot be written stops nothing.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    private const string PreviousName = "log.previous.txt";

    // A fault that repeats every frame must not fill the disk.
    private const int MostCharacters = 16 << 20;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2213", Justification = "Dispose closes it through Attempt, which outlives a failing disk.")]
    private TextWriter writer = new StringWriter();
    private int written;

    /// <summary>Lines wait in memory until <see cref="Open"/>, so that a second copy leaves the first one's log alone.</summary>
    public LogFile() => Log.Written += Write;

    public void Open(string folder) => Attempt(() =>
    {
        string path = Path.Combine(folder, FileName), early = writer.ToString()!;
        writer = TextWriter.Null;
        if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
        writer = new StreamWriter(path) { AutoFlush = true };
        writer.Write(early);
    });

    public void Dispose()
    {
        Log.Written -= Write;
        Attempt(writer.Dispose);
    }

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The store meets the same disk, and tells the player.
        }
    }

    private void Write(LogLine line)
    {
        if (written > MostCharacters) return;
        string text = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
        written += text.Length;
        if (line.Level >= LogLevel.Error) Console.Error.WriteLine(line);
        Attempt(() => writer.WriteLine(written > MostCharacters ? "The log is full." : text));
    }
}
