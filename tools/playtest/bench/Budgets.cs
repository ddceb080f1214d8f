using System.Diagnostics;
using Brickyard.Desktop;
using Raylib_cs;

namespace Brickyard.Playtest;

/// <summary>The measurements of the <see cref="Bench"/>. Each prints its rows of the table.</summary>
internal static class Budgets
{
    private const int WarmUpFrames = 120;
    private const int SteppedFrames = 600;
    private const int DrawnFrames = 60;
    private const int RoundTrips = 50;

    // A new player's quarter of an hour of random presses in the window, drawn as the program draws it.
    private const float LongPlaySeconds = 15 * 60;
    private const float LongPlaySampleSeconds = 60;

    private const float ResizeSeconds = 5;

    public static void Frames(BenchScene scene) => WithGame(new DriverOptions { FirstScene = scene.FirstScene }, game =>
    {
        GameWindow window = game.Window!;
        scene.Reach(game);
        Action frame = scene.Player?.Invoke(game) ?? (() => game.Frame());
        for (int i = 0; i < WarmUpFrames; i++) frame();

        // Drawn first, while a moment that passes (a race at its top speed) still lasts.
        double drawn = DrawnFrame(game, frame);
        double[] steps = Milliseconds(SteppedFrames, frame);
        Row(scene.Name, "frame without drawing, mean", steps.Average(), "ms", 0.5);
        Row(scene.Name, "frame without drawing, 99th percentile", steps[SteppedFrames * 99 / 100], "ms", 4);
        Row(scene.Name, "draw calls", window.DrawCalls, "", 200);
        Row(scene.Name, "triangles", window.Triangles);
        if (scene.IsIdle)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < DrawnFrames; i++) StepAndDraw(game, frame);
            Row(scene.Name, "allocated in a frame", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)DrawnFrames, "bytes", 0);
        }

        // Last, because it ends the game.
        BareFrame.Show();
        double bare = DrawnFrame(game, () => game.Frame());
        Row(scene.Name, "bare frame", bare, "ms");
        Row(scene.Name, $"drawn frame ({drawn:0.0} ms)", drawn / bare, "bare frames", 10);
    });

    public static void Start()
    {
        var waitForScreen = Stopwatch.StartNew();
        VirtualScreen.Ensure();
        waitForScreen.Stop();
        WithGame(new DriverOptions(), game =>
        {
            // The game's clock is held to the real one, as it is in play; a slow frame is made up for by several steps.
            var watch = Stopwatch.StartNew();
            game.Until(() =>
            {
                while (game.Seconds > watch.Elapsed.TotalSeconds) Thread.Sleep(1);
                if (game.Seconds + Driver.FrameSeconds > watch.Elapsed.TotalSeconds) game.Window!.Draw();
                return game.Showing("View_Host/InfoNode") && game.Buttons().Count > 0;
            });
            TimeSpan sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime - waitForScreen.Elapsed;
            Row("start", "to a hub that takes a press", sinceStart.TotalSeconds, "s", 4.5);
        });
    }

    public static void Memory() => WithGame(new DriverOptions(), game =>
    {
        // Past the tutorial, which would keep the way back to the hub hidden.
        game.SaveVeteran(building: 6);
        game.ReachHub();

        // Every frame is drawn, as the program draws it: what the graphics card keeps follows what was drawn, and when.
        game.EachFrame = () => game.Window!.Draw();
        game.Frame();
        Row("memory", "resident in the window, in the hub", Environment.WorkingSet >> 20, "MB", 400);
        if (BenchScenes.RoundTrips.Count == 0) throw new PlaytestException("No round trip is listed.");
        long peak = 0;
        for (int trip = 1; trip <= RoundTrips; trip++)
        {
            BenchScenes.RoundTrips[trip % BenchScenes.RoundTrips.Count](game);
            peak = Math.Max(peak, Environment.WorkingSet >> 20);
            if (trip % (RoundTrips / 2) == 0)
                Row("memory", $"resident in the window after {trip} round trips", Environment.WorkingSet >> 20, "MB", 400);
        }

        game.EachFrame = null;
        Row("memory", $"resident in the window at the most, after each of {RoundTrips} round trips", peak, "MB", 400);
    });

    /// <summary>The window made as large as a 4K screen, and larger, and small again, in the hub and at a building, each size
    /// drawn for some seconds as the program draws it.</summary>
    public static void LargeWindow() => WithGame(new DriverOptions(), game =>
    {
        game.SaveVeteran(building: 6);
        game.ReachHub();
        MeasureResizes(game, "hub");
        game.EnterBuilding();
        game.PutDialogsAway();
        MeasureResizes(game, "building");
    });

    private static void MeasureResizes(Driver game, string where)
    {
        (int Width, int Height, string Name)[] sizes =
            [(540, 960, "540 x 960"), (3840, 2160, "3840 x 2160"), (540, 960, "back at 540 x 960"), (4000, 4000, "4000 x 4000"),
                (540, 960, "back at 540 x 960")];
        foreach (var (width, height, name) in sizes)
        {
            // Without a window manager the size is the one asked for, once the window's library has heard of it.
            Raylib.SetWindowSize(width, height);
            game.EachFrame = () =>
            {
                Raylib.PollInputEvents();
                game.Window!.Draw();
            };
            game.Wait(ResizeSeconds);
            game.EachFrame = null;
            if (Raylib.GetRenderWidth() != width || Raylib.GetRenderHeight() != height) throw new PlaytestException(
                $"The window is {Raylib.GetRenderWidth()} x {Raylib.GetRenderHeight()}, not {width} x {height}.");
            Row("memory", $"resident in the window, {where}, {name}", Environment.WorkingSet >> 20, "MB", 400);
        }
    }

    public static void LongPlay() => WithGame(new DriverOptions(), game =>
    {
        long first = 0, peak = 0, last = 0;
        float nextSample = LongPlaySampleSeconds;
        game.EachFrame = () =>
        {
            game.Window!.Draw();
            if (game.Seconds < nextSample) return;
            nextSample += LongPlaySampleSeconds;
            last = Environment.WorkingSet >> 20;
            if (first == 0) first = last;
            peak = Math.Max(peak, last);
        };
        new Monkey(game).Play(LongPlaySeconds);
        game.EachFrame = null;
        Row("memory", "resident a minute into play in the window", first, "MB", 400);
        Row("memory", $"resident at the most, {LongPlaySeconds / 60:0} minutes of random play", peak, "MB", 400);
        Row("memory", $"resident after {LongPlaySeconds / 60:0} minutes of random play", last, "MB", 400);
    });

    private static void WithGame(DriverOptions options, Action<Driver> measure)
    {
        DirectoryInfo saves = Directory.CreateTempSubdirectory("brickyard-");
        try
        {
            using var game = new Driver(options with { Window = true, DataFolder = saves.FullName });
            measure(game);
            if (game.Problems.Count > 0) throw new PlaytestException(game.Problems[0].ToString());
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    /// <summary>The median, which leaves out the first frames' uploads and shader compiling.</summary>
    private static double DrawnFrame(Driver game, Action frame) => Milliseconds(DrawnFrames, () => StepAndDraw(game, frame))[
        DrawnFrames / 2];

    private static void StepAndDraw(Driver game, Action frame)
    {
        frame();
        game.Window!.Draw();
        game.Window.Finish();
    }

    /// <returns>In rising order.</returns>
    private static double[] Milliseconds(int count, Action work) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Order()];

    public static void Row(string where, string what, double value, string unit = "", double? budget = null)
    {
        string verdict = budget == null ? "" : value <= budget ? "met" : "MISSED";
        Console.WriteLine($"| {where} | {what} | {value:0.##} {unit} | {budget} | {verdict} |");
    }
}
