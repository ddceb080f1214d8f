/*
 * Switches between a won and a lost display when a level ends, and offers handlers that pay coins
 * and load a level. ShowEnd has to run first, because it copies the level number into curLv and
 * the reward is worked out from that copy. NextLevel pays, saves and then loads, while Retry loads
 * without paying.
 */
using System.Globalization;
using Brickyard.Jelly;

namespace Brickyard;

/// <summary>An older end-of-level panel of the fit game, for a template that binds its handlers to buttons. No screen shows it.</summary>
public sealed class UIPanelLevelEnd : Component
{
    public SceneObject? objWin;
    public SceneObject? objFail;
    public SceneObject? objWinChild;
    public SceneObject? objFailChild;
    public SceneObject? objUnlockBuilding;
    public SceneObject? objFinger;
    public SceneObject? objShareWin;
    public SceneObject? objShareFail;
    public Image? imageTimeCount;
    public Text? textReward;
    public int totalCountTime = 8;

    private bool isLevelWin;

    public int curLv { get; private set; }

    /// <summary>Seconds of a countdown that nothing shows any more.</summary>
    public float countTime { get; private set; }

    public bool canCount { get; private set; }

    /// <summary>The reward of the level before <see cref="curLv"/>, before any multiplier.</summary>
    private int Reward => curLv * 5 - 495;

    public void ShowEnd(bool isWin)
    {
        isLevelWin = isWin;
        objWin.TrySetActive(isWin);
        objFail.TrySetActive(!isWin);
        countTime = totalCountTime;
        // Must be set before the reward text below is built, since Reward reads curLv: at 101 it
        // gives 101 * 5 - 495 = 10, shown as "+10".
        curLv = Level67Pose.curLevel;
        if (isLevelWin)
        {
            if (objWinChild != null) FitLevelEnd.PopIn(objWinChild.Transform);
            textReward?.Value = "+" + Reward.ToString(CultureInfo.InvariantCulture);
            objShareWin.TrySetActive(false);
        }
        else
        {
            // The flag goes up only on a loss, and NextLevel, Retry and NoRetry take it down.
            canCount = true;
            if (objFailChild != null) FitLevelEnd.PopIn(objFailChild.Transform);
            objShareFail.TrySetActive(false);
        }
        if (BMSCenter.CanFullScreen()) Host.Supporter.PlayFullAd();
        Host.Supporter.UBDAEvent(FitLevelEnd.LevelEvent("AD_VH_GQchaping_"));
    }

    public void NextLevel()
    {
        canCount = false;
        JellyGamePrefs.Instance.SetProperty(ESourceType.Coin, Reward, isAdd: true, needRefreshSource: true);
        // Saved before LoadGame, so the coins are already stored when the level is loaded.
        JellyGamePrefs.Instance.Save();
        Level67Pose.LoadGame();
    }

    public void Retry()
    {
        canCount = false;
        Level67Pose.LoadGame();
    }

    public void NoRetry()
    {
        canCount = false;
        NextLevel();
    }

    public void OnDoubleReward()
    {
        Host.Supporter.UBDAEvent(FitLevelEnd.LevelEvent("AD_VH_LevelAward_Click_"));
        Host.Supporter.PlayRewardVideo(() =>
        {
            // Pays one reward here and a second inside NextLevel, so with curLv at 101 the video
            // brings 10 + 10 = 20 coins. The save in NextLevel covers both.
            JellyGamePrefs.Instance.SetProperty(ESourceType.Coin, Reward, isAdd: true, needRefreshSource: true);
            Host.Supporter.UBDAEvent(FitLevelEnd.LevelEvent("AD_VH_LevelAward_"));
            NextLevel();
        });
    }

    /// <summary>The panel once had these; they do nothing now.</summary>
    public void Init() { }

    public void HideFinger() { }

    public void OnShare() { }

    public void OnReturn() { }

    public void OnGoToBuilding() { }
}
