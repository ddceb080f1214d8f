using System.Globalization;
using Brickyard.Jelly;

namespace Brickyard;

/// <summary>Pays the level's reward, offers it once more for a video, and leads on to the next level or the building game.</summary>
public sealed class View_FitFinish : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(Controller_FitBattle.ViewFolder + "View_FitFinish.prefab", EViewRoot.Main, EViewDestroy.Cache_1);

    /// <summary>The row of <c>Jelly_GlobalCfg</c> with the multipliers by bonus walls passed.</summary>
    public const int RateRow = 7;

    /// <summary>The finish at which the finger first points the way on.</summary>
    private const int FingerFinish = 2;

    private readonly MixGamePrefs mMixGamePrefs = MixGamePrefs.Instance;
    private Transform mTransWinNode = null!;
    private UIButton mBtnReward = null!;
    private UIButton mBtnNext = null!;
    private UIButton mBtnGoTo = null!;
    private UIButton mBtnShare = null!;
    private UITxtTmp mTmpCoin = null!;
    private SceneObject mObjHand = null!;

    public int mCurLevel { get; private set; }
    public float mRateVal { get; private set; }
    public int mCoinVal { get; private set; }

    public override string[]? GetAtlas() => null;

    /// <summary>The coins of a won level: five a level beyond the first, those picked up, times the multiplier of the walls.</summary>
    /// <param name="nextLevel">The number of the level that follows the one won.</param>
    public static int Reward(int nextLevel, int extraCoin, float rate) => (int)(rate * (nextLevel * 5 + extraCoin - 495));

    public override void OnCreate()
    {
        mTransWinNode = rectTransform.Child("WinParent");
        mBtnReward = ShowButton("WinParent/BtnReward");
        mBtnNext = ShowButton("WinParent/BtnNext");
        mBtnGoTo = ShowButton("WinParent/BtnGoTo");
        mBtnShare = ShowButton("WinParent/BtnShare");
        mTmpCoin = ShowElement<UITxtTmp>("WinParent/IconMoney/TmpCoin");
        mObjHand = rectTransform.Child("WinParent/ObjFinger").SceneObject;
    }

    /// <summary>Whether the level was shared from this view; there is no sharing on the desktop, so it stays false.</summary>
    public bool mIsShare { get; private set; }

    public override void OnShow()
    {
        mIsShare = false;
        mObjHand.TrySetActive(false);
        FitLevelEnd.InterstitialGate(BMSCenter.Data.VH_Levelchaping);
        FitLevelEnd.PopIn(mTransWinNode).OnComplete(CountFinish);

        mCurLevel = Level67Pose.curLevel;
        mRateVal = ConfigData.jelly_global.GetById(RateRow)!.FloatValues.PreventOutRange(FitSectionLogic.Instance.RateCount);
        mCoinVal = Reward(mCurLevel, FitSectionLogic.Instance.ExtraCoin, mRateVal);
        mTmpCoin.SetSimpleTxt("x" + mCoinVal.ToString(CultureInfo.InvariantCulture));
        JellyGamePrefs.Instance.SetProperty(ESourceType.Coin, mCoinVal, isAdd: true, needRefreshSource: false);
        JellyGamePrefs.Instance.Save();

        mBtnReward.Show();
        mBtnShare.Hide();
    }

    public override void OnButtonClick(SceneObject obj)
    {
        if (obj == mBtnReward.gameObject)
        {
            Host.Supporter.UBDAEvent(FitLevelEnd.LevelEvent("AD_VH_LevelAward_Click_"));
            Host.Supporter.PlayRewardVideo(PayAgain);
        }
        else if (obj == mBtnNext.gameObject)
        {
            CommonNextLevel();
        }
        else if (obj == mBtnGoTo.gameObject)
        {
            Hide();
            FitLevelEnd.GoToBuilding();
        }
    }

    public void CommonNextLevel()
    {
        Hide();
        FitSectionLogic.Instance.OnRelease();
        Level67Pose.LoadGame(true);
    }

    /// <summary>The video's coins are saved at once, so that quitting now does not lose them.</summary>
    private void PayAgain()
    {
        mBtnReward.Hide();
        JellyGamePrefs.Instance.SetProperty(ESourceType.Coin, mCoinVal, isAdd: true, needRefreshSource: true);
        JellyGamePrefs.Instance.Save();
        Host.Supporter.UBDAEvent(FitLevelEnd.LevelEvent("AD_VH_LevelAward_"));
        CommonNextLevel();
    }

    /// <summary>Only the finish that makes the count 2 is saved here, and shows the finger.</summary>
    private void CountFinish()
    {
        if (++mMixGamePrefs.data.pLKSectionCount != FingerFinish) return;
        mMixGamePrefs.Save();
        mObjHand.SetActive(true);
    }
}
