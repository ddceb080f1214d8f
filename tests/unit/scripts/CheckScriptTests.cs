using System.Diagnostics;

namespace Brickyard.Tests;

/// <summary>
/// The quick loop's checks, as <c>./test.sh --filter</c> makes them after its build, in a small clone of the project that holds
/// the scripts and <c>.editorconfig</c>, on a branch of its own with one change to a C# file.
/// </summary>
public sealed class CheckScriptTests : IDisposable
{
    private const string LongLineMessage = "longer than max_line_length in .editorconfig";
    private const string FormatMessage = "The code is not formatted";

    private readonly TempFolder clone = new();

    public CheckScriptTests()
    {
        Directory.CreateDirectory(clone.File("scripts"));
        File.Copy(ProjectFolder.File(".editorconfig"), clone.File(".editorconfig"));
        foreach (string script in Directory.GetFiles(ProjectFolder.File("scripts")))
            File.Copy(script, clone.File(Path.Combine("scripts", Path.GetFileName(script))));
        Write("src/Sample.cs", "    public static int One => 1;");
        Git("init", "-q", "-b", "main");
        Git("add", "-A");
        Git("commit", "-q", "-m", "Start");
        Git("checkout", "-q", "-b", "change");
    }

    public void Dispose() => clone.Dispose();

    /// <summary>
    /// A change to a file that the branch commits, or a new file that it has not yet added, with the line that it brings;
    /// <paramref name="listed"/> puts that line in scripts/long-lines.txt. Null <paramref name="refusal"/> means it passes.
    /// </summary>
    [Theory]
    [InlineData("src/Sample.cs", "    public static int Two => 2;", false, null)]
    [InlineData("src/Added.cs", "    public static int Two => 2;", false, null)]
    [InlineData("src/Sample.cs", "    public static int Two => 2;   ", false, FormatMessage)]
    [InlineData("src/Added.cs", "      public static int Two => 2;", false, FormatMessage)]
    [InlineData("src/Added.cs", "    // A line of 141 characters.", false, LongLineMessage)]
    [InlineData("src/Sample.cs", "    // A line of 141 characters.", true, null)]
    public void TheQuickCheckPassesAChangeWithinTheRulesAndRefusesAnyOtherWithItsMessage(
        string file, string line, bool listed, string? refusal)
    {
        if (line.Contains("141", StringComparison.Ordinal)) line = line.PadRight(141, '.');
        Write(file, line);
        if (listed) File.AppendAllText(clone.File("scripts/long-lines.txt"), $"{file}\t{line}\n");
        if (file == "src/Sample.cs") Git("commit", "-q", "-am", "Change");

        (int exit, string said) = Run("bash", "scripts/check.sh", "--changed");

        if (refusal == null)
        {
            // One file differs from main, whether committed or not yet added.
            Assert.True(exit == 0, $"exit {exit}: {said}");
            Assert.Equal("Checked the whitespace and line lengths of the C# files changed since main: 1.", said);
            return;
        }

        Assert.Equal(1, exit);
        Assert.Contains(refusal, said, StringComparison.Ordinal);
        if (refusal == LongLineMessage) Assert.Contains($"{file}:6:{line}", said, StringComparison.Ordinal);
    }

    private void Write(string file, string member)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(clone.File(file))!);
        string name = Path.GetFileNameWithoutExtension(file);
        File.WriteAllText(clone.File(file), $$"""
            namespace Brickyard;

            /// <summary>Any source.</summary>
            public static class {{name}}
            {
            {{member}}
            }

            """);
    }

    private void Git(params string[] args)
    {
        (int exit, string said) = Run("git", args);
        Assert.True(exit == 0, $"git {string.Join(' ', args)}: {said}");
    }

    /// <returns>The exit code, and all that it wrote to either stream.</returns>
    private (int Exit, string Said) Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program, args)
        {
            WorkingDirectory = clone.Path, RedirectStandardOutput = true, RedirectStandardError = true,
            Environment =
            {
                ["GIT_CONFIG_GLOBAL"] = "/dev/null", ["GIT_AUTHOR_NAME"] = "Check", ["GIT_AUTHOR_EMAIL"] = "check@localhost",
                ["GIT_COMMITTER_NAME"] = "Check", ["GIT_COMMITTER_EMAIL"] = "check@localhost",
            },
        };
        using Process process = Process.Start(start)!;
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string said = process.StandardOutput.ReadToEnd() + errors.Result;
        process.WaitForExit();
        return (process.ExitCode, said.Trim());
    }
}
