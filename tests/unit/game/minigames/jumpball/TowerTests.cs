/*
 * Plays the jump-ball tower through the shared DownStepGameLogic and checks what surrounds the
 * ball: how rings are spawned, how the background follows, how dragging turns the tower and when
 * adverts are asked for. The base class starts the hub and supplies the map, the frame stepping
 * and a recorder of service calls, and its Dispose ends the game after each test. Most tests load
 * a map and start the game before they act; two drive the loading themselves because they watch
 * rings arrive.
 */
using Brickyard.Desktop;

namespace Brickyard.Tests;

public sealed class TowerTests : JumpBallTest
{
    [Fact]
    public void AFreshMapGetsElevenRingsBelowTheBallOneEveryFifteenSteps()
    {
        Logic.LoadScneAsync(null);
        RunUntil(() => Logic.listPlanet.Count == 1);
        int steps = 0;
        void Count(float dt) => steps++;
        // Counting starts once the first ring is there, so the count is the distance between two
        // rings and leaves out the time the map takes to load.
        UpdateManager.Instance.AddFixedUpdateCallBack(Count);
        RunUntil(() => Logic.listPlanet.Count == 2);
        UpdateManager.Instance.RemoveFixedUpdateCallBack(Count);
        Assert.Equal(15, steps);

        RunSeconds(5);
        float ball = Ball.Transform.LocalPosition.Y;
        Transform[] rings = [.. Logic.listPlanet.Select(ring => ring.Transform)];
        // The rings hang 1.5 apart, the first 1.5 below the ball and the eleventh 16.5 below.
        Assert.Equal(Enumerable.Range(1, 11).Select(i => ball - 1.5f * i), rings.Select(ring => ring.LocalPosition.Y), new Tolerance());
        Assert.All(rings, ring =>
        {
            float turn = ring.LocalEulerAngles.Y;
            // Each ring gets a turn of whole degrees from 0 to 179; the small margins allow for
            // rounding in the rotation.
            Assert.InRange(turn, -0.01f, 179.01f);
            Assert.Equal(MathF.Round(turn), turn, 0.01f);
            Assert.Equal("planet", ring.SceneObject.Name);
        });
        Assert.Equal((0, 0, 0), (Logic.CurScore, Logic.DirectCount, Logic.Cumulative));

        Assert.Equal((Logic.mSky!.mMat, true), (Lighting.Sky, Lighting.AmbientFromSky));
        Logic.EndGame();
        // Ending the game must also give back the global lighting, or the tower's sky would stay
        // behind in the next scene.
        Assert.Equal((null, false), (Lighting.Sky, Lighting.AmbientFromSky));
        Assert.True(Logic.mObjMap == null && Logic.listPlanet.Count == 0 && !Logic.Init);
    }

    [Fact]
    public void TheBackgroundPiecesTakeTurnsToGoFortyDownAsTheBallPassesEachMark()
    {
        LoadMap();
        Transform[] pieces = [.. Spawner.subItem.Select(piece => piece.Transform)];
        float[] start = [.. pieces.Select(piece => piece.Position.Y)];
        Logic.StartGame();
        // The ball is taken out of play first, because the test sets its height by hand.
        Ball.UnActiveGame();

        (float Ball, int Moved0, int Moved1)[] marks = [(-4.9f, 0, 0), (-5, 1, 0), (-24.9f, 1, 0), (-25, 1, 1), (-45, 2, 1)];
        // The marks are 20 apart, at -5, -25 and -45, and the pieces alternate: the first moves,
        // then the second, then the first again. The heights just above a mark show that nothing
        // moves early.
        foreach ((float height, int moved0, int moved1) in marks)
        {
            Ball.Transform.LocalPosition = Ball.Transform.LocalPosition.WithY(height);
            RunFrames(3);
            Assert.Equal((start[0] - 40 * moved0, start[1] - 40 * moved1), (pieces[0].Position.Y, pieces[1].Position.Y));
        }
    }

    [Fact]
    public void ARingThatArrivesAfterTheMapHasGoneIsHandedBackToThePool()
    {
        Logic.LoadScneAsync(null);
        RunUntil(() => Logic.mObjMap != null);
        // Calls the spawner directly for the 15 steps that a ring takes, with no frame run in
        // between, so that the game ends while the ring is still on its way.
        for (int step = 0; step < 15; step++) Spawner.onFixUpdate(Clock.FixedStep);
        Logic.EndGame();
        RunFrames(5);

        Assert.Empty(Logic.listPlanet);
        // Looks through all objects, since a late ring could be left in the scene without being in
        // the game's own list.
        Assert.DoesNotContain(Scenes.AllObjects(), node => node.Name == "planet");
    }

