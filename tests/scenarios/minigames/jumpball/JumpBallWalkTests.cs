/*
 * Walks the falling-ball game from the hub through play, danger, revive, payout, restart and the
 * way back, checking score, coins and views at each stage. Scores come from DownStepGameLogic and
 * coins from the jelly game's wallet, which the finish view pays into. The steps build on each
 * other: each payout is measured against the coins read before the first one. The second test
 * covers the screen after a revive, where no button is left and a seeded monkey has to play on.
 */
using Brickyard.HotFix.MVC.JellyBattle;
using Brickyard.Jelly;

namespace Brickyard.Scenarios;

public class JumpBallWalkTests
{
    private const string FinishButtons = JumpBallPlayer.Finish + "/Content/Btns/Layout/";
    /// <summary>
    /// Coins for each point. The product is cut to a whole number after multiplying, so a score of
    /// 9 shows +22.
    /// </summary>
    private const float Rate = 2.5f;

    private static DownStepGameLogic Logic => DownStepGameLogic.Instance;

    [Fact]
    public void AFirstRunFromTheHubThroughAReviveToARestartAndBack() => Scenario.Play(game =>
    {
        game.OpenGame(EMode.Quenta);
        game.Until(JumpBallPlayer.Guide);
        Assert.Contains("WM_Homepage", game.Events);
        int rings = Logic.listPlanet.Count;
        game.Wait(1);
        // Rings go on being added while the guide is open: one second brings between two and five.
        Assert.InRange(Logic.listPlanet.Count - rings, 2, 5);
        game.Tap(JumpBallPlayer.Guide);
        Assert.Equal("1", Store.GetText(JumpBallSaves.GuideKey));
        Assert.True(game.CanTap(JumpBallPlayer.StartButton));
        Assert.Equal("0", game.Text("Content/Step1/TmpScoreBest"));

        game.Tap(JumpBallPlayer.StartButton);
        game.Until("View_JumpBallBattle/Content/Btns/BtnBack");
        game.Wait(1.5f);
        Assert.Equal(0, game.RingsPassed());
        game.DropThrough(1);
        game.Frame();
        Assert.Equal(1, Logic.CurScore);
        Assert.True(game.DropThrough(3));
        // Three rings in a row are worth 1, 2 and 5 points, 8 together, and by then the ball is
        // sprinting.
        Assert.Equal(1 + 2 + 5, Logic.CurScore);
        Assert.True(Ball().inSprint);

        game.LandOnDanger();
        // Read only after the landing, so that points from rings passed on the way down to the
        // danger are in it.
        int score = Logic.CurScore;
        game.Until(JumpBallPlayer.Finish + "/Content");
        Assert.False(game.Showing("View_JumpBallBattle/Content"));
        Assert.Equal($"+{score}", game.Text("Content/Step1/TmpScoreCur"));
        Assert.Equal($"+{(int)(Rate * score)}", game.Text("Content/Step1/Image/Tmp"));
        Assert.False(game.Showing(FinishButtons + "Step6/BtnShare"));

        game.Tap(FinishButtons + "Step4/BtnAd");
        game.Until(() => Logic.Init);
        Assert.True(Ball().inSprint);
        Assert.Equal(score, Logic.CurScore);
        // DropThrough takes the total of rings passed, not a number of further ones, hence the
        // current count plus two.
        game.DropThrough(game.RingsPassed() + 2);
        game.LandOnDanger();
        score = Logic.CurScore;
        game.Until(JumpBallPlayer.Finish + "/Content");

        BigInteger coins = Coins();
        game.Tap(FinishButtons + "Step3/BtnAd");
        game.Frame();
        // The video pays twice the rate, and the cut comes after the doubling: a score of 9 gives
        // 45, not two times 22.
        Assert.Equal(coins + (int)(Rate * score * 2), Coins());
        Assert.Equal(score, Store.GetInt(JumpBallSaves.BestScoreKey));
        Assert.False(game.Showing(FinishButtons + "Step3/BtnAd"));

        // From the first restart on, the view's buttons wait for the coins: a second restart would pay and load again.
        game.Tap(FinishButtons + "Step5/BtnReStart");
        game.Tap(FinishButtons + "Step5/BtnReStart");
        game.Tap(FinishButtons + "Step4/BtnAd");
        // Neither the second restart tap nor the revive tap has paid anything at this point. The
        // restart's own single share arrives by the time the start button is back, which makes
        // three shares in all: 67 coins for a score of 9.
        Assert.Equal(coins + (int)(Rate * score * 2), Coins());
        game.Until(JumpBallPlayer.StartButton);
        Assert.Equal(coins + (int)(Rate * score * 3), Coins());
        Assert.Equal($"{score}", game.Text("Content/Step1/TmpScoreBest"));
        // A restart replaces the map, so exactly one may be left in the scene.
        Assert.Single(game.FindAll("DownStepBallMap"));

        game.Tap(JumpBallPlayer.Home + "/Content/Btns/BtnBack");
        game.Until(Routes.HubCard(EMode.Building));
        Assert.Empty(game.FindAll("DownStepBallMap"));
        game.EnterBuilding();
        game.Until(() => game.FindAll("View_Host") is []);
    });

    [Fact]
    public void AReviveLeavesNoButtonUntilTheRunEndsAndTheMonkeyPlaysItOut() => Scenario.Play(new DriverOptions { Seed = 5 }, game =>
    {
        game.EnterJumpBall();
        game.Tap(JumpBallPlayer.StartButton);
        game.DropThrough(3);
        game.LandOnDanger();
        game.Until(JumpBallPlayer.Finish + "/Content");
        game.Tap(FinishButtons + "Step4/BtnAd");
        game.Until(() => Logic.Init);

        // The play view stays closed after a revive, so only play can end the run. With this seed the monkey's random taps and
        // drags alone did not end it within the minute after which it calls the screen a dead end.
        Assert.Empty(game.Buttons());
        List<string> pressed = new Monkey(game).Play(70);
        // Pressing a button of the finish view requires that view to be open, so such a path
        // proves that the run came to its end.
        Assert.Contains(pressed, path => path.Contains(JumpBallPlayer.Finish, StringComparison.Ordinal));
    });

    /// <summary>
    /// Looks the ball up in the current map at each call, so no test holds on to a ball across a
    /// revive or restart. It needs a loaded map.
    /// </summary>
    private static BallCtrl Ball() => Logic.mObjMap!.GetInChildren<BallCtrl>()!;

    private static BigInteger Coins() => JellyGamePrefs.Instance.GetProperty(ESourceType.Coin);
}
