/*
 * Runs the game's real start against a `LoopbackServer` and checks that the building scene is
 * reached whatever the server does. The constructor opens the shipped content and swaps the
 * building scene for an empty one; each test then sets its replies before calling `Start`, since
 * requests may go out at once. `LoopbackServer.RunUntil` waits for the real network without
 * spending game time, while `RunSeconds` and `RunFrames` move the game's own clock. Replies held
 * by an unfinished task let a test look at the screen in the middle of a request.
 */
using Brickyard.Content;
using Brickyard.Desktop;

namespace Brickyard.Tests;

/// <summary>The real first scene against a real server, up to a building scene that is left empty.</summary>
public class StartupTests : CoreTest
{
    private const string Table = "Assets/AddressableRes/Config/GuideCfg";
    private const string NewTable = """{"guide":[{"id":77}]}""";

    private readonly LoopbackServer server = new();
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Read before any download can replace the table, so that a test can tell the shipped text
    /// from a new one.
    /// </summary>
    private readonly string shippedTable;

    public StartupTests()
    {
        GameHost.OpenContent();
        Assets.RegisterScene(DrawGameEntry.BuildingScene, () => []);
        shippedTable = Assets.Require<TextFile>(Table).Text;
    }

    /// <summary>
    /// Looked up afresh at each use and valid only after `Start`, because the first scene brings
    /// the `DrawGameEntry` instance.
    /// </summary>
    private static Transform Overlay => DrawGameEntry.Instance.mTrasnUISystem.Child("OverlayCanvas");

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
        data.Delete(recursive: true);
        // A test may have put a downloaded table in place of the shipped one in the static
        // `Assets`, so the content is opened again for whatever runs next.
        GameHost.OpenContent();
    }

    [Fact]
    public void WithoutANetworkTheStartReachesTheBuildingSceneAndShowsNoNotice()
    {
        Start(new Settings());
        bool noticed = false;
        // Looks at the overlay after every frame; a notice that came and went would be missed by a
        // single look at the end.
        LoopbackServer.RunUntil(HasStarted, () => noticed |= Overlay.GetAllInChildren<Text>().Count > 0);
        Assert.False(noticed);
        Assert.Empty(Errors);
        Assert.Null(Overlay.Find("View_DisConnect"));
        Assert.Equal(["Configs", "DrawGameEntry", "commonSdkCallback"], Scenes.Roots.Select(root => root.SceneObject.Name));
    }

    /// <summary>
    /// The catalog announces the hash of `NewTable` in every row. The second row serves another
    /// table, whose hash differs, and the third closes the connection ten bytes short of the
    /// announced length.
    /// </summary>
    [Theory]
    [InlineData(NewTable, 0, true)]
    [InlineData("""{"guide":[{"id":66}]}""", 0, false)]
    [InlineData(NewTable, 10, false)]
    public void AChangedFileIsUsedOnlyWhenItArrivesWholeWithItsHash(string served, int missingBytes, bool used)
    {
        var download = new TaskCompletionSource();
        var changed = new CatalogEntry(Table, "text", "guide.json", CatalogFile.HashOf(new TextFile(NewTable).Bytes));
        server.Reply("/catalog.json", new TextFile(new CatalogFile([changed]).ToJson()).Text);
        server.Reply("/guide.json", served, heldUntil: download.Task, missingBytes);
        Start(new Settings { CatalogServer = server.Url });

        // The request has arrived but its reply is held, so the notice must be on screen now.
        // Completing `download` lets the reply go.
        LoopbackServer.RunUntil(() => server.Requests.Contains("/guide.json"));
        Text notice = Overlay.Child<Text>("View_CatalogUpdate/Content/Image/Text");
        Assert.Equal((true, "Data Checking..."), (notice.RectNode.IsShowing, notice.Value));

        download.SetResult();
        LoopbackServer.RunUntil(HasStarted);
        Assert.False(Overlay.Child("View_CatalogUpdate/Content").SceneObject.ActiveSelf);
        Assert.Equal(used ? NewTable : shippedTable, Assets.Require<TextFile>(Table).Text);
    }

    [Theory]
    [InlineData("text", "not a table")]
    [InlineData("sprite", "not a picture")]
    [InlineData("sound", "RIFF, but not a sound")]
    public void AFileWithTheRightHashThatCannotBeReadLeavesTheShippedOneInUse(string kind, string served)
    {
        // For text the guide table is picked by its address, as its shape is what the served words
        // fail to match; for the other kinds the first shipped entry will do.
        CatalogEntry shipped = CatalogFile.Parse(File.ReadAllBytes(Path.Combine(Catalog.Folder, CatalogFile.FileName))).Entries
            .First(entry => entry.Kind == kind && (kind != "text" || entry.Address == Table));
        object before = Assets.Load<object>(shipped.Address)!;
        // The hash is taken from the unreadable bytes themselves, so the hash check passes and the
        // failure comes only when the file is read. Address and kind stay those of the shipped
        // entry.
        var changed = shipped with { File = "changed.bin", Hash = CatalogFile.HashOf(new TextFile(served).Bytes) };
        server.Reply("/catalog.json", new TextFile(new CatalogFile([changed]).ToJson()).Text);
        server.Reply("/changed.bin", served);
        Start(new Settings { CatalogServer = server.Url });

        LoopbackServer.RunUntil(HasStarted);
        Assert.Contains(Logged, line => line.Level == LogLevel.Warning && line.Message.Contains("\"changed.bin\" cannot be read"));
        Assert.Equal(Describe(before), Describe(Assets.Load<object>(shipped.Address)!));
        // No file with this hash in its path may remain in the data folder, or a later start could
        // meet the bad download again.
        Assert.DoesNotContain(
            Directory.EnumerateFiles(data.FullName, "*", SearchOption.AllDirectories), file => file.Contains(changed.Hash));
    }

    [Theory]
    [InlineData("English", "Waiting for the server's time: {0} s of 20 s", "Waiting for the content server: {0} s of 20 s")]
    [InlineData("Chinese", "正在等待服务器时间：{0} 秒 / 20 秒", "正在等待资源服务器：{0} 秒 / 20 秒")]
    public void ASilentServerIsWaitedForInTurnAndThePlayerIsToldWhatIsAwaitedAndForHowLong(
        string language, string timeLine, string catalogLine)
    {
        // Never completed, so both requests stay open until the game's own time-out ends them.
        var never = new TaskCompletionSource();
        server.Reply(NetManager.TimePath, "", heldUntil: never.Task);
        server.Reply("/catalog.json", "", heldUntil: never.Task);
        Start(new Settings { ConfigServer = server.Url, CatalogServer = server.Url, Language = language });
        Transform start = Overlay.Child(DrawGameEntry.StartScreen), notice = Overlay.Child("View_CatalogUpdate/Content");
        Text startWait = start.Child<Text>("Wait"), noticeWait = notice.Child<Text>("Image/Wait");

        // Game time runs far ahead of the network here, so the time request is let reach the server before it can time out.
        LoopbackServer.RunUntil(() => server.Requests.Count == 1);
        RunSeconds(0.5f);
        // Half a second is too short a wait to be told of. After 12 more seconds the total is
        // 12.5, shown as 12.
        Assert.Equal("", startWait.Value);
        RunSeconds(12);
        Assert.Equal((true, false), (start.RectNode.IsShowing, notice.SceneObject.ActiveSelf));
        Assert.True(startWait.RectNode.IsShowing);
        Assert.Equal(string.Format(timeLine, 12), startWait.Value);

        // The content is asked for only once the time has answered, or given up.
        RunSeconds(HttpRequest.MAX_WAITING_HTTP_REQUEST_TIME - 12 - 0.5f);
        Assert.Single(server.Requests);
        // `RunUntil` steps frames of zero length, so `RunFrames` is run as well to let game time
        // pass the limit.
        LoopbackServer.RunUntil(() => server.Requests.Count == 2, () => RunFrames());
        Assert.Equal([NetManager.TimePath, "/catalog.json"], server.Requests);
        RunSeconds(7.5f);
        Assert.True(noticeWait.RectNode.IsShowing);
        Assert.Equal(string.Format(catalogLine, 7), noticeWait.Value);

        // The check keeps its time-out, and then gives up.
        LoopbackServer.RunUntil(
            () => Logged.Any(line => line.Message.Contains("The content was not updated: The request timed out.")), () => RunFrames());
    }

    [Fact]
    public void AMalformedCatalogDoesNotStopTheStart()
    {
        server.Reply("/catalog.json", "<html>");
        Start(new Settings { CatalogServer = server.Url, ConfigServer = server.Url });
        LoopbackServer.RunUntil(HasStarted);
        // The time path has no reply here and gets a 404, and the start goes on to the catalog all
        // the same.
        Assert.Equal([NetManager.TimePath, "/catalog.json"], server.Requests);
    }

    [Fact]
    public void TheReconnectButtonAsksForTheTimeAgain()
    {
        var answer = new TaskCompletionSource();
        server.Reply(NetManager.TimePath, "", heldUntil: answer.Task);
        Start(new Settings { ConfigServer = server.Url, Language = "Chinese" });
        Transform view = Overlay.Child("View_DisConnect");
        view.Require<View_DisConnect>().DisConnect();
        Assert.Equal("请检测网络", view.Child<Text>("Content/Image/Text").Value);

        Tap(view.Child("Content/Image/Reconnect"));
        Assert.False(view.Child("Content").SceneObject.ActiveSelf);
        // The first request is the one made by the start, still held; the second can only come
        // from the tap, as this server is given for the time and not for content.
        LoopbackServer.RunUntil(() => server.Requests.Count == 2);
        // The requests are still unanswered, so they are cleared from the shared manager before
        // the test ends.
        HttpRequestManager.Instance.Clear();
    }

    /// <summary>
    /// Turns an asset into text that can be compared by value, since the asset loaded afterwards
    /// need not be the same object as the one loaded before.
    /// </summary>
    private static string Describe(object asset) => asset switch
    {
        TextFile text => text.Text,
        Sprite sprite => $"{sprite.Texture.Width}x{sprite.Texture.Height} {sprite.Texture.Name}",
        SoundClip sound => sound.Path,
        _ => asset.ToString()!,
    };

    private static bool HasStarted() => Scenes.CurrentName == "BuildingMain";

    private void Start(Settings settings)
    {
        Restart(settings, data.FullName);
        Scenes.Load(GameContent.FirstScene);
        // Lets the loaded scene come to life, so that `Overlay` can be used as soon as this
        // returns.
        RunFrames();
    }
}
