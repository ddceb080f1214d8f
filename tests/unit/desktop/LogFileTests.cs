/*
 * Runs the log through its life, with a line written before it is opened and one after, and looks
 * for both where they should end up: in the file, or on the console when opening fails.
 */
using Brickyard.Desktop;

namespace Brickyard.Tests;

public sealed class LogFileTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryLineReachesTheFileOrWhenItCannotBeOpenedTheConsole(bool blocked)
    {
        using var folder = new TempFolder();
        string path = folder.File(LogFile.FileName), early = $"early {Guid.NewGuid()}", late = $"late {Guid.NewGuid()}";

        // A folder in the file's place stops the log from opening whoever runs the test, as a read-only folder would.
        if (blocked) Directory.CreateDirectory(path);
        var console = new StringWriter();
        using (var log = new LogFile(console))
        {
            Log.Info(early);
            log.Open(folder.Path);
            Log.Warning(late);
        }

        // Read only after the using block has disposed of the log, so the file is complete and
        // closed.
        string kept = blocked ? console.ToString() : File.ReadAllText(path);
        Assert.Contains(early, kept);
        Assert.Contains(late, kept);
        Assert.Equal(blocked, console.ToString().Contains($"The log cannot be kept in {folder.Path}"));
        if (!blocked) Assert.DoesNotContain(late, console.ToString());
    }
}
