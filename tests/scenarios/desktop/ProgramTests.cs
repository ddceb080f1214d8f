using System.Diagnostics;
using System.Text.RegularExpressions;
using Brickyard.Desktop;

namespace Brickyard.Scenarios;

public sealed class ProgramTests : IDisposable
{
    private const int Width = 600, Height = 640;

    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(1.5);

    private readonly string folder = Directory.CreateTempSubdirectory("brickyard-").FullName;
    private readonly List<Process> started = [];

    private string Logged => Path.Combine(folder, LogFile.FileName) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public void Dispose()
    {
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
        screen.Xdotool($"mousemove --window {window} {box.X + (int)button.X} {Height - (int)button.Y} click 1");
        Await(game, () => Logged.Contains(TestScene.ToppleCall));

        AssertRefused(Start(typeof(GameProgram), screen.Display), folder);
        AssertClosesCleanly(screen, game, window);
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
    public void AStartThatFailsSaysWhyInOneLine()
    {
        string settings = Path.Combine(folder, "broken.json");
        File.WriteAllText(settings, "{ not json");
        AssertRefused(Start(typeof(GameProgram), ""), "no display");
        AssertRefused(Start(typeof(GameProgram), "", "--settings", settings), settings);
        AssertRefused(Start(typeof(GameProgram), "", "--fast"), "--fast");
    }

    [Theory]
    [InlineData("/sys/brickyard/saves")]
    [InlineData("a file/saves")]
    public void ASavesFolderThatCannotBeMadeIsNamed(string saves)
    {
        // Neither a folder of the kernel's, which no one can add to, nor one below a file can be made, whoever runs the tests.
        File.WriteAllText(Path.Combine(folder, "a file"), "");
        string path = Path.GetFullPath(saves, folder);
        var start = new ProcessStartInfo("dotnet", [typeof(GameProgram).Assembly.Location, "--data", path]);
        (start.RedirectStandardError, start.Environment["DISPLAY"]) = (true, "");
        started.Add(Process.Start(start)!);
        AssertRefused(started[^1], $"The folder for the saves, {path}, cannot be made", TimeSpan.FromSeconds(20));
    }

    [Fact]
    public void ASettingsFileLargerThanAnySettingsIsRefusedBeforeItIsRead()
    {
        string settings = Path.Combine(folder, "big.json");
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
        foreach (string file in Directory.EnumerateFiles(program, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(install, Path.GetRelativePath(program, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        string target = Path.Combine(install, spoiled);
        var random = new Random(7);
        switch (spoil)
        {
            case Spoil.Delete: File.Delete(target); break;
            case Spoil.RandomBytes: File.WriteAllBytes(target, [.. Enumerable.Range(0, 3000).Select(_ => (byte)random.Next(256))]); break;
            case Spoil.Empty: File.WriteAllBytes(target, []); break;
            case Spoil.TextPage: File.WriteAllText(target, "<html><body>404 Not Found</body></html>\n"); break;
            case Spoil.OneByteChanged:
                byte[] bytes = File.ReadAllBytes(target);
                bytes[bytes.Length / 2] ^= 0x55;
                File.WriteAllBytes(target, bytes);
                break;
            case Spoil.WrongTableKey:
                File.WriteAllText(
                    target, Regex.Replace(File.ReadAllText(target), "\"tableKey\": \"\\d+\"", $"\"tableKey\": \"{new string('1', 32)}\""));
                break;
        }

        var start = new ProcessStartInfo(
            "dotnet", [Path.Combine(install, Path.GetFileName(typeof(GameProgram).Assembly.Location)), "--data", folder]);
        (start.RedirectStandardError, start.Environment["DISPLAY"]) = (true, "");
        started.Add(Process.Start(start)!);
        AssertRefused(started[^1], spoil == Spoil.WrongTableKey ? "\"tableKey\"" : spoiled, TimeSpan.FromSeconds(20));
        Assert.False(File.Exists(Path.Combine(folder, "saves.db")));
    }

    private static void AssertRefused(Process process, string naming, TimeSpan? within = null)
    {
        Assert.True(process.WaitForExit(within ?? HangLimit));
        Assert.Equal(1, process.ExitCode);
        Assert.Contains(naming, Assert.Single(process.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    private static void Await(Process game, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (game.HasExited) Assert.Fail($"The program ended: {game.StandardError.ReadToEnd()}");
            Assert.True(watch.Elapsed < HangLimit, "The program hangs.");
        }
    }

    private nint AwaitPicture(OutsideScreen screen, Process game)
    {
        const int LeastColors = 200, BarColor = 0x3B2F4A;
        Await(game, () => Logged.Contains("drawn by"));
        nint window = nint.Parse(screen.Xdotool("search --sync --onlyvisible --name Brickyard"));
        screen.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {Width} {Height}");
        Await(game, () => screen.Pixels(window, Width, Height) is [BarColor, ..] pixels && pixels.Distinct().Count() > LeastColors);
        return window;
    }

    private void AssertClosesCleanly(OutsideScreen screen, Process game, nint window)
    {
        screen.Close(window);
        Assert.True(game.WaitForExit(HangLimit));
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotMatch("Exception:|Error:", Logged);
    }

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
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
    }
}
