/*
 * Covers small helpers that have little to do with one another: time texts, device tiers, random
 * draws, curves, ciphers, play-time reports, pausing and analytics. Each test stands alone and
 * mostly compares results with values worked out by hand. Several also pin down what a helper
 * returns for unusable input, as callers get a plain value instead of an exception.
 */
namespace Brickyard.Tests;

public class UtilityTests : CoreTest
{
    [Fact]
    public void TimeTextsAreWrittenAndReadAndADamagedOneCountsAsMissing()
    {
        // 90,061 seconds are 25 hours, one minute and one second, so hours run past 24. Parts of a
        // second are cut off, and `SecondToMin` lets minutes run past 59.
        Assert.Equal(("25:01:01", "00:59", "60:00"), (Utils.SecondToHour(90_061), Utils.SecondToMin(59.9f), Utils.SecondToMin(3600)));
        Assert.Equal("2025-01-01 00:00:05", Utils.TimeAddSeconds(10, "2024-12-31 23:59:55"));
        // The first time is subtracted from the second, so a later first time gives a negative
        // span: 60 seconds to midnight and 30 after it, across a leap day.
        Assert.Equal(-90, Utils.GetTimeSpan("2024-03-01 00:00:30", "2024-02-29 23:59:00"));
        Assert.Equal(("2024-03-01", "", 0), (Utils.SystimeToDay("2024-03-01 08:00:00"), Utils.SystimeToDay("?"), Utils.GetTimeSpan("?")));

        TimeManager.Instance.OnInit();
        DateTime now = TimeManager.Instance.GetServerDateTime();
        bool IsNewDay(int daysAgo) => $"{now.AddDays(-daysAgo):yyyy-MM-dd}".IsUpdateDate();
        // Only a past day counts as new; today and a day in the future do not. An unreadable text
        // does, as if no day had been stored.
        Assert.Equal([true, true, false, false, true], [IsNewDay(366), IsNewDay(1), IsNewDay(0), IsNewDay(-366), "?".IsUpdateDate()]);
    }

    /// <summary>
    /// The first two rows show that the clock speed decides the low tier: one megahertz more lifts
    /// the device to medium, even with less memory. The last two differ only in cores, and the
    /// fourth core makes the tier high.
    /// </summary>
    [Theory]
    [InlineData(1500, 8, 1500, Utils.PhoneTypes.low, 777)]
    [InlineData(1501, 8, 1000, Utils.PhoneTypes.medium, 864)]
    [InlineData(1800, 3, 3000, Utils.PhoneTypes.medium, 864)]
    [InlineData(1800, 4, 3000, Utils.PhoneTypes.high, 972)]
    public void TheDevicesTierPicksTheResolutionAndTheDetail(int megahertz, int cores, int megabytes, Utils.PhoneTypes tier, int width)
    {
        // Left as they are: the next world rates the device afresh.
        (Device.RatedMegahertz, Device.RatedCores, Device.RatedMegabytes) = (megahertz, cores, megabytes);
        Lorvek.Utils.InitPhoneType();
        // Added after `InitPhoneType`, so that it meets the new tier. The three versions are named
        // after the tiers, which lets the one left active be compared by name.
        LodObject detail = new SceneObject().Add(new LodObject { high = new("high"), media = new("medium"), low = new("low") });

        Assert.Equal(width, Device.WantedResolution.X);
        Assert.Equal(width, MathF.Truncate(Screen.Width * Lorvek.Utils.resolution));
        Assert.Equal($"{tier}", new[] { detail.high!, detail.media!, detail.low! }.Single(version => version.ActiveSelf).Name);
    }

    [Fact]
    public void AWeightedDrawFollowsItsWeights()
    {
        int[] weights = [0, 30, 0, 10];
        var drawn = Enumerable.Range(0, 4000).CountBy(_ => weights.GetRandomIndexLinear()).ToDictionary();
        Assert.Equal([1, 3], drawn.Keys.Order());
        // Index 3 has 10 of the total weight of 40, so about 1000 of 4000 draws are expected; the
        // range leaves a tenth either way for chance.
        Assert.InRange(drawn[3], 900, 1100);
        // An empty list gives -1, which is no valid index, while weights that are all zero give
        // the first index.
        Assert.Equal((-1, 0), (Array.Empty<int>().GetRandomIndexLinear(), new[] { 0, 0 }.GetRandomIndexLinear()));
    }

