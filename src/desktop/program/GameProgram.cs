using System.Diagnostics;
using System.Runtime.InteropServices;
using Brickyard.Content;

namespace Brickyard.Desktop;

/// <summary>The program that players run: starts the game in a window and steps it until the window is closed.</summary>
public static class GameProgram
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2), SignalLag = TimeSpan.FromSeconds(1);
    private static volatile Stopwatch? sinceToldToEnd;

    /// <returns>The exit code. A start that fails has said why in one line.</returns>
    public static int Run(string[] args, string firstScene = GameContent.FirstScene)
    {
        using var log = new LogFile();
        try
        {
            var options = ProgramOptions.Parse(args);
            Settings settings = GameHost.ReadSettings(options.SettingsFile);
            GameHost.OpenInstall(settings);
            if (!Assets.Exists(firstScene)) throw new InvalidDataException($"The game's content lacks the scene \"{firstScene}\".");
            options.MakeDataFolder();
            NoDisplayException.ThrowIfUnreachable();
            var world = new WorldOptions { Seed = Random.Shared.Next(), Settings = settings, DataFolder = options.DataFolder };
            var host = new GameHost(world, firstScene);
            host.Phone.OpenBrowser = OpenBrowser;
            log.Open(options.DataFolder);

            using var window = new GameWindow();
            Log.Info($"Brickyard {settings.AppVersion} on {Device.OperatingSystem}, drawn by {Device.Graphics}");
            Play(host, window);
            return 0;
        }
        catch (Exception exception) when (exception is InvalidDataException or StoreInUseException or NoDisplayException)
        {
            Log.Error(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return 2;
        }
    }

    private static void Play(GameHost host, GameWindow window)
    {
        Posix.TakeBackInterrupt();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        DisplayLoss.Call(EndWithoutDisplay);
        using var sound = new SoundOutput();
        var pace = new FramePace();
        while (!window.WasClosed && sinceToldToEnd == null && !World.IsQuitting)
        {
            float seconds = pace.WaitForNextFrame();
            window.PassInputTo(host);
            if (!window.IsMinimized)
            {
                host.Step(seconds);
                window.Draw();
            }

            sound.Follow(isHeld: window.IsMinimized || host.Phone.Card != null);
        }

        World.Quit();
        Log.Info("Closed");
    }

    private static int EndWithoutDisplay(string display)
    {
        // The game has ended in good order already, and only lets go of the window.
        if (World.IsQuitting) return 0;

        // Ctrl+C at a terminal reaches a virtual screen's server as well, which ends at once, while the game learns of the signal
        // on another thread a moment later: it is given that moment, so that it ends as it was asked to.
        for (var waited = Stopwatch.StartNew(); sinceToldToEnd == null && waited.Elapsed < SignalLag;) Thread.Sleep(10);
        bool wasAsked = sinceToldToEnd != null;
        if (!wasAsked) Log.Warning($"The display \"{display}\" went away: its X server ended or the connection to it broke.");

        // What the game holds is written before the process ends.
        World.Quit();
        Log.Info("Closed");
        return wasAsked ? 0 : 1;
    }

    private static void EndInGoodOrder(PosixSignalContext signal)
    {
        // A game that hangs can still be ended by asking again.
        sinceToldToEnd ??= Stopwatch.StartNew();
        signal.Cancel = sinceToldToEnd.Elapsed < Patience;
    }

    private static void OpenBrowser(string url)
    {
        try
        {
            Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Log.Warning($"No browser opens {url}: {exception.Message}");
        }
    }
}
