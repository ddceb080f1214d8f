using Brickyard.DownStepGame;

namespace Brickyard.Playtest;

/// <summary>A jump-ball player who only drags: each time the ball is clear of the ring below, it turns a gap under it; while the
/// ball sprints, a piece to smash, danger first.</summary>
public static partial class JumpBallPlayer
{
    public const string Home = "View_JumpBallHome";
    public const string Finish = "View_JumpBallFinish";
    public const string StartButton = Home + "/Content/Btns/Layout/Step5/BtnBegin";
    public const string Guide = Home + "/Newgrid";
    public const string HomeBack = Home + "/Content/Btns/BtnBack";
    public const string BattleBack = "View_JumpBallBattle/Content/Btns/BtnBack";

    private const int Slots = 12;
    private const char Gap = '-', Plain = 'o', Danger = 'x';
    private const float SlotDegrees = 360f / Slots;

    /// <summary>The ball stands toward the camera, which looks along +z.</summary>
    private const float BallBearing = 180;

    /// <summary>How near a turn must be to count as lined up.</summary>
    private const float CloseEnough = 4;

    /// <summary>Above the ring below by more than this, the ball is clear of it and the tower may turn.</summary>
    private const float Clearance = 0.55f;

    private const float DragY = 900;
    private const float DragSeconds = 0.1f;

    private static DownStepGameLogic Logic => DownStepGameLogic.Instance;

    extension(Driver game)
    {
        /// <summary>From anywhere before the hub to the jump ball's home screen, past its guide panel.</summary>
        public void EnterJumpBall()
        {
            game.OpenGame(EMode.Quenta);
            game.Until(() => game.Showing(StartButton) || game.Showing(Guide));
            if (game.Showing(Guide)) game.Tap(Guide);
            game.Until(StartButton);
        }

        /// <summary>Plays a hundred rings down and goes on playing: the bench measures the frames that follow.</summary>
        public void BenchDeepInTheTower()
        {
            game.EnterJumpBall();
            game.Tap(StartButton);
            game.DropThrough(100);
        }

        /// <summary>From the hub into the jump ball, a few rings down, and back to the hub by a home button.</summary>
        public void RoundTrip()
        {
            game.EnterJumpBall();
            game.Tap(StartButton);
            game.DropThrough(5, seconds: 30);
            if (!game.Showing(BattleBack))
            {
                game.Tap(Finish + "/Content/Btns/Layout/Step5/BtnReStart");
                game.Until(HomeBack);
            }

            game.Tap(game.Showing(BattleBack) ? BattleBack : HomeBack);
            game.Until(Routes.HubCard(EMode.Building));
        }

        /// <summary>Rings the ball has fallen past since its map was placed.</summary>
        public int RingsPassed() => Ball() is { } ball ? Maths.FloorToInt(-ball.Transform.LocalPosition.Y / AbstaclesCtrl.randomYAxis) : 0;

        /// <summary>Plays until the ball has fallen past so many rings, or fails on the way.</summary>
        /// <returns>False if the run ended first, or the time ran out.</returns>
        public bool DropThrough(int rings, float seconds = 600)
        {
            float until = game.Seconds + seconds;
            while (game.RingsPassed() < rings && game.Seconds < until)
            {
                if (!Logic.Init) return false;
                game.AimAt(danger: false);
            }

            return game.RingsPassed() >= rings;
        }

        /// <summary>One step of playing a run out, as a player does when no button shows, after a revive: the ball goes onto
        /// danger where the ring below has some, and else through a gap.</summary>
        public void PlayOut() =>
            game.AimAt(danger: Ball() is { } ball && NextRing(ball) is { } ring
                && ring.Children.Any(piece => piece.SceneObject.Tag == BallCtrl.DangerTag));

        /// <summary>Turns a danger piece under the ball and waits for the fall on it.</summary>
        public void LandOnDanger(float seconds = 30)
        {
            float until = game.Seconds + seconds;
            while (Logic.Init && game.Seconds < until) game.AimAt(danger: true);
            if (Logic.Init) throw new PlaytestException("The ball never landed on a danger piece.");
        }
    }

    /// <summary>True while a run is under way: the ball answers drags, and only play ends the run.</summary>
    public static bool IsInPlay => Logic.Init && Ball() != null;

    /// <summary>The ball of the map that stands; null while there is none.</summary>
    public static BallCtrl? Ball() => Logic.mObjMap is { } map && map.IsAlive() ? map.GetInChildren<BallCtrl>() : null;
}
