namespace Brickyard.Scenarios;

public class FitLevelTests
{
    private const string Finish = "View_FitFinish/WinParent/";
    private const string Fail = "View_FitFail/FailParent/";
    private static readonly int[] Levels = [101, 102, 103, 104, 105];

    /// <summary>Every skin has the same colliders, so a player who only drags gets through every wall and gate in each.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void APlayerWhoOnlyDragsClearsEveryLevelAndGateInEverySkin(int skin) => Scenario.Play(game =>
    {
        Store.SetText("JellyPrefsData", $$"""{"pFitRoleId":{{skin}}}""");
        game.OpenFit();
        foreach (int level in Levels)
        {
            Assert.Equal(level, Level67Pose.curLevel);
            Assert.Equal(skin, Level67Pose.Instance!.mRoleCfg!.id);
            Assert.True(game.PlayFitLevel(), $"Level {level} was lost.");
            Assert.Equal(10, FitSectionLogic.Instance.RateCount);
            game.FitNext(Finish + "BtnNext");
        }
        Assert.Equal(106, Store.GetInt(Level67Pose.dataString));
        Assert.Contains("VH_LevelCompente_105", game.Events);
    });

    [Fact]
    public void APlayerWhoNeverDragsLosesEveryLevelAndPlaysItAgain() => Scenario.Play(game =>
    {
        game.OpenFit();
        foreach (int level in Levels)
        {
            Assert.False(game.PlayFitLevel(drags: false), $"Level {level} was won without a drag.");
            Assert.Equal(0, FitSectionLogic.Instance.RateCount);
            Assert.Contains($"VH_VHLevelFail_{level}", game.Events);
            Assert.Equal(level, Store.GetInt(Level67Pose.dataString));
            Store.SetInt(Level67Pose.dataString, level + 1);
            game.FitNext(Fail + "BtnNo");
        }
    });

    /// <summary>A wrong pose at a gate still wins the level, without the turn or the chest, at the multiplier of the gates
    /// passed.</summary>
    [Fact]
    public void AWrongPoseAtTheFirstGateWinsWithTheFirstMultiplierAndTheSecondWinShowsTheFinger() => Scenario.Play(game =>
    {
        game.OpenFit();
        Assert.True(game.PlayFitLevel());
        game.FitNext(Finish + "BtnNext");
        Assert.False(game.Showing(Finish + "ObjFinger/Image"));

        Assert.True(game.PlayFitLevel(stopAtGates: true));
        Assert.Equal(0, FitSectionLogic.Instance.RateCount);
        Assert.Equal(Quaternion.Identity, Level67Pose.Instance!.girl!.Transform.LocalRotation);
        Assert.Equal(103, Store.GetInt(Level67Pose.dataString));
        game.Until(Finish + "ObjFinger/Image");
        // The gate stands just ahead of the role, which has not turned: the camera looks at it from this side of the gate.
        float gate = FitSectionLogic.Instance.Walls[0]!.Transform.Position.Z;
        Assert.InRange(Level67Pose.Instance!.SceneCamera!.Transform.Position.Z, float.MinValue, gate - 1);
        int reward = (int)(ConfigData.jelly_global.GetById(7)!.FloatValues[0] * (20 + FitSectionLogic.Instance.ExtraCoin));
        Assert.Equal("x" + reward, game.Text(Finish + "IconMoney/TmpCoin"));
        Assert.Contains("\"pLKSectionCount\":2", Store.GetText("MixGamePrefs_220314"));
    });

    [Fact]
    public void ANegativeGateCountFromTheServerMeansNoGates() =>
        Scenario.Play(new DriverOptions { ServerConfig = """{"data":{"LK_RATE_WALL_COUNT":-3}}""" }, game =>
        {
            game.OpenFit();
            Assert.Empty(FitSectionLogic.Instance.Walls);
            Assert.True(game.PlayFitLevel());
            game.Until(Finish + "BtnNext");
        });
}
