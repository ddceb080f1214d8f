using Brickyard.Content.Fit;

namespace Brickyard.Playtest;

/// <summary>A player of the fit game who only drags: it reads the pose that the next wall asks for and sweeps the role to it.</summary>
public static class FitPlayer
{
    public const string View = "View_FitBattle/Content/";
    public const string StartButton = View + "InfoNode/BtnStart";

    /// <summary>Screen pixels that the finger travels in a frame; about a full sweep in a third of a second.</summary>
    private const float FingerStep = 30;

    /// <summary>A wall stays the one to fit until it is this far past the role, so that no arm swings through its edge.</summary>
    private const float ClearOfWall = 1.3f;

    private const float CloseEnough = 0.002f;

    /// <summary>The end cards grow in before a player would press them.</summary>
    private const float PopIn = 0.8f;
    private static readonly Vector2 Hold = new(540, 900);

    private static Level67Pose Level => Level67Pose.Instance ?? throw new PlaytestException("No fit level is loaded.");

    extension(Driver game)
    {
        /// <summary>From the start of a run or the hub, into the fit game's start screen.</summary>
        public void OpenFit()
        {
            game.OpenGame(EMode.Posina);
            game.Until(StartButton);
        }

        /// <summary>Presses start and plays the level to its end, dragging to each wall's pose or not at all.</summary>
        /// <param name="stopAtGates">Drags through the level's own walls only, and holds that pose at the bonus gates.</param>
        /// <param name="eachFrame">Runs before every frame of the level, to look at it.</param>
        /// <returns>Whether the level was won.</returns>
        public bool PlayFitLevel(bool drags = true, bool stopAtGates = false, Action? eachFrame = null)
        {
            game.Tap(StartButton);
            if (drags) game.Press(Hold.X, Hold.Y);
            float x = Hold.X;
            game.Until(() =>
            {
                if (Level.IsSettle) return true;
                eachFrame?.Invoke();
                if (drags && NextPose(stopAtGates) is float target)
                {
                    float wanted = x + (Level.PoseVal - target) * Level.speed;
                    if (MathF.Abs(Level.PoseVal - target) > CloseEnough) x = Maths.MoveTowards(x, wanted, FingerStep);
                    game.Move(x, Hold.Y);
                    return false;
                }
                game.Frame();
                return false;
            }, 120, "the end of the fit level");
            if (drags) game.Release();
            return Level.extLevelStatus == 2 && Level.girl?.Enabled == true;
        }

        /// <summary>For the bench: the level with the most walls, with the walls on their way.</summary>
        public void RunLongestFitLevel()
        {
            Store.SetInt(Level67Pose.dataString, Level67Pose.FirstLevel + Level67Pose.levelCount - 1);
            game.OpenFit();
            game.Tap(StartButton);
            game.Wait(2);
        }

        /// <summary>From the hub into the fit game's start screen, and back.</summary>
        public void FitRoundTrip()
        {
            game.OpenFit();
            game.Tap(View + "InfoNode/BtnReturn");
            game.Until("View_Host/InfoNode");
        }

        /// <summary>Plays on from the finish view's next button, or the fail view's retry, to the next start screen.</summary>
        public void FitNext(string button)
        {
            game.Until(button);
            game.Wait(PopIn);
            game.Tap(button);
            game.Until(StartButton);
        }
    }

    /// <summary>The pose of the first wall that is not yet well past the role: a level wall's key pose, or a bonus wall's target.</summary>
    private static float? NextPose(bool stopAtGates)
    {
        Transform walls = Level.obsNode;
        float role = Level.startPoint.Position.Z;
        int[] poses = FitLevels.WallPoses(Level67Pose.TemplateOf(Level67Pose.curLevel));
        for (int i = 0; i < walls.ChildCount; i++)
        {
            Transform wall = walls.Children[i];
            if (!wall.SceneObject.ActiveSelf || wall.Position.Z < role - ClearOfWall) continue;
            if (i >= poses.Length && stopAtGates) return FitPose.KeyTime(poses[^1]);
            return i < poses.Length ? FitPose.KeyTime(poses[i]) : wall.SceneObject.Get<FitRate>()?.TargetVal;
        }
        return null;
    }
}
