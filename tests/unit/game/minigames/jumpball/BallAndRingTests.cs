namespace Brickyard.Tests;

public sealed class BallAndRingTests : JumpBallTest
{
    // Row 1 is "---ooooooooo": a gap at slots 0 to 2. Row 10 is "--xooooxoooo": danger at slots 2 and 7.
    private const int GapRow = 1, DangerRow = 10;
    private const int GapSlot = 1, PlainSlot = 6, DangerSlot = 2;

    [Fact]
    public void TwoRingsInARowStartASprintThatBreaksADangerRingAndARingItBrokeStartsNoOther()
    {
        LoadMap();
        List<Abstacle> rings = LayRings((GapRow, GapSlot), (GapRow, GapSlot), (DangerRow, DangerSlot), (GapRow, PlainSlot));
        Logic.StartGame();
        float fastest = 0;
        RunUntil(() =>
        {
            fastest = MathF.Max(fastest, BallBody.Velocity.Length());
            return Ball.inSprint;
        });
        Assert.Equal((7, 2, 3), (Logic.CurScore, Logic.DirectCount, Logic.Cumulative));
        // The cap holds at the start of each step, before that step's gravity.
        Assert.InRange(fastest, 3.5f, Ball.JumpLimit + Physics.Gravity * Clock.FixedStep + 1e-3f);

        RunUntil(() => rings[2].IsBroken);
        Assert.True(Logic.Init, "A sprint breaks a danger ring without ending the run.");
        Assert.False(Ball.inSprint);
        Assert.True(BallBody.Velocity.Y > 3.9f);

        // Sent back down through the broken ring before it is gone: it scores as the third of the streak, and must not sprint again.
        BallBody.Velocity = Vector3.Down * Ball.JumpLimit;
        RunUntil(() => !Logic.listPlanet.Contains(rings[2].SceneObject), seconds: 0.4f);
        Assert.Equal((7 + 6 + 3, 3), (Logic.CurScore, Logic.DirectCount));
        Assert.False(Ball.inSprint);

        RunUntil(() => rings[3].isTrigger);
        Assert.Equal((0, 0), (Logic.DirectCount, Logic.Cumulative));
        Assert.True(Logic.Init);
    }

    [Fact]
    public void DangerEndsTheRunAndARevivedBallBreaksTheRingItLiesOn()
    {
        LoadMap();
        List<Abstacle> rings = LayRings((DangerRow, DangerSlot), (GapRow, PlainSlot));
        Logic.StartGame();
        RunUntil(() => !Logic.Init);
        Assert.True(BallBody.Kinematic);
        Assert.Equal("WM_Level_1", Services.Events[^1]);
        Vector3 frozenAt = Ball.Transform.Position;
        RunFrames(30);
        Assert.Equal(frozenAt, Ball.Transform.Position);

        Logic.ResumeGame();
        EventManager.Instance.Notify(ListenID.GAME_BALL_SPRINT);
        RunUntil(() => rings[0].IsBroken);
        Assert.True(Logic.Init);
        RunUntil(() => rings[1].isTrigger);
        Assert.True(Logic.Init);
    }

    [Fact]
    public void PassedRingsLeaveTheTowerAndFlyApartTouchingNothing()
    {
        LoadMap();
        List<Abstacle> rings = LayRings((GapRow, GapSlot), (GapRow, PlainSlot));
        Transform passed = rings[0].Transform;
        Vector3[] before = [.. passed.Children.Select(piece => piece.Position)];
        Logic.StartGame();
        RunUntil(() => rings[0].IsBroken);
        Assert.Equal(Logic.SceneContainer!.Parent, passed.Parent);
        Assert.All(passed.Children, piece => Assert.False(piece.Require<Collider>().Enabled));

        RunFrames(15);
        float[] travelled = [.. passed.Children.Select((piece, i) => Vector3.Distance(piece.Position, before[i]))];
        Assert.All(travelled, distance => Assert.InRange(distance, 0.5f, 5));
        Assert.True(Vector3.Distance(passed.Child(0).Position, passed.Child(passed.ChildCount - 1).Position) >
            Vector3.Distance(before[0], before[^1]), "The pieces part.");
        RunFrames(30);
        Assert.True(passed.IsGone());
    }

    /// <summary>A bucket's top score still falls in it; one more opens the next.</summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(30, 2)]
    [InlineData(31, 3)]
    [InlineData(1000, 8)]
    [InlineData(1001, 9)]
    public void AFailIsReportedInTheBucketOfItsScore(int score, int bucket) => Assert.Equal(bucket, DownStepGameLogic.ScoreBucket(score));

    /// <summary>The easy rows last up to their score, and the hard rows, all but the last, come after it.</summary>
    [Theory]
    [InlineData(0, 1, 9)]
    [InlineData(DownStepGame.AbstaclesCtrl.EasyScore, 1, 9)]
    [InlineData(DownStepGame.AbstaclesCtrl.EasyScore + 1, 10, 19)]
    public void TheRingsTurnHardOnceTheScorePassesTheEasyOnes(int score, int first, int limit) =>
        Assert.Equal((first, limit), DownStepGame.AbstaclesCtrl.RowsAt(score, 20));
}
