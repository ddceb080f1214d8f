namespace Brickyard.Playtest;

/// <summary>The jump ball from the hub: its guide, a run deep into the tower, a sprint, a fall on danger, a revive and a restart.</summary>
public class JumpBallTour : IGalleryTour
{
    /// <summary>Begins the names of the screenshots.</summary>
    protected virtual string Prefix => "jump";

    public virtual DriverOptions Adjust(DriverOptions options) => options;

    public void Walk(Driver game, Action<string> take)
    {
        void shot(string name) => take(Prefix + name[4..]);

        game.OpenGame(EMode.Quenta);
        game.Until(JumpBallPlayer.Guide);
        game.Wait(0.5f);
        shot("jump-1-guide");
        game.Tap(JumpBallPlayer.Guide);
        game.Until(JumpBallPlayer.StartButton);
        shot("jump-2-home");

        game.Tap(JumpBallPlayer.StartButton);
        game.Wait(0.3f);
        shot("jump-3-bounce");
        game.DropThrough(3);
        game.Wait(0.15f);
        shot("jump-4-falling");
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
