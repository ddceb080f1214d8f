using System.Runtime.CompilerServices;
using Brickyard.Desktop;

namespace Brickyard.Playtest;

/// <summary>Runs the real game on a clock that it steps itself, and plays it through the pointer. There can be one per process.</summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = 1f / Clock.FrameRate;

    private readonly SteppedCalendar calendar;
    private readonly List<object?[]> calls = [];
    private int callsTaken;

    /// <summary>No frame has run yet, so the store can still be prepared.</summary>
    public Driver(DriverOptions options)
    {
        Log.Written += Note;
        Sounds.Started += voice => SoundsPlayed.Add(voice.Clip.Name);
        calendar = new SteppedCalendar(options.Now);
        Ads = options.Ads;

        Settings settings = GameHost.ReadSettings().With(options.Settings);
        var world = new WorldOptions { Seed = options.Seed, Calendar = calendar, Settings = settings, DataFolder = options.DataFolder };
        if (options.ServerConfig is { } config)
            world =
                world with { HttpHandler = new StandInServer(config), Settings = settings with { ConfigServer = StandInServer.Address } };

        Seed = options.Seed;
        Host = new GameHost(world, options.FirstScene);
        Host.Phone.Called += (name, arguments) => calls.Add([name, .. arguments]);
        if (options.Window) OpenWindow();
    }

    public GameHost Host { get; }

    public GameWindow? Window { get; private set; }

    public AdMode Ads { get; set; }

    public int Seed { get; }

    /// <summary>Those spent behind an ad count too.</summary>
    public int Frames { get; private set; }

    public float Seconds => Frames * FrameSeconds;

    /// <summary>Runs after every frame: a measurement that draws each frame, as the program does.</summary>
    public Action? EachFrame { get; set; }

    /// <summary>The calendar. Setting it is the player changing the machine's clock.</summary>
    public DateTime Now { get => calendar.Now; set => calendar.Now = value; }

    /// <summary>The errors and exceptions logged so far. A test that expects one takes it out.</summary>
    public List<LogLine> Problems { get; } = [];

    /// <summary>The names of the clips started so far.</summary>
    public List<string> SoundsPlayed { get; } = [];

    /// <summary>The names of the analytics events sent so far.</summary>
    public List<string> Events => [.. calls.Where(call => call[0] is "UMEvent").Select(call => (string)call[1]!)];

    /// <summary>How often a platform call, such as "showRewardVideo", has been made.</summary>
    public int CountOf(string call) => calls.Count(made => call.Equals(made[0]));

    /// <summary>The platform calls since this was last asked, each as its name followed by its arguments.</summary>
    public List<object?[]> Calls()
    {
        List<object?[]> recent = calls[callsTaken..];
        callsTaken = calls.Count;
        return recent;
    }

    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            while (Ads != AdMode.Show && Host.Phone.Card is { } card)
            {
                if (Ads == AdMode.Watch) card.SecondsShown = card.Seconds;
                Host.Phone.CloseCard();
            }

            calendar.Now += TimeSpan.FromSeconds(1.0 / Clock.FrameRate);
            Host.Step(FrameSeconds);
            Frames++;
            EachFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Frame(Maths.RoundToInt(seconds * Clock.FrameRate));

    /// <summary>Runs frames until the condition holds.</summary>
    /// <returns>The seconds that it took.</returns>
    public float Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        float start = Seconds;
        while (!condition())
        {
            if (Seconds - start >= seconds) throw new PlaytestException($"Still waiting after {seconds} s for: {what}");
            Frame();
        }

        return Seconds - start;
    }

    /// <summary>Runs frames until the object is showing.</summary>
    public float Until(string path, float seconds = 30) => Until(() => Showing(path), seconds, path);

    /// <summary>Draws the present frame into a PNG file.</summary>
    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        (Window ?? throw new PlaytestException("A screenshot needs --window.")).Screenshot(file);
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Dispose()
    {
        World.Quit();
        Window?.Dispose();
        Log.Written -= Note;
    }

    private void OpenWindow()
    {
        VirtualScreen.Ensure();
        Window = new GameWindow(Screen.Width / 2, Screen.Height / 2);
    }

    private void Note(LogLine line)
    {
        if (line.Level >= LogLevel.Error) Problems.Add(line);
    }
}
