/*
 * Walks through the fit game from start button to result card and back to the hub, checking what
 * each ending pays, saves, reports and shows. PlayFitLevel plays one level and returns whether it
 * was won, and FitNext presses a result card's button and goes on to the next level. The steps of
 * the long walk build on each other: the level and coins left by the win are what the video and
 * the miss are measured against.
 */
namespace Brickyard.Scenarios;

public class FitWalkTests
{
    private const string Finish = "View_FitFinish/WinParent/";
    private const string Fail = "View_FitFail/FailParent/";

    [Fact]
    public void AWinPaysAndSavesTheVideoDoubleAndAMissKeepsTheLevel() => Scenario.Play(game =>
    {
        game.OpenFit();
        Assert.Equal(101, Store.GetInt(Level67Pose.dataString));
        Assert.Contains("VH_VHLevelEnter_101", game.Events);

        // Once the role is through a wall, the wall's brickwork goes under the track: standing, it would hide the role from the camera.
        bool sunk = false;
        // The check runs inside the frame callback since the wall has to be seen while the role is
        // still running. It waits until the role is 3 units past the wall, then compares the top
        // of the bricks with the role's height, once.
        Assert.True(game.PlayFitLevel(eachFrame: () =>
        {
            Level67Pose level = Level67Pose.Instance!;
            Transform first = level.obsNode.Children[0];
            if (sunk || level.startPoint.Position.Z - first.Position.Z < 3) return;
            Assert.True(first.Child("Bricks").SceneObject.Require<MeshRenderer>().WorldBounds.Max.Y < level.startPoint.Position.Y);
            sunk = true;
        }));
        // Without this, a run in which the callback never got past its early return would pass
        // unchecked.
        Assert.True(sunk);
        Assert.Equal(102, Store.GetInt(Level67Pose.dataString));
        Assert.Equal(10, FitSectionLogic.Instance.RateCount);
        Assert.Equal(3 + 10, FitSectionLogic.Instance.ExtraCoin);
        game.Until(Finish + "BtnReward");
        AssertTheCheerIsSeenFaceOnUnderTheCard(game);
        // The multiplier is picked by the number of gates passed, here index 10 for a RateCount of
        // 10, and the cast drops any fraction.
        int reward = (int)(28 * ConfigData.jelly_global.GetById(7)!.FloatValues[10]);
        Assert.Equal("x" + reward, game.Text(Finish + "IconMoney/TmpCoin"));
        // The win is already paid when the card shows; the video then adds the same amount again,
        // which makes twice the reward.
        Assert.Contains($"\"1|{reward}\"", Store.GetText("JellyPrefsData"));

        game.FitNext(Finish + "BtnReward");
        Assert.Contains($"\"1|{2 * reward}\"", Store.GetText("JellyPrefsData"));
        Assert.Equal(102, Level67Pose.curLevel);

        Assert.False(game.PlayFitLevel(drags: false));
        // The figure falls as a ragdoll: it does not stay standing at the wall.
        Body hips = Level67Pose.Instance!.startPoint.Children[0].SceneObject.GetInChildren<Body>()!;
        Assert.False(hips.Kinematic);
        game.Wait(1.5f);
        // Upright gives a dot product of 1; below 0.5 the hips lean more than 60 degrees from
        // vertical.
        Assert.True(Vector3.Dot(hips.Transform.Up, Vector3.UnitY) < 0.5f, $"The figure still stands: its hips point {hips.Transform.Up}.");
        Assert.Contains("VH_VHLevelFail_102", game.Events);
        Assert.Equal(102, Store.GetInt(Level67Pose.dataString));
        game.FitNext(Fail + "BtnNo");
        Assert.Equal(102, Level67Pose.curLevel);

        game.Tap(FitPlayer.View + "InfoNode/BtnReturn");
        game.Until("View_Host/InfoNode");
        Assert.Null(Level67Pose.curLvGo);
    });

    private static void AssertTheCheerIsSeenFaceOnUnderTheCard(Driver game)
    {
        Level67Pose level = Level67Pose.Instance!;
        Transform role = level.startPoint.Children[0];
        Camera camera = level.SceneCamera!;
        // A positive dot product puts the camera on the side the role faces.
        Assert.True(Vector3.Dot(role.Rotation * Vector3.Forward, camera.Transform.Position - role.Position) > 0,
            "the camera stays behind the role");

        // The figure is made of several meshes, so their bounds are joined before its highest and
        // lowest points are projected to the screen.
        Bounds figure = role.SceneObject.GetAllInChildren<MeshRenderer>().Select(part => part.WorldBounds).Aggregate((a, b) => a.Union(b));
        Vector3 top = camera.WorldToScreen(figure.Center with { Y = figure.Max.Y }), feet = camera.WorldToScreen(
            figure.Center with { Y = figure.Min.Y });
        Rect card = game.Find(Finish.TrimEnd('/')).RectNode.ScreenRect;
        Assert.InRange(feet.Y, 0, top.Y);
        // Screen height grows upwards, so the head must stay below the card's lower edge.
        Assert.InRange(top.Y, feet.Y, card.Min.Y);
        Assert.InRange(camera.WorldToScreen(figure.Center).X, 0, Screen.Width);
    }

    [Fact]
    public void TheServerCanAskForAnInterstitialAfterAMissAndTheFailCardLeadsToTheBuildingGame() =>
        Scenario.Play(new DriverOptions { ServerConfig = """{"data":{"VH_LevelFailchaping":1,"chapingjiange":0}}""" }, game =>
        {
            game.OpenFit();
            Assert.False(game.PlayFitLevel(drags: false));
            game.Until(Fail + "BtnGoTo");
            Assert.Contains("AD_VH_GQchaping_101", game.Events);
            Assert.Contains(game.Calls(), call => call[0] is "showInterstitial");

            game.Wait(0.8f);
            game.Tap(Fail + "BtnGoTo");
            game.Wait(1);
            Assert.Contains("Quit_minigame", game.Events);
            Assert.Null(Level67Pose.curLvGo);
            Assert.Empty(game.FindAll("View_FitFail"));
        });
}
