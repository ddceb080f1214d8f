namespace Brickyard.Scenarios;

public class FitDragTests
{
    /// <summary>Only the sideways travel counts, 600 pixels for the whole sweep, and the pose stays within 0..1.</summary>
    [Fact]
    public void TheDragSweepsThePoseOnlyWhileTheLevelRuns() => Scenario.Play(game =>
    {
        game.OpenFit();
        Level67Pose level = Level67Pose.Instance!;
        game.Drag(new Vector2(540, 1000), new Vector2(200, 1000));
        Assert.Equal(Level67Pose.StartPose, level.PoseVal);

        game.Tap(FitPlayer.StartButton);
        game.Press(540, 1000);
        game.Move(540, 1400);
        Assert.Equal(Level67Pose.StartPose, level.PoseVal);
        game.Move(480, 1400);
        Assert.Equal(0.6f, level.PoseVal, 1e-4f);
        // The guide's frame goes as far as the finger did, and the strip lights the first wall's pose.
        FitPoseGuide guide = game.Find(FitPlayer.View + "PoseGuide").Require<FitPoseGuide>();
        Assert.Equal(-60, guide.Marker.AnchoredPosition.X, 1e-3f);
        float wall = level.obsNode.Children[0].Require<FitHole>().Pose;
        Assert.Equal(FitPoseGuide.PlaceOf(wall, level.speed), guide.Target.AnchoredPosition.X, 1e-3f);
        Assert.Equal(wall > level.PoseVal, guide.DragLeft.ActiveSelf);
        Assert.Equal(wall < level.PoseVal, guide.DragRight.ActiveSelf);
        Assert.Equal(0.6f, level.girl!.Progress, 1e-4f);
        Assert.Equal(0.6f, level.girlCopy!.Progress, 1e-4f);
        game.Move(1000, 900);
        Assert.Equal(0, level.PoseVal);
        game.Move(1079, 900);
        game.Move(0, 900);
        Assert.Equal(1, level.PoseVal);
        Assert.Equal(1, level.girl.Progress);
        game.Release();
        game.Press(300, 900);
        Assert.Equal(1, level.PoseVal);
        game.Release();
    });
}
