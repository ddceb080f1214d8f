namespace Brickyard.Scenarios;

public class JumpBallDepthTests
{
    private static DownStepGameLogic Logic => DownStepGameLogic.Instance;

    [Fact]
    public void APlayerWhoOnlyDragsPassesTwoHundredRingsAndEverySprintEndsAtTheNextRing() => Scenario.Play(game =>
    {
        game.EnterJumpBall();
        game.Tap(JumpBallPlayer.StartButton);
        var sprints = new List<float>();
        float sprinting = 0;
        UpdateManager.Instance.AddUpdateCallBack(deltaTime =>
        {
            bool inSprint = Logic.mObjMap?.GetInChildren<BallCtrl>()?.inSprint == true;
            if (inSprint) sprinting += deltaTime;
            else if (sprinting > 0) (sprints, sprinting) = ([.. sprints, sprinting], 0);
        });

        float start = game.Seconds;
        Assert.True(game.DropThrough(50, seconds: 120));
        int objects = Scenes.AllObjects().Count;
        Assert.True(game.DropThrough(200, seconds: 360));
        Assert.True(game.Seconds - start < 300, "The ball never rests for long.");
        Assert.True(Logic.Init, "It never lands on danger.");
        Assert.InRange(Scenes.AllObjects().Count, objects - 100, objects + 100);

        // A sprint starts after two rings in a row and ends on the next one touched: a fall of a ring or two at 8 units a second.
        Assert.True(sprints.Count >= 30, $"{sprints.Count} sprints");
        Assert.InRange(sprints.Max(), 0, 1);
        Assert.Equal($"{Logic.CurScore}", Logic.scoretext!.Value);
    });
}
