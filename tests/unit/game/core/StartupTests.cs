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
    private readonly string shippedTable;

    public StartupTests()
    {
        GameHost.OpenContent();
        Assets.RegisterScene(DrawGameEntry.BuildingScene, () => []);
        shippedTable = Assets.Require<TextFile>(Table).Text;
    }

    private static Transform Overlay => DrawGameEntry.Instance.mTrasnUISystem.Child("OverlayCanvas");

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
        data.Delete(recursive: true);
        GameHost.OpenContent();
    }

    [Fact]
    public void WithoutANetworkTheStartReachesTheBuildingSceneAndShowsNoNotice()
    {
        Start(new Settings());
        bool noticed = false;
        LoopbackServer.RunUntil(HasStarted, () => noticed |= Overlay.GetAllInChildren<Text>().Count > 0);
        Assert.False(noticed);
        Assert.Empty(Errors);
        Assert.Null(Overlay.Find("View_DisConnect"));
        Assert.Equal(["Configs", "DrawGameEntry", "commonSdkCallback"], Scenes.Roots.Select(root => root.SceneObject.Name));
    }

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

        LoopbackServer.RunUntil(() => server.Requests.Contains("/guide.json"));
        Text notice = Overlay.Child<Text>("View_CatalogUpdate/Content/Image/Text");
        Assert.Equal((true, "Data Checking..."), (notice.RectNode.IsShowing, notice.Value));

        download.SetResult();
        LoopbackServer.RunUntil(HasStarted);
        Assert.False(Overlay.Child("View_CatalogUpdate/Content").SceneObject.ActiveSelf);
        Assert.Equal(used ? NewTable : shippedTable, Assets.Require<TextFile>(Table).Text);
    }

    [Fact]
    public void AMalformedCatalogDoesNotStopTheStart()
    {
        server.Reply("/catalog.json", "<html>");
        Start(new Settings { CatalogServer = server.Url, ConfigServer = server.Url });
        LoopbackServer.RunUntil(HasStarted);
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
        LoopbackServer.RunUntil(() => server.Requests.Count == 2);
        HttpRequestManager.Instance.Clear();
    }

    private static bool HasStarted() => Scenes.CurrentName == "BuildingMain";

    private void Start(Settings settings)
    {
        Restart(settings, data.FullName);
        Scenes.Load(GameContent.FirstScene);
        RunFrames();
    }
}