    [Fact]
    public void DraggingTurnsTheTowerHalfADegreeAPixelOnlyWhileTheBallIsInPlay()
    {
        LoadMap();
        Transform tower = Logic.SceneContainer!;
        Assert.Equal(0, Drag(new Vector2(-100, 0)), 0.01f);

        Logic.StartGame();
        Assert.Equal(50, Drag(new Vector2(-100, 0)), 0.01f);
        Assert.Equal(-30, Drag(new Vector2(60, 0)), 0.01f);
        // Vertical movement turns the tower as well: 100 pixels along Y give the same 50 degrees,
        // against the sign of the drag.
        Assert.Equal(-50, Drag(new Vector2(0, 100)), 0.01f);

        // Presses, moves halfway, moves the rest and lets go, with a frame after each so that the
        // game sees every state. The signed difference of angles stays right across 360 degrees:
        // from 350 to 40 is 50.
        float Drag(Vector2 by)
        {
            float before = tower.LocalEulerAngles.Y;
            var from = new Vector2(540, 900);
            Pointer.Feed(from, held: true);
            RunFrames();
            Pointer.Feed(from + by / 2, held: true);
            RunFrames();
            Pointer.Feed(from + by, held: true);
            RunFrames();
            Pointer.Feed(from + by, held: false);
            RunFrames();
            return Maths.DeltaAngle(before, tower.LocalEulerAngles.Y);
        }
    }

    /// <summary>
    /// A flick of 200 pixels must give 100 degrees whether it takes one frame or six. In the case
    /// of one frame the button is already up at the poll, so only the missed click and the way
    /// since the press tell of it.
    /// </summary>
    [Fact]
    public void AFlickTurnsTheTowerByAllOfItsWayHoweverFewFramesItSpans()
    {
        LoadMap();
        Logic.StartGame();
        Transform tower = Logic.SceneContainer!;
        var from = new Vector2(400, 900);
        var by = new Vector2(-200, 0);

        // The window's polls of a flick of 200 pixels that ends in the given frame after the press, as raylib reports them.
        float[] turns = [.. Enumerable.Range(1, 6).Select(frames => Flick(frames == 1
            ? [new MousePoll(from + by, IsHeld: false, WasClickMissed: true, SincePress: by)]
            : [.. Enumerable.Range(1, frames).Select(frame => new MousePoll(
                from + by * frame / frames, IsHeld: frame < frames, WasClickMissed: false, SincePress: by * frame / frames))]))];
        Assert.Equal(Enumerable.Repeat(100f, turns.Length), turns, new Tolerance());

        float Flick(MousePoll[] polls)
        {
            float before = tower.LocalEulerAngles.Y;
            bool wasHeld = false;
            // The mouse rests elsewhere first: the press must not be taken from there.
            foreach (MousePoll poll in polls.Prepend(new MousePoll(from + new Vector2(300, 40), false, false, Vector2.Zero)))
            {
                // Each poll needs the held state of the one before it to tell a press or a release
                // from a button that has not changed.
                poll.PassOn(wasHeld, Pointer.Feed);
                wasHeld = poll.IsHeld;
                RunFrames();
            }

            // Further frames let any turn still outstanding arrive before the angle is read.
            RunFrames(3);
            return Maths.DeltaAngle(before, tower.LocalEulerAngles.Y);
        }
    }

    [Fact]
    public void AnInterstitialIsAskedForAfterEveryThirtySecondsOfPlay()
    {
        BMS_Controll? before = BMSCenter.Record;
        // The record is static, so it is replaced for this test and put back in the finally block
        // even when an assertion fails.
        BMSCenter.Record = new BMS_Controll { data = new BMS_Controll.DataInfo { WM_Gamechaping = 30 } };
        try
        {
            LoadMap();
            // Slot 6 of row 1 is a plain piece, so the ball keeps bouncing on this one ring and
            // the run neither ends nor moves on.
            LayRings((1, 6));
            Logic.StartGame();
            RunSeconds(29.5f);
            Assert.Equal(0, Services.FullAds);
            RunSeconds(1);
            Assert.Equal(1, Services.FullAds);

            // The 40 paused seconds would bring another advert if they counted. About half a
            // second of play has passed since the first, so 29 more stay short of 30 and the next
            // second goes over it.
            Logic.PauseGame();
            RunSeconds(40);
            Logic.ResumeGame();
            RunSeconds(29);
            Assert.Equal(1, Services.FullAds);
            RunSeconds(1);
            Assert.Equal(2, Services.FullAds);
        }
        finally
        {
            BMSCenter.Record = before;
        }
    }

    private sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;

        /// <summary>
        /// Values that count as equal must share a hash code, and nearness cannot be hashed, so all
        /// values get the same one.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
