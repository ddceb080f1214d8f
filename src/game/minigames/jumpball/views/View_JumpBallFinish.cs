using System.Globalization;

namespace Brickyard.HotFix.MVC.JellyBattle;

/// <summary>After a fall on danger: the run's score and coins, doubling them or reviving for a video, and restarting.</summary>
public sealed partial class View_JumpBallFinish : UIView
{
    public static readonly ViewAttribute InitViewAttribute =
        new(View_JumpBallHome.Folder + "View_JumpBallFinish.prefab", EViewRoot.Pop, EViewDestroy.Cache_5);

    /// <summary>The row of the small games' table that holds the coin rate.</summary>
    private const int RateRow = 6;

    private UIButton mBtnDoubleReward = null!;
    private UIButton mBtnRevive = null!;
    private UIButton mBtnRestart = null!;
    private UIButton mBtnShare = null!;
    private UITxtTmp mTmpScore = null!;
    private UITxtTmp mTmpExtraScore = null!;
    private UIJellyCoinFly mCoinFly = null!;
    private UIJellySource mSource = null!;
    private UIImage mTransAwardRoot = null!;

    /// <summary>Coins for each point of score.</summary>
    private float percent;

    private int BestScore;

    /// <summary>Set by the first restart: the coins are on their way and nothing else may be pressed until the view shows again.</summary>
    private bool mIsLeaving;

    private static ISupporter Supporter => DrawGameEntry.Instance.mIsupporter;

    private static int Score => DownStepGameLogic.Instance.CurScore;

    private Transform mTransAwardIcon => mTransAwardRoot.rectTransform.Transform;

    public override string[]? GetAtlas() => [EAtlasName.JellyFinish, EAtlasName.JellySkin];

    public override void OnCreate()
    {
        mBtnDoubleReward = ShowButton("Content/Btns/Layout/Step3/BtnAd");
        mBtnRevive = ShowButton("Content/Btns/Layout/Step4/BtnAd");
        mBtnRestart = ShowButton("Content/Btns/Layout/Step5/BtnReStart");
        mBtnShare = ShowButton("Content/Btns/Layout/Step6/BtnShare");
        mTmpScore = ShowElement<UITxtTmp>("Content/Step1/TmpScoreCur");
        mTmpExtraScore = ShowElement<UITxtTmp>("Content/Step1/Image/Tmp");
        mCoinFly = RequireElement<UIJellyCoinFly>("UIJellyCoinFly");
        mSource = RequireElement<UIJellySource>("UIJellySource");
        mTransAwardRoot = ShowElement<UIImage>("Content/Step1/Image");
        mCoinFly.Hide();
        percent = ConfigData.jelly_global.GetById(RateRow)?.FloatValues.FirstOrDefault() ?? 0;
    }

    public override void OnShow()
    {
        mIsLeaving = false;
        BestScore = JumpBallSaves.BestScore;
        if (BMSCenter.JumpBallFinishFullScreen())
        {
            Supporter.PlayFullAd();
            Supporter.UBDAEvent("WM_AD_Level");
        }

        mSource.Show();
        mBtnDoubleReward.Show();
        mTmpScore.SetSimpleTxt(Plus(Score));
        mTmpExtraScore.SetSimpleTxt(Plus(Reward(1)));
        mBtnShare.Hide();
    }

    public override void OnHide() => mCoinFly.Hide();

    public override void OnButtonClick(SceneObject obj)
    {
        if (mIsLeaving) return;
        if (obj == mBtnDoubleReward.gameObject) DoubleReward();
        else if (obj == mBtnRevive.gameObject) Revive();
        else if (obj == mBtnRestart.gameObject) Restart();
    }

    /// <summary>The whole part of the rate times the score, so many times over.</summary>
    private int Reward(int times) => (int)(percent * Score * times);

    private static string Plus(int amount) => "+" + amount.ToString(CultureInfo.InvariantCulture);
}
