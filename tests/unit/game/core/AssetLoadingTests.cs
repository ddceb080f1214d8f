/*
 * Checks the queue that loads assets by address, and the building files and config tables loaded
 * through it. Tests register factories under addresses, request them and run frames so that the
 * queue can work. Factories and callbacks both write to the shared event list, so its order shows
 * when an asset was made and when it was handed out.
 */
using Brickyard.AdrRes;

namespace Brickyard.Tests;

public class AssetLoadingTests : CoreTest
{
    private readonly List<string> events = [];

    [Fact]
    public void AnAssetIsLoadedOnceForAllItsUsersAndKeptUntilTheLastLetsGo()
    {
        RegisterText("Test/A");
        RegisterText("Test/B");
        Request("Test/A.prefab");
        Request("Test/B");
        Request("Test/A");
        RunFrames();
        // The address with its extension and the one without share a single asset, so both users
        // are answered together, ahead of B, which was requested between them.
        Assert.Equal(["made Test/A", "got Test/A.prefab", "got Test/A", "made Test/B", "got Test/B"], events);

        events.Clear();
        AdrResManager.Release("Test/A");
        Request("Test/A");
        // No frame has run since the request: an asset still held by one user is handed over at
        // once.
        Assert.Equal(["got Test/A"], events);

        events.Clear();
        // Two uses are left here, so five releases go past zero. The surplus must not count
        // against the next request, which makes the asset afresh.
        for (int i = 0; i < 5; i++) AdrResManager.Release("Test/A.prefab");
        Request("Test/A");
        RunFrames();
        Assert.Equal(["made Test/A", "got Test/A"], events);
    }

    [Fact]
    public void NeitherAMissingAssetNorAFailingCallbackStopsTheQueue()
    {
        RegisterText("Test/A");
        Request("Test/../Missing");
        // This callback throws before the next request for the same asset is answered, and that
        // request must still get its turn.
        AdrResManager.LoadAssetAsync("Test/A", _ => throw new InvalidOperationException());
        Request("Test/A");
        RunFrames();
        Assert.Equal(["made Test/A", "got Test/A"], events);
        Assert.Equal(["Can't find Test/../Missing ResObj,Please check the address"], Errors);
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void EverySceneLoadRunsTheLatestCallback()
    {
        Assets.RegisterScene("Test/Scene", () => []);
        AdrResManager.LoadAsyncScene("Test/Scene", _ => events.Add("first"));
        // Replaces the callback while the first load is still pending, so both loads report to
        // this one.
        AdrResManager.LoadAsyncScene("Test/Scene", _ => events.Add("second"));
        RunFrames();
        Assert.Equal(["second", "second"], events);
    }

    [Fact]
    public void ABuildingsFilesComeFromItsListAndAreThenHeld()
    {
        const string folder = "ConfigFile/Buildings/Building90/";
        RegisterEnciphered("ConfigFile/Buildings/Files", """{"Building90":["Wall","Roof"]}""");
        RegisterText(AdrResManager.Root + folder + "Wall");
        RegisterText(AdrResManager.Root + folder + "Roof");
        int calls = 0;
        // Building 91 is not in the list, so its callback must not run. Adding 100 would make a
        // stray call stand out from the two expected ones.
        ResourcesLoader.LoadBuildConfig(91, () => calls += 100);
        ResourcesLoader.LoadBuildConfig(90, () => calls++);
        Assert.Null(ResourcesLoader.LoadFromAddressable(folder + "Roof.txt"));
        RunFrames();
        // The files are held by now, so this callback runs without another frame.
        ResourcesLoader.LoadBuildConfig(90, () => calls++);
        Assert.Equal(2, calls);
        Assert.EndsWith("Roof", ResourcesLoader.LoadFromAddressable(folder + "Roof.txt"));
        Assert.Contains("building 91", Assert.Single(Errors));
    }

    [Fact]
    public void ATableIsIndexedByIdAndADamagedOneIsNamedInTheLog()
    {
        Assets.Register(AdrResManager.Root + "Config/GlobalCfg", () => new TextFile("{oops"));
        Assets.Register(
            AdrResManager.Root + "Config/Sheet1Cfg",
            () => new TextFile("""{"sheet1":[{"id":7,"score":1,"extra":0},{"id":7,"score":2}]}"""));
        Sheet1CfgReader? table = null;
        GlobalCfgReader.Init(_ => events.Add("damaged"));
        Sheet1CfgReader.Init(reader => table = reader);
        RunFrames();
        // Id 7 occurs twice: lookup by id keeps the first row, with score 1, while the second row
        // stays reachable by index, with score 2. An unknown id gives null.
        Assert.Equal((1, 2, null), (table!.GetById(7)!.score, table.GetByIndex(1).score, table.GetById(8)));
        Assert.Empty(events);
        Assert.Collection(Errors, error => Assert.Contains("GlobalCfg.json", error), error => Assert.Contains("id 7 twice", error));
    }

    /// <summary>
    /// The factory notes its own run, which tells a newly made asset from a reused one. The text is
    /// the address itself.
    /// </summary>
    private void RegisterText(string address) => Assets.Register(address, () =>
    {
        events.Add("made " + address);
        return new TextFile(address);
    });

    private void Request(string address) => AdrResManager.LoadAssetAsync(address, _ => events.Add("got " + address));
}
