/*
 * Runs the built program as a separate process and judges it from outside, by its window, exit
 * code, standard error, log and saves. A test starts it on a temporary data folder, and those that
 * need it playing poll the log before they click, close, signal or take the display away. A clean
 * close must end with code 0, a refused start with code 1 and a single line that names the cause.
 * Started processes are gathered in a list, so that Dispose can end them before it deletes the
 * folder they write to.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Brickyard.Desktop;
using Microsoft.Data.Sqlite;

namespace Brickyard.Scenarios;

public sealed class ProgramTests : IDisposable
{
    private const int Width = 600, Height = 640;

    /// <summary>
    /// Bounds the polling in Await, the clean close, and any refusal that is given no shorter
    /// limit.
    /// </summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(1.5);

    /// <summary>
    /// Passed to the program as --data, so its log and saves land here. The test framework makes a
    /// new instance for each test, so no two tests share it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("brickyard-").FullName;
    private readonly List<Process> started = [];

    /// <summary>
    /// Read anew at each use, and empty until the program has made the file, so polling may begin
    /// before there is a log.
    /// </summary>
    private string Logged => Path.Combine(folder, LogFile.FileName) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public void Dispose()
    {
        // Killing comes first, as a program still running could write into the folder during the
        // delete. Kill does nothing to a process that has already ended.
        foreach (Process process in started) process.Kill();
        Directory.Delete(folder, recursive: true);
    }

    [LinuxFact]
    public void TheProgramOpensDrawsTakesAClickFromOutsideKeepsASecondCopyOutAndClosesCleanly()
    {
        using var screen = new OutsideScreen();
        Process game = Start(typeof(TestScene), screen.Display, TestScene.Option);
        nint window = AwaitPicture(screen, game);

        // The window is wider than the screen, so the click has to be carried across the bar. It is down and up within one frame.
        var box = Letterbox.In(Width, Height);
        Vector2 button = TestScene.ToppleButton * box.Height / Screen.Height;
        // The scene counts Y from the bottom and the window from the top, hence the subtraction: a
        // scaled height of 100 lands at 640 - 100 = 540. The bar's width is added to X.
        screen.Xdotool($"mousemove --window {window} {box.X + (int)button.X} {Height - (int)button.Y} click 1");
        Await(game, () => Logged.Contains(TestScene.ToppleCall));

        // The second copy uses the same data folder as the running one, and its refusal must name
        // that folder.
        AssertRefused(Start(typeof(GameProgram), screen.Display), folder);
        AssertClosesCleanly(screen, game, window);
        // Counted after the program has ended, so a click handled twice would show even if the
        // second call came late.
        Assert.Single(Logged.Split('\n'), line => line.Contains(TestScene.ToppleCall));
    }

    [LinuxFact]
    public void TheRealGameShowsAPictureAndClosesCleanly()
    {
        using var screen = new OutsideScreen();
        Process game = Start(typeof(GameProgram), screen.Display);
        AssertClosesCleanly(screen, game, AwaitPicture(screen, game));
    }

    [LinuxFact]
    public void CtrlCAtATerminalEndsTheGameOnAVirtualScreenThatAScriptStartedWithItIgnored()
    {
        // As the README plays it, from a script that ran it in the background, which leaves Ctrl+C ignored. The terminal sends the
        // signal to the whole group, and the virtual screen's server ends on it too, at the same instant.
        var start = new ProcessStartInfo(
            "setsid", ["sh", "-c", "trap '' INT; exec xvfb-run -a \"$@\"", "sh", "dotnet", ProgramPath, "--data", folder]);
        start.RedirectStandardError = true;
        started.Add(Process.Start(start)!);
        DateTime asked = AwaitPlay(started[^1]);
        // A negative number makes kill address a whole process group. setsid made the started
        // process the leader of a new group, so its id is the group's number too.
        Signal("INT", -started[^1].Id);

        Assert.True(started[^1].WaitForExit(TimeSpan.FromSeconds(10)), "Ctrl+C did not end the game.");
        Assert.EndsWith("Info: Closed", Logged.TrimEnd());
        Assert.DoesNotContain("went away", Logged);
        Assert.True(SavedLogOutTime() >= asked, $"The time of leaving was not written at the end: {SavedLogOutTime()}");
    }

    [LinuxFact]
    public void ADisplayThatGoesAwayEndsTheGameWithTheSavesWrittenAndALineThatSaysWhy()
    {
        // With -displayfd 1 the server picks a free display and writes its number to standard
        // output once it is ready, so reading that line also waits for it.
        var serving = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 600x640x24 -nolisten tcp") { RedirectStandardOutput = true };
        using Process server = Process.Start(serving)!;
        Process game = Start(typeof(GameProgram), ":" + server.StandardOutput.ReadLine());
        DateTime asked = AwaitPlay(game);
        server.Kill();

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "The game did not end.");
        // Losing the display counts as a failure, so the code is 1 even though the saves are
        // written and the log ends with Closed.
        Assert.Equal(1, game.ExitCode);
        Assert.Matches("Warning: The display \":\\d+\" went away: .*\n.*Info: Closed\n$", Logged);
        Assert.True(SavedLogOutTime() >= asked, $"The time of leaving was not written at the end: {SavedLogOutTime()}");
    }

    [LinuxFact]
    public void AStartThatFailsSaysWhyInOneLine()
    {
        string settings = Path.Combine(folder, "broken.json");
        File.WriteAllText(settings, "{ not json");
        AssertRefused(Start(typeof(GameProgram), ""), "no display");
        // The display is empty here too, yet the one line allowed must name the settings file, so
        // the settings have to be judged before the display.
        AssertRefused(Start(typeof(GameProgram), "", "--settings", settings), settings);
        AssertRefused(Start(typeof(GameProgram), "", "--fast"), "--fast");
    }

    [LinuxFact]
    public void TooFewFilesToPlayAreSaidInOneLine()
    {
        // Enough for the runtime to start the program, and too few for the libraries that it then loads.
        var start = new ProcessStartInfo("sh", ["-c", "ulimit -n 64 && exec dotnet \"$0\" --data \"$1\"", ProgramPath, folder]);
        (start.RedirectStandardError, start.Environment["DISPLAY"]) = (true, "");
        started.Add(Process.Start(start)!);
        AssertRefused(started[^1], "files at once, and the system allows it 64 (ulimit -n).", TimeSpan.FromSeconds(20));
    }

    [Theory]
    [InlineData("/sys/brickyard/saves", null, "")]
    [InlineData("a file/saves", null, "a file is a file, not a folder.")]
    [InlineData(null, "a file", "a file is a file, not a folder (--data DIR puts them elsewhere).")]
    public void ASavesFolderThatCannotBeMadeIsNamedWithWhatStandsInTheWay(string? saves, string? home, string obstacle)
    {
        // Neither a folder of the kernel's, which no one can add to, nor one below a file can be made, whoever runs the tests.
        File.WriteAllText(Path.Combine(folder, "a file"), "");
        // A rooted path such as /sys/brickyard/saves stays as it is, while "a file/saves" is taken
        // from the test's folder. Without --data, the folder below HOME is expected.
        string path = saves == null ? Path.Combine(folder, home!, ".local/share/Brickyard") : Path.GetFullPath(saves, folder);
        var start = new ProcessStartInfo("dotnet", [ProgramPath, .. saves == null ? Array.Empty<string>() : ["--data", path]]);
        (start.RedirectStandardError, start.Environment["DISPLAY"]) = (true, "");
        // The null takes XDG_DATA_HOME out of the child's environment, so that the default folder
        // depends on HOME alone.
        if (home != null) (start.Environment["HOME"], start.Environment["XDG_DATA_HOME"]) = (Path.Combine(folder, home), null);
        started.Add(Process.Start(start)!);
        string problem = obstacle == "" ? "" : $": {folder}/{obstacle}";
        AssertRefused(started[^1], $"The folder for the saves, {path}, cannot be made{problem}", TimeSpan.FromSeconds(20));
    }

    [Fact]
    public void ASettingsFileLargerThanAnySettingsIsRefusedBeforeItIsRead()
    {
        string settings = Path.Combine(folder, "big.json");
        // Makes a file of 1 GiB by setting its length, without writing the content. The block
        // closes it before the program starts.
        using (FileStream file = File.Create(settings)) file.SetLength(1L << 30);
        AssertRefused(Start(typeof(GameProgram), "", "--settings", settings), settings, TimeSpan.FromSeconds(20));
    }

    [Theory]
    [InlineData("content/sprites/backdrops-0.png", Spoil.Delete)]
    [InlineData("content/texts/ConfigFile/GameConfig/AdConfig.txt", Spoil.Delete)]
    [InlineData("content/sprites/backdrops-0.png", Spoil.RandomBytes)]
    [InlineData("content/sprites/hub-0.png", Spoil.Empty)]
    [InlineData("content/sprites/map-0.png", Spoil.TextPage)]
    [InlineData("content/texts/Assets/AddressableRes/Config/Fit_RoleCfg.txt", Spoil.RandomBytes)]
    [InlineData("content/sounds/Assets/AddressableRes/Audio/Barrier2.wav", Spoil.OneByteChanged)]
    [InlineData("settings.json", Spoil.WrongTableKey)]
    public void ABrokenInstallSaysWhatIsBrokenInOneLineBeforeAnything(string spoiled, Spoil spoil)
    {
        string install = Path.Combine(folder, "install");
        string program = Path.GetDirectoryName(typeof(GameProgram).Assembly.Location)!;
        // The whole program is copied, because spoiling a file in place would break the build that
        // the other tests run. The copy lies in the test's folder and goes with it.
        foreach (string file in Directory.EnumerateFiles(program, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(install, Path.GetRelativePath(program, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        string target = Path.Combine(install, spoiled);
        // A fixed seed gives the same bytes in every run, so a failure can be repeated.
        var random = new Random(7);
        switch (spoil)
        {
            case Spoil.Delete: File.Delete(target); break;
            case Spoil.RandomBytes: File.WriteAllBytes(target, [.. Enumerable.Range(0, 3000).Select(_ => (byte)random.Next(256))]); break;
            case Spoil.Empty: File.WriteAllBytes(target, []); break;
            case Spoil.TextPage: File.WriteAllText(target, "<html><body>404 Not Found</body></html>\n"); break;
            case Spoil.OneByteChanged:
                byte[] bytes = File.ReadAllBytes(target);
                // XOR with a value other than zero always changes the byte, 0x00 to 0x55 for
                // instance, while the file keeps its length. A check of size alone would miss it.
                bytes[bytes.Length / 2] ^= 0x55;
                File.WriteAllBytes(target, bytes);
                break;
            case Spoil.WrongTableKey:
                // The settings stay readable with a key of the same form, 32 ones, so the program
                // must notice that the key is wrong and name the entry instead of the file.
                File.WriteAllText(
                    target, Regex.Replace(File.ReadAllText(target), "\"tableKey\": \"\\d+\"", $"\"tableKey\": \"{new string('1', 32)}\""));
                break;
        }

        var start = new ProcessStartInfo(
            "dotnet", [Path.Combine(install, Path.GetFileName(typeof(GameProgram).Assembly.Location)), "--data", folder]);
        (start.RedirectStandardError, start.Environment["DISPLAY"]) = (true, "");
        started.Add(Process.Start(start)!);
        AssertRefused(started[^1], spoil == Spoil.WrongTableKey ? "\"tableKey\"" : spoiled, TimeSpan.FromSeconds(20));
        // The refusal has to come before the saves are created.
        Assert.False(File.Exists(Path.Combine(folder, "saves.db")));
    }

    /// <summary>
    /// The program must end by itself with code 1. Trim removes the final line break, so one
    /// message splits into one piece, and a second line, such as a stack trace, makes Single fail.
    /// </summary>
    private static void AssertRefused(Process process, string naming, TimeSpan? within = null)
    {
        Assert.True(process.WaitForExit(within ?? HangLimit));
        Assert.Equal(1, process.ExitCode);
        Assert.Contains(naming, Assert.Single(process.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    /// <summary>
    /// The condition is tested before the exit, so a program that met it and then ended still
    /// passes. One that ended without meeting it fails at once with its own error text, not after
    /// the full limit.
    /// </summary>
    private static void Await(Process game, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (game.HasExited) Assert.Fail($"The program ended: {game.StandardError.ReadToEnd()}");
            Assert.True(watch.Elapsed < HangLimit, "The program hangs.");
        }
    }

    /// <returns>A whole second after the game has stamped its start in the saves, and before it is asked to end.</returns>
    private DateTime AwaitPlay(Process game)
    {
        Await(game, () => Logged.Contains("drawn by"));
        Thread.Sleep(3000);
        // Rounds up to the next whole second, because the saved time has no fractions. From
        // 12:00:07.4 this waits until 12:00:08; a leaving at 12:00:08.3 is saved as 12:00:08 and
        // still counts as not earlier, while the stamp from the start stays below it.
        DateTime now = DateTime.Now, next = now.AddTicks(TimeSpan.TicksPerSecond - now.Ticks % TimeSpan.TicksPerSecond);
        Thread.Sleep(next - now);
        return next;
    }

    private static void Signal(string signal, int process)
    {
        using Process kill = Process.Start("kill", ["-" + signal, "--", process.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    private DateTime SavedLogOutTime()
    {
        // Read and write: a game that ended at once leaves its write-ahead log behind, and only a connection that may write can
        // take it in. The game has ended, so nothing else holds the file.
        using var saves = new SqliteConnection($"Data Source={Path.Combine(folder, "saves.db")};Mode=ReadWrite;Pooling=False");
        saves.Open();
        using SqliteCommand read = saves.CreateCommand();
        read.CommandText = "SELECT value FROM kv WHERE key = 'UserData0'";
        string record = (string)read.ExecuteScalar()!;
        // A record without the field gives an empty group, on which ParseExact throws, so a
        // missing time fails the test.
        string time = Regex.Match(record, "\"LogOutTime\":\"([^\"]+)\"").Groups[1].Value;
        return DateTime.ParseExact(time, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    }

    private nint AwaitPicture(OutsideScreen screen, Process game)
    {
        const int LeastColors = 200, BarColor = 0x3B2F4A;
        Await(game, () => Logged.Contains("drawn by"));
        nint window = nint.Parse(screen.Xdotool("search --sync --onlyvisible --name Brickyard"));
        screen.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {Width} {Height}");
        // The first pixel must have the bar's colour, which shows that the picture is laid out for
        // the new size. The grid takes every eighth pixel, 75 by 80 or 6000 samples, and more than
        // 200 different colours among them rule out a blank window.
        Await(game, () => screen.Pixels(window, Width, Height) is [BarColor, ..] pixels && pixels.Distinct().Count() > LeastColors);
        return window;
    }

    private void AssertClosesCleanly(OutsideScreen screen, Process game, nint window)
    {
        screen.Close(window);
        Assert.True(game.WaitForExit(HangLimit));
        Assert.Equal(0, game.ExitCode);
        // Read only after the exit, so errors logged during the closing are found as well.
        Assert.DoesNotMatch("Exception:|Error:", Logged);
    }

    private static string ProgramPath => typeof(GameProgram).Assembly.Location;

    /// <summary>
    /// The type only chooses which assembly dotnet runs. Standard error is redirected because
    /// AssertRefused and Await read the reason for an end from it.
    /// </summary>
    private Process Start(Type inProgram, string display, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet", [inProgram.Assembly.Location, .. args, "--data", folder]);
        (start.RedirectStandardError, start.Environment["DISPLAY"]) = (true, display);
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    public enum Spoil
    {
        Delete,
        RandomBytes,
        Empty,
        TextPage,
        OneByteChanged,
        WrongTableKey,
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; any text skips it and is shown as the reason.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
    }
}
