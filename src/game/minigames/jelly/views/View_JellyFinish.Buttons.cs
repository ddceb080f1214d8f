namespace Brickyard;

// Next, double for a video, skip, and the way on to the next level.
public sealed partial class View_JellyFinish
{
    private static readonly Vector3 LandingScale = UIJellyCoinFly.LandingScale;

    private void PressNext()
    {
        mBtnNext.enabled = false;
        if (mBtnAd.IsShow)
        {
            FlyCoins(AfterNext);
        }
        else
        {
            AfterNext();
        }

        mBtnAd.Hide();
    }

    private void PressAd()
    {
        Host.Supporter.UBDAEvent(Numbered("AD_LevelAward_Click_{0:D3}"));
        Host.Supporter.PlayRewardVideo(() =>
        {
            Host.Supporter.UBDAEvent(Numbered("AD_LevelAward_{0:D3}"));
            mObjStep3.SetActive(false);
            mTxtAward.SetSimpleTxt($"+{2 * mAwardNum}");
            PayAward(mAwardNum);
            mBtnAd.Hide();
            FlyCoins(null);
        });
    }

    /// <summary>Leaves for the building game, keeping what was paid; the level does not advance.</summary>
    private void Skip()
    {
        JellyGameInfoLogic.Instance.SectionSave();
        JellyGameInfoLogic.Instance.RoleSave();
        JellyBoat.LeaveForBuilding();
    }

    private void FlyCoins(Action? landed)
    {
        mCoinFly.Show();
        mCoinFly.Display(mTransAwardIcon.Position, mSource.TransIcon.Position, LandingScale, landed);
    }

    /// <summary>With three tickets the lottery comes first, and its close brings the next level.</summary>
    private void AfterNext()
    {
        if (JellyGamePrefs.Instance.data.pTicket < JellyProp.MaxTickets) CommonClose([]);
        else EventManager.Instance.Notify(ListenID.OPEN_JELLY_ROLL_VIEW);
    }

    public void CommonClose(object[] objs)
    {
        if (mObjStep3.ActiveSelf && BMSCenter.CanFullScreen() && BMSCenter.DisplayFinishFullAd(mCurSectionId))
        {
            Host.Supporter.UBDAEvent(Numbered("AD_GQchaping_{0:D3}"));
            Host.Supporter.PlayFullAd();
        }

        NextLvl(mNextIndex);
        CommonLoad();
    }

    public static void CommonLoad()
    {
        EventManager.Instance.Notify(ListenID.HIDE_ALL_PANEL);
        JellySceneLogic.Instance.NotifyRelease();
        JellySceneLogic.Instance.NotifyReady();
    }
}
