/*
 * Pays 100 gold for a tap, hurries the workers and lets a coin fly, whether the player taps or the
 * automatic spell does. Both ways meet in CommonClick, but only a real tap reports, vibrates and
 * tells the tutorial. A watched video adds 300 seconds to the user's AutoClickTime, and
 * StepAutoClick counts these down while tapping at intervals. InitTap must run first: it finds the
 * button, gathers the coins and resumes a spell that still has time left.
 */
using Brickyard.UITween;

namespace Brickyard;

// The tap button, which pays a little and hurries the workers, and the spell in which it taps itself.
public sealed partial class UIButtomBar
{
    private const int TapGold = 100;
    private const int TapMilliseconds = 35;
    private const int AutoSecondsPerVideo = 300;
    private const float AutoInterval = 0.3f;

    private readonly BigNumber mBNum = new(TapGold);
    /// <summary>
    /// The coins of the button's "Items" node, reused in turn. CommonClick needs at least one of
    /// them.
    /// </summary>
    private readonly List<UITweenPosition> mListTween = [];
    private Button mBtnClick = null!;
    private Button mBtnClickAd = null!;
    private Image mImgIcon = null!;
    private SceneObject mAnimator = null!;
    private Text mTxtTip = null!;
    private Text mTxtTimer = null!;
    private int mTweenCount;
    private float mTimer;
    private float mAdIntervalTime;

    public Transform TransClickBtn => mBtnClick.Transform;

    /// <summary>
    /// Switched off, it takes no tap until the welcome is dismissed. It stays enabled and is only made not interactable, which refuses
    /// the tap as well, so that it is drawn grey and does not look ready.
    /// </summary>
    public void SetClickBtnEnable(bool enable) => mBtnClick.Interactable = enable;

    /// <summary>
    /// An automatic tap leaves out the broadcast, so it cannot finish the tutorial's hand for the
    /// player.
    /// </summary>
    public void CommonClick(bool isAuto)
    {
        if (!isAuto)
        {
            EventCenter.Broadcast(EGameEvent.ClickGoldHandFinish);
            Report("ClickBuff", 5);
            VibrateManger.Instance.PlayOnShot(TapMilliseconds);
        }

        m_BuildGame.ClickBuffOn();
        User.AddGold(mBNum);
        Fly(mListTween[mTweenCount]);
        // Wraps round to the first coin: with 5 coins, index 4 is followed by 0.
        mTweenCount = (mTweenCount + 1) % mListTween.Count;
    }

    private static void Fly(UITweenPosition coin)
    {
        coin.SceneObject.SetActive(true);
        coin.Enabled = true;
        coin.ResetToBeginning();
        // With quick taps a coin can be started again while still flying, so its earlier callback
        // is removed before a new one is added.
        coin.RemoveAllOnFinished();
        coin.AddOnFinished(static landed =>
        {
            landed.RemoveAllOnFinished();
            landed.SceneObject.SetActive(false);
        });
    }

    private void InitTap()
    {
        mBtnClick = Child<Button>("ClickBtn");
        SetClickBtnEnable(false);
        mImgIcon = mBtnClick.Child<Image>("ImgIcon");
        mAnimator = mBtnClick.Child("ImgAnimator").SceneObject;
        mTxtTip = mBtnClick.Child<Text>("GoldText");
        mTxtTimer = mBtnClick.Child<Text>("TxtTime");
        mBtnClickAd = Child<Button>("ClickAdBtn");
        // AutoClickTime belongs to the user, so a spell with seconds left goes on when the bar is
        // set up again.
        ShowAutoClick(User.AutoClickTime > 0);

        mListTween.Clear();
        mTweenCount = 0;
        foreach (Transform coin in mBtnClick.Child("Items").Children)
        {
            coin.SceneObject.SetActive(false);
            mListTween.Add(coin.Require<UITweenPosition>());
        }
    }

    private void WireTap()
    {
        wiring.OnPress(mBtnClick, () => CommonClick(isAuto: false));
        wiring.OnPress(mBtnClickAd, () => WatchFor("AD_RQ_Build", () =>
        {
            // Adds to what is left: 120 seconds become 420.
            User.AutoClickTime += AutoSecondsPerVideo;
            ShowAutoClick(true);
        }));
    }

    private void ShowAutoClick(bool running)
    {
        mImgIcon.SceneObject.SetActive(!running);
        mTxtTip.SceneObject.SetActive(!running);
        mAnimator.SetActive(running);
        mTxtTimer.SceneObject.SetActive(running);
        (mAdIntervalTime, mTimer) = (AutoInterval, 0);
    }

    /// <summary>
    /// Meant to be called only while AutoClickTime is above 0, because the spell ends when the
    /// count reaches exactly 0.
    /// </summary>
    private void StepAutoClick()
    {
        // Gathers frame times into seconds. The rest is dropped at each reset, so one call takes
        // off one second at most.
        if ((mTimer += Clock.Delta) >= 1)
        {
            mTimer = 0;
            int left = --User.AutoClickTime;
            if (left > 0) mTxtTimer.Value = Utils.SecondToMin(left);
        }

        // Pays at most one tap per call, even after a long frame.
        if ((mAdIntervalTime += Clock.Delta) >= AutoInterval)
        {
            mAdIntervalTime = 0;
            CommonClick(isAuto: true);
        }

        if (User.AutoClickTime == 0) ShowAutoClick(false);
    }
}
