namespace Brickyard.Scenarios;

/// <summary>One player's saves, and the runs of the game on them. The games keep static state, so each run is a process of its
/// own.</summary>
/// <remarks>
/// A run's lambda is called in that process. What it captures and returns travels as JSON, so keep both plain. A run fails when the
/// lambda throws or leaves anything in <see cref="Driver.Problems"/>.
/// </remarks>
public sealed class Scenario : IDisposable
{
    public Scenario(DriverOptions? options = null) => Options = (options ?? new DriverOptions()) with { DataFolder = Folder };

    public string Folder { get; } = Directory.CreateTempSubdirectory("brickyard-").FullName;

    /// <summary>For the next run. Its clock is moved on to where the last run ended.</summary>
    public DriverOptions Options { get; set; }

    /// <summary>A single run on a new save.</summary>
    public static void Play(Action<Driver> play) => Play(new DriverOptions(), play);

    /// <inheritdoc cref="Play(Action{Driver})"/>
    public static void Play(DriverOptions options, Action<Driver> play)
    {
        using var scenario = new Scenario(options);
        scenario.Run(play);
    }

    /// <summary>Starts the game, plays, and quits as closing the window does.</summary>
    public void Run(Action<Driver> play) => Launch<object>(play);

    /// <inheritdoc cref="Run(Action{Driver})"/>
    public T Run<T>(Func<Driver, T> play) => Launch<T>(play);

    /// <summary>Starts the game and plays; then the process is killed, so nothing more is saved.</summary>
    public T RunAndKill<T>(Func<Driver, T> play) => Launch<T>(play, kill: true);

    /// <summary>The time that passes before the next run; negative sets the clock back.</summary>
    public void StayAway(TimeSpan time) => Options = Options with { Now = Options.Now + time };

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private T Launch<T>(Delegate play, bool kill = false)
    {
        var (value, endedAt) = ScenarioProcess.Launch<T>(Path.Combine(Folder, "scenario.json"), Options, play, kill);
        Options = Options with { Now = endedAt };
        return value;
    }
}