    [Fact]
    public void ALookupClampsItsIndexAtBothEndsAndTheGroundPlaneDropsTheHeight()
    {
        float[] rates = [1.5f, 2, 3];
        Assert.Equal([1.5f, 2, 3], new[] { -3, 1, 7 }.Select(rates.PreventOutRange));
        Assert.Equal(new Vector2(1, 3), new Vector3(1, 2, 3).IgnoreYAxis());
    }

    [Fact]
    public void CurvesOfEveryDegreeAgreeWithTheGeneralSchemeAndStopShortOfTheirEnd()
    {
        List<Vector3> points = [new(0, 0, 0), new(1, 4, 0), new(3, -2, 5), new(6, 1, 1)];
        for (int count = 2; count <= 4; count++)
        {
            // With 100 steps the general scheme's last point lies at 0.99, not at 1, so that is
            // where the closed form is compared. Two, three and four points cover the first to the
            // third degree.
            AssertNear(BezierMath.Bezier(0.99f, points[..count]), BezierMath.CommonLogic(points[..count], 100)[^1]);
        }
    }

    [Fact]
    public void CiphersGiveBackTheirText()
    {
        const string json = """{"砖":["12",12]}""";
        // Line breaks inside the Base64 and a newline at its end must not disturb the reading. The
        // list holds 12 as text and as a number, and both convert to the same int.
        string enciphered = Convert.ToBase64String(Encryption.EncryptString(json), Base64FormattingOptions.InsertLineBreaks) + "\n";
        Assert.Equal([12, 12], Utils.ReadJsonDataStr(enciphered)!["砖"]!.AsArray().Select(Utils.JsonDataToInt32));
        Assert.Equal("砖", HttpDataBase.ToObject<HD_UserDataBase>(new HD_UserDataBase { UserID = "砖" }.ToByteData()!)!.UserID);
        Assert.Equal("SVE=", CyptoUtils.Encrypt("ab"));
        // Unreadable input gives an empty text and one logged error, the only one of this test.
        Assert.Equal("", CyptoUtils.Decrypt("not Base64!"));
        Assert.Single(Errors);
    }

    [Fact]
    public void MilestonesComeOneATickAndStartAfreshWithEachStay()
    {
        var playTime = new PlayTimeMilestones();
        Assert.Null(playTime.Step(100));
        playTime.Restart(EMode.Jelly);
        var reports = Enumerable.Range(1, 600).Select(second => (second, name: playTime.Step(1))).Where(step => step.name != null).ToList();
        Assert.Equal(12, reports.Count);
        // The fifth to seventh reports: steps of ten seconds end at 50, and the names then change
        // to minutes.
        Assert.Equal([(50, "Jelly_GameTime_50s"), (60, "Jelly_GameTime_1m"), (120, "Jelly_GameTime_2m")], reports[4..7]);

        playTime.Restart(EMode.Building);
        // 25 seconds pass two milestones at once but report just the first. The surplus is not
        // carried over: the next report takes ten more seconds, here 9 and then 1.
        Assert.Equal(("RQ_GameTime_10s", null, "RQ_GameTime_20s"), (playTime.Step(25), playTime.Step(9), playTime.Step(1)));
    }

    [Fact]
    public void PausingTwiceStillResumesAtTheOldSpeed()
    {
        Clock.Scale = 2;
        var time = new TimeManager();
        time.GamePause();
        // The second pause meets a scale of 0, which must not replace the remembered 2, or
        // resuming would leave the game standing.
        time.GamePause();
        Assert.Equal(0, Clock.Scale);
        time.GameResume();
        Assert.Equal(2, Clock.Scale);
    }

    [Fact]
    public void AnalyticsStartsWithThePermissionStepAndStampsTheFirstRunOnce()
    {
        new SceneObject().Add<Configs>();
        var analytics = new UMManager();
        analytics.CallUm("early");
        analytics.InitUmManager();
        Assert.Matches(@"^\d{10}$", Store.GetText("UserCreateTime"));
        // A value the manager would not write itself, so a second stamping would show.
        Store.SetText("UserCreateTime", "5");
        analytics.InitUmManager();
        analytics.CallUm("late");
        Assert.Equal("5", Store.GetText("UserCreateTime"));
        // The call made before `InitUmManager` never reaches the platform, not even later.
        Assert.Equal(["""UMEvent["late",""]"""], PlatformCalls);
    }
}
