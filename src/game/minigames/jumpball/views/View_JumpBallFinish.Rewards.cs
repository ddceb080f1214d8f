/*
 * Pays coins for the run's score and moves the player on from the finish view. DoubleReward and
 * Revive act inside the callback given to PlayRewardVideo, while Restart acts when its coins land.
 */
using Brickyard.Jelly;

namespace Brickyard.HotFix.MVC.JellyBattle;

// What the three buttons pay and do.
public sealed partial class View_JumpBallFinish
{
    private void DoubleReward()
    {
        if (Score == 0) return;
        Supporter.UBDAEvent("WM_AD_LevelAward_Click");
        Supporter.PlayRewardVideo(() =>
        {
            mBtnDoubleReward.Hide();
            FlyCoins(null);
            // Doubling comes before the cut to a whole number: at a rate of 0.5 and a score of 25
            // this pays 25, not twice 12.
            Pay(Reward(2));
            Supporter.UBDAEvent("WM_AD_LevelAward");
            JumpBallSaves.Offer(Score, BestScore);
        });
    }

    private void Revive()
    {
        Supporter.UBDAEvent("WM_AD_LevelResur_Click");
        Supporter.PlayRewardVideo(() =>
        {
            Hide();
            DownStepGameLogic.Instance.ResumeGame();
            EventManager.Instance.Notify(ListenID.GAME_BALL_SPRINT);
            Supporter.UBDAEvent("WM_AD_LevelResur");
        });
    }

    /// <summary>Pays when the last coin lands, whatever a double paid before.</summary>
    private void Restart()
    {
        // Set before the flight starts, so that OnButtonClick ignores a second press that would
        // pay again.
        mIsLeaving = true;
        FlyCoins(() =>
        {
            JumpBallSaves.Offer(Score, BestScore);
            Hide();
            Pay(Reward(1));
            // The old map must go first: LoadGame opens the home view, whose load overwrites
            // mObjMap.
            DownStepGameLogic.Instance.EndGame();
            DownStepGameLogic.Instance.LoadGame();
        });
    }

    private void FlyCoins(Action? landed)
    {
        mCoinFly.Show();
        mCoinFly.Display(mTransAwardIcon.Position, mSource.TransIcon.Position, UIJellyCoinFly.LandingScale, landed);
    }

    private static void Pay(int coins)
    {
        JellyGamePrefs.Instance.SetProperty(ESourceType.Coin, coins, isAdd: true, needRefreshSource: true);
        JellyGamePrefs.Instance.Save();
    }
}
