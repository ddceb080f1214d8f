/*
 * Starts a world for each test, with the test itself as the platform, so platform calls land in a
 * list that the test can read. Derived classes call Restart when they need other settings, and use
 * the helpers to register enciphered tables and to tap the screen. Dispose unregisters the test
 * assets before the base cleans up.
 */
namespace Brickyard.Tests;

/// <summary>A fresh world with a table key and a platform that records its calls.</summary>
public abstract class CoreTest : EngineTest, IPlatformServices
{
    protected CoreTest() => Restart(new Settings());

    protected List<string> PlatformCalls { get; } = [];

    protected IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public override void Dispose()
    {
        Assets.UnregisterAll();
        base.Dispose();
    }

    void IPlatformServices.Call(string name, object?[] arguments) => PlatformCalls.Add(name + RecordJson.Write(arguments));

    protected static void RegisterEnciphered(string address, string json) =>
        Assets.Register(address, () => new TextFile(TableCipher.Encipher(json, Settings.Current.TableKey)));

    protected static void Tap(Transform target) => Tap(target.RectNode.ScreenRect.Center);

    protected static void Tap(Vector2 point)
    {
        AwaitArrival(point);
        Pointer.Feed(point, held: true);
        Pointer.Feed(point, held: false);
        RunFrames(3);
    }

    protected void Restart(Settings settings, string? dataFolder = null)
    {
        // Overrides the caller's table key in a copy, so RegisterEnciphered has a key of the right
        // length in each restarted world.
        settings = settings with { TableKey = new string('7', TableCipher.KeyLength) };
        World.Start(new WorldOptions { Settings = settings, Platform = this, DataFolder = dataFolder });
    }
}
