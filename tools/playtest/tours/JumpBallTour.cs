/*
 * Takes the jump ball from its loading screen to a second start, through two falls on danger. The
 * first fall ends in a revive and the second in coins and a restart, so both ways out of the
 * finish window are used. Walk reads the live ball to catch brief states, and subclasses vary the
 * picture names and the options.
 */
namespace Brickyard.Playtest;

/// <summary>The jump ball from the hub: its guide, a run deep into the tower, a sprint, a fall on danger, a revive and a restart.</summary>
public class JumpBallTour : IGalleryTour
{
    /// <summary>Begins the names of the screenshots.</summary>
    protected virtual string Prefix => "jump";

    public virtual DriverOptions Adjust(DriverOptions options) => options;

    public void Walk(Driver game, Action<string> take)
    {
        // The names below begin with "jump", whose four letters are cut off to make room for
        // Prefix: "jump-3-squash" becomes "zh-jump-3-squash" in Chinese.
        void shot(string name) => take(Prefix + name[4..]);

        game.OpenGame(EMode.Quenta);
        // Loading may be over by now, so this picture is optional.
        if (game.Showing(JumpBallPlayer.Home + "/Progress")) shot("jump-0-loading");
        game.Until(JumpBallPlayer.Guide);
        game.Wait(0.5f);
        shot("jump-1-guide");
        game.Tap(JumpBallPlayer.Guide);
        game.Until(JumpBallPlayer.StartButton);
        shot("jump-2-home");
        game.Tap(JumpBallPlayer.Home + "/Content/Btns/BtnSetting");
        game.Until("View_JellySetting/Content/BtnClose");
        game.Wait(0.3f);
        shot("jump-2-settings");
        game.Tap("View_JellySetting/Content/BtnClose");
        game.Wait(0.3f);

        game.Tap(JumpBallPlayer.StartButton);
        game.Until(() => JumpBallPlayer.Ball()!.model!.LocalScale.Y < 0.9f);
        shot("jump-3-squash");
        BallCtrl ball = JumpBallPlayer.Ball()!;
        while (!ball.inSprint) game.DropThrough(game.RingsPassed() + 1);
        float sprintFrom = ball.Transform.Position.Y;
        // Lets the sprint show for a stretch: from a height of 5 it waits until the ball is below
        // 4.3, or stops earlier if the sprint ends.
        game.Until(() => !ball.inSprint || ball.Transform.Position.Y < sprintFrom - 0.7f);
        shot("jump-4-sprint");
        // The argument is a total of rings passed, not a number of further ones.
        game.DropThrough(30);
        shot("jump-5-deep");

        game.LandOnDanger();
        game.Until(JumpBallPlayer.Finish + "/Content");
        game.Wait(0.5f);
        shot("jump-6-finish");
        game.Tap(JumpBallPlayer.Finish + "/Content/Btns/Layout/Step4/BtnAd");
        game.Wait(0.25f);
        shot("jump-7-revived");
        game.DropThrough(game.RingsPassed() + 4);
        game.LandOnDanger();
        game.Until(JumpBallPlayer.Finish + "/Content");
        game.Tap(JumpBallPlayer.Finish + "/Content/Btns/Layout/Step3/BtnAd");
        game.Wait(0.4f);
        shot("jump-8-coins");
        game.Tap(JumpBallPlayer.Finish + "/Content/Btns/Layout/Step5/BtnReStart");
        game.Until(JumpBallPlayer.StartButton);
        shot("jump-9-best");
    }
}
