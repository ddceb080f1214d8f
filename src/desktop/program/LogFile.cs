using System.Globalization;

namespace Brickyard.Desktop;

/// <summary>
/// Writes the log into the data folder, and keeps the last run's beside it. A log that cannot be written stops nothing; one that
/// cannot be opened goes to the standard error stream instead, so that a read-only folder still leaves a trace.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    private const string PreviousName = "log.previous.txt";

    // A fault that repeats every frame must not fill the disk.
    private const int MostCharacters = 16 << 20;

    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "Usage", "CA2213", Justification = "Dispose closes it through Attempt, which outlives a failing disk.")]
    private TextWriter writer = new StringWriter();
    private readonly TextWriter console;
    private bool isOnConsole;
    private int written;

    /// <summary>Lines wait in memory until <see cref="Open"/>, so that a second copy leaves the first one's log alone.</summary>
    /// <param name="console">Where errors go as well, and every line when the file cannot be opened.</param>
    public LogFile(TextWriter? console = null)
    {
        this.console = console ?? Console.Error;
        Log.Written += Write;
    }

    public void Open(string folder)
    {
        string path = Path.Combine(folder, FileName), early = writer.ToString()!;
        writer = TextWriter.Null;
        string? problem = Attempt(() =>
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            writer = new StreamWriter(path) { AutoFlush = true };
        });
        if (problem != null)
        {
            (writer, isOnConsole) = (console, true);
            writer.WriteLine($"The log cannot be kept in {folder} ({problem.TrimEnd('.')}); it follows here.");
        }

        Attempt(() => writer.Write(early));
    }

    public void Dispose()
    {
        Log.Written -= Write;
        if (!isOnConsole) Attempt(writer.Dispose);
    }

    private static string? Attempt(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The store meets the same disk, and tells the player.
            return exception.Message;
        }
    }

    private void Write(LogLine line)
    {
        if (written > MostCharacters) return;
        string text = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
        written += text.Length;
        if (line.Level >= LogLevel.Error && !isOnConsole) console.WriteLine(line);
        Attempt(() => writer.WriteLine(written > MostCharacters ? "The log is full." : text));
    }
}
