/*
 * Runs the game's web requests against a loopback server: the ad switches, the server time and the
 * time-out. Replies are set on the server by path, a request is started, and the request manager
 * is pumped until a result shows. The request manager, the switch record and the net time outlive
 * a single test, so they are cleared before and after each one. Waits between interstitials are
 * measured by running the world.
 */
namespace Brickyard.Tests;

public class ConfigServerTests : CoreTest
{
    private readonly LoopbackServer server = new();
    private readonly HttpRequestManager requests = HttpRequestManager.Instance;

    public ConfigServerTests()
    {
        // Replaces the world made by the base constructor, whose settings do not name this server.
        Restart(new Settings { ConfigServer = server.Url });
        Forget();
    }

    public override void Dispose()
    {
        Forget();
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheVersionMessageFetchesTheSwitchesAndWhatIsMissingOrShortKeepsItsBuiltInValue()
    {
        // QNmodel and Scale_Val are taken over. LKmodel is too short and GQchaping is null, so
        // both keep their built-in values, and the unknown "new" is ignored. The code of 1 does
        // not matter here.
        server.Reply(BMSCenter.ConfigPath, """{"code":1,"data":{"QNmodel":[0,0],"LKmodel":[0],"GQchaping":null,"Scale_Val":2,"new":1}}""");
        new SceneObject().Add<CommonSdkCallback>();
        RunFrames();
        Platform.Post(CommonSdkCallback.ObjectName, "DezuVersion", "1.0 &x=y");
        RunUntil(() => BMSCenter.Record != null);

        // The version is percent-escaped, so its ampersand and equals sign cannot split the query.
        Assert.Equal(["/common/config/info?app_name=brickyard&version=1.0%20%26x%3Dy"], server.Requests);
        Assert.Equal(server.Url + server.Requests.Single(), new ADURLRequest("brickyard", "1.0 &x=y").ToURLString());
        var expected = new BMS_Controll.DataInfo { QNmodel = [0, 0], Scale_Val = 2 };
        Assert.Equal(RecordJson.Write(expected), RecordJson.Write(BMSCenter.Data));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{"code":0}""")]
    [InlineData("""{"code":0,"data":{"chaping":0,"RQmodel":"all"}}""")]
    [InlineData(null)]
    public void AMalformedOrFailedReplyInstallsTheBuiltInSwitches(string? reply)
    {
        // With no record yet the first three gates are open; the built-in switches installed after
        // a bad reply close them.
        Assert.Equal((true, true, true, false), Gates());
        FetchSwitches(reply);
        Assert.Equal(RecordJson.Write(new BMS_Controll.DataInfo()), RecordJson.Write(BMSCenter.Record!.data));
        Assert.Equal((false, false, false, false), Gates());
    }

    [Fact]
    public void AReplyFarLongerThanTheSwitchesNeedIsDroppedForTheBuiltInOnes()
    {
        // The JSON alone would be valid. The padding takes the reply past the size limit, so its
        // switch must not show up.
        FetchSwitches("""{"code":0,"data":{"chaping":0}}""" + new string(' ', Http.UsualReplyBytes));
        Assert.Equal(RecordJson.Write(new BMS_Controll.DataInfo()), RecordJson.Write(BMSCenter.Record!.data));
    }

    [Fact]
    public void AnAllowedInterstitialStartsTheNextWait()
    {
        FetchSwitches("""{"data":{"chapingjiange":30}}""");
        while (!BMSCenter.CanFullScreen()) World.Step(0.25f);
        // The call that ended the loop also started the 30-second wait, so the next one is refused
        // at 29 seconds and allowed at 31.
        RunSeconds(29);
        Assert.False(BMSCenter.CanFullScreen());
        RunSeconds(2);
        Assert.True(BMSCenter.CanFullScreen());
    }

    [Fact]
    public void EachWorldWaitsItsOwnMinuteForTheFirstInterstitial()
    {
        // Ages the first world, to show that neither its clock nor its last interstitial counts in
        // the next.
        RunSeconds(40);
        FetchSwitches("""{"data":{"chapingjiange":30}}""");
        while (!BMSCenter.CanFullScreen()) World.Step(0.25f);
        Restart(new Settings { ConfigServer = server.Url });
        Assert.Null(BMSCenter.Record);

        FetchSwitches("""{"data":{"chapingjiange":30}}""");
        // Brings the new world to second 59, just short of its minute; two more seconds pass it.
        RunSeconds(59 - Clock.RealTime);
        Assert.False(BMSCenter.CanFullScreen());
        RunSeconds(2);
        Assert.True(BMSCenter.CanFullScreen());
    }

    /// <summary>
    /// The rule is a first level and a step: [3,2] gives 3, 5 and 7 among levels 0 to 8. A step of
    /// zero leaves only the first level, and a first level of zero gives none.
    /// </summary>
    [Theory]
    [InlineData("[3,2]", new[] { 3, 5, 7 })]
    [InlineData("[3,0]", new[] { 3 })]
    [InlineData("[0,2]", new int[0])]
    public void LevelsEndWithAnInterstitialByTheServersRule(string rule, int[] levels)
    {
        FetchSwitches("""{"data":{"GQchaping":""" + rule + "}}");
        Assert.Equal(levels, Enumerable.Range(0, 9).Where(BMSCenter.DisplayFinishFullAd));
    }

    [Theory]
    [InlineData("""{"code":0,"msg":"","data":{"time":1700000000}}""", "1700000000")]
    [InlineData("""{"code":1,"data":{"time":1700000000}}""", null)]
    [InlineData("{oops", null)]
    public void TheStartGoesOnWhateverTheTimeServerSays(string reply, string? time)
    {
        // The callback reports true even for an error code or broken JSON; only the stored time
        // stays null.
        Assert.True(FetchTime(reply));
        Assert.Equal(time, NetManager.Instance.NET_TIME_DATE);
        Assert.Equal(["/common/common/time"], server.Requests);
    }

    [Fact]
    public void TheHubsClockDoesNotJumpBackWhenItStartsAgain()
    {
        FetchTime("""{"code":0,"data":{"time":1000}}""");
        // Starting again must count on from the server's time: 1000 plus 90 whole seconds, with
        // the half dropped.
        RunSeconds(90.5f);
        TimeManager.Instance.OnInit();
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(1090), TimeManager.Instance.GetServerDateTime().ToUniversalTime());
    }

    [Fact]
    public void ASilentServerTimesOutOnceAfterTwentySeconds()
    {
        // The task never completes, so the server takes the request but does not answer.
        server.Reply("/slow", "late", heldUntil: new TaskCompletionSource().Task);
        List<string> reports = [];
        uint id = requests.CreateGetRequest(
            server.Url + "/slow", [], (result, request) => reports.Add($"{result} {request.pErrorString}"), false);
        // Waits until the request has arrived, so that the seconds fed below count against one
        // already under way.
        RunUntil(() => !server.Requests.IsEmpty);
        for (int second = 0; second < 20; second++) requests.OnUpdate(1);
        Assert.Empty(reports);
        for (int second = 0; second < 3; second++) requests.OnUpdate(1);
        Assert.Equal(["Fail TIME_OUT"], reports);
        Assert.Null(requests.GetRequest(id));
    }

    private static (bool, bool, bool, bool) Gates() =>
        (BMSCenter.CanFullScreen(), BMSCenter.JumpBallCanFullScreen(), BMSCenter.JumpBallFinishFullScreen(),
            BMSCenter.DisplayFinishFullAd(2));

    /// <summary>
    /// With a null reply nothing is set at the path, so the fetch fails. The record must be null
    /// beforehand, or the wait ends at once.
    /// </summary>
    private void FetchSwitches(string? reply)
    {
        if (reply != null) server.Reply(BMSCenter.ConfigPath, reply);
        BMSCenter.GetBMSData("app", "1");
        RunUntil(() => BMSCenter.Record != null);
    }

    private bool FetchTime(string reply)
    {
        server.Reply(NetManager.TimePath, reply);
        // Null means no answer yet, which keeps an answer of false apart from waiting.
        bool? answer = null;
        NetManager.Instance.GetServerTime(connected => answer = connected);
        RunUntil(() => answer != null);
        return answer!.Value;
    }

    /// <summary>
    /// Pumps with zero seconds, so waiting for the server does not use up a request's time-out.
    /// </summary>
    private void RunUntil(Func<bool> done) => LoopbackServer.RunUntil(done, () => requests.OnUpdate(0));

    private void Forget()
    {
        requests.Clear();
        BMSCenter.Record = null;
        NetManager.Instance.NET_TIME_DATE = null;
    }
}
