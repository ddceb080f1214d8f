using System.Collections;
using Brickyard.Building;

namespace Brickyard;

/// <summary>Offers a free ornament with a gift of gold, or three times the gold for a video. The very first one is free.</summary>
public sealed class OrnamentPopupWidget : PopupWidget
{
    private const string GoldSound = "userUpgradeGold";

    public Text goldNumText = null!;
    public Image logoImage = null!;
    public Button adButton = null!;
    public Button returnButton = null!;
    public Button mNormalBtn = null!;
    public int adTypes = (int)AdTypes.Ornament;
    public int bannerAdId = (int)AdTypes.MainScreenBanner;
    public SceneObject adMask = null!;
    public ButtonScaleEffect adButtonScale = null!;
    public SceneObject adlogo = null!;
    public SceneObject mObjAdTxt = null!;
    public SceneObject mObjNormalTxt = null!;

    /// <summary>The green face that the button wears for the free showing, which pays at once and so must not look like a video.</summary>
    public SceneObject freeFace = null!;

    private readonly Wiring wiring = new();
    private int m_Oindex;
    private bool inView;
    private bool freeAd;
    private VideoOffer video = null!;

    // The gift whose video is being watched: the card may have closed by the time it ends, and another gift opened in its place.
    private int? videoFor;

    private static bool NoVideo => AdManager.Instance.AdActive && !AdManager.Instance.RewardVideoAdLoaded;

    public void AddListening()
    {
        if (inView) return;
        video = new VideoOffer((AdTypes)adTypes);
        wiring.OnPress(returnButton, Return);
        wiring.OnPress(adButton, Watch);
        wiring.OnPress(mNormalBtn, TakeOnce);
        wiring.On<int>(EGameEvent.home_OpenOrnamentPopupWidget, Offer);
        video.Wire(wiring, AdShowed);
        inView = true;
    }

    /// <summary>Also after a take has cleared <see cref="inView"/>: every listener is removed once.</summary>
    public void RemoveListening()
    {
        wiring.Undo();
        inView = false;
    }

    /// <summary>A gift that is due opens in its turn; one that is open is never changed under the player.</summary>
    public void Offer(int index)
    {
        if (HomeController.Instance.BdOrnamentData[index].Active) return;
        if (UnaskedCards.TakeTurn(this, () => EventCenter.Broadcast(EGameEvent.home_OpenOrnamentPopupWidget, index))) ShowWidget(index);
    }

    public void ShowWidget(int index)
    {
        m_Oindex = index;
        UMManager.Instance.CallUm("OrnamentPopup");
        UMManager.Instance.CallUm("Show_" + (AdTypes)adTypes);
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, "10", "02");
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, "6", "09");
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.AdPath, $"{adTypes}", "Show");
        AdManager.Instance.ShowVideoAd(bannerAdId);
        UserData user = HomeController.Instance.CurUserData;
        goldNumText.Value = "+" + NumUtils.SimpleToNormalValue(
            ConfigModel.GetPlayerLevelUpGold(user.SpeedBuffLevel, user.EarningBuffLevel, user.WorkerBuffLevel));
        logoImage.Sprite =
            UIRes.LoadSpriteResources("Construction/" + HomeController.Instance.BdOrnamentConfigData[index].Type, resident: true);
        foreach (SceneObject hidden in (SceneObject[])[
            mObjAdTxt, mObjNormalTxt, mNormalBtn.SceneObject, returnButton.SceneObject]) hidden.SetActive(false);
        ShowVideoState(force: true);
        NewHandData guide = GameData.Instance.NewHand;
        freeAd = guide.FreeAd_Ornament <= 0;
        freeFace.SetActive(freeAd);
        if (freeAd)
        {
            adlogo.SetActive(false);
            guide.ShowFreeAdOrnament();
            adMask.SetActive(false);
            mObjNormalTxt.SetActive(true);
        }
        else
        {
            adlogo.SetActive(true);
            mObjAdTxt.SetActive(true);
        }

        Show();
        StartRoutine(DelayedButtons());
    }

    /// <summary>A video watched to its end pays, also when its card was closed meanwhile; it closes only its own card.</summary>
    public void AdShowed()
    {
        int index = videoFor ?? m_Oindex;
        videoFor = null;
        UMManager.Instance.CallUm("OrnamentPopup3X");
        HomeController.Instance.GetOrnamentReward(index, video.Counter!.AdConfigData.RewardRatio);
        if (showing && index == m_Oindex) CommonHide();
        else Place(index);
    }

    /// <summary>The single gift.</summary>
    public override void Hide()
    {
        UMManager.Instance.CallUm("Ornament1X");
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, "10", "01");
        TakeOnce();
    }

    /// <summary>Clears the screen for the tutorial: no gift, and the ornament waits in the list.</summary>
    public override void Close()
    {
        AdManager.Instance.HideBanner();
        base.Close();
    }

    public void CommonHide()
    {
        Place(m_Oindex);
        base.Hide();
    }

    protected override void OnFrame() => ShowVideoState(force: false);

    private void ShowVideoState(bool force)
    {
        if (freeAd && !force) return;
        bool covered = NoVideo;
        if (!force && covered == adMask.ActiveSelf) return;
        adMask.SetActive(covered);
        adButtonScale.Enabled = !covered;
    }

    private IEnumerator DelayedButtons()
    {
        yield return Wait.EndOfFrame;
        if (BMSCenter.Data.RQ_PopupPadlock > 0) yield return Wait.Seconds(BMSCenter.Data.RQ_PopupPadlock);
        returnButton.SceneObject.SetActive(true);
        if (!freeAd) mNormalBtn.SceneObject.SetActive(true);
    }

    private void Watch()
    {
        if (freeAd) video.Grant(TakeOnce);
        else if (!AdManager.Instance.AdActive) Hide();
        else
        {
            videoFor = m_Oindex;
            video.Request();
        }
    }

    // The gift goes up on the site, with the sound and the burst of its gold.
    private static void Place(int index)
    {
        AudioManger.Instance.PlayEffectSound(GoldSound);
        EventCenter.Broadcast(EGameEvent.BigGoldEffectPlay);
        AdManager.Instance.HideBanner();
        HomeController home = HomeController.Instance;
        home.BdOrnamentData[index].SetActive();
        if (index == home.BdOrnamentData.Count - 1) home.AddAllFreeOrnament();
    }

    private void Return()
    {
        if (BMSCenter.CanFullScreen() && BMSCenter.Data.RQ_Ornament == 1) AdManager.Instance.ShowFullAd(Channel.Countrys.cn);
        Hide();
    }

    private void TakeOnce()
    {
        HomeController.Instance.GetOrnamentReward(m_Oindex, 1);
        CommonHide();
    }
}
