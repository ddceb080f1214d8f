using System.Globalization;
using Brickyard.Building;

namespace Brickyard;

/// <summary>The rules that both forms of the level-up dialog follow: gold once, or several times for a video, and then the level.</summary>
internal sealed class LevelUpOffer
{
    private const AdTypes adTypes = AdTypes.GoldReward;
    private const AdTypes bannerAdId = AdTypes.MainScreenBanner;

    private readonly UserData m_userData = HomeController.Instance.CurUserData;
    private readonly BuildGame m_buildGame = HomeController.Instance.MainBuildGame;
    private readonly VideoOffer video = new(adTypes);
    private NewHandObj? m_newHandObj;

    /// <summary>The first offer of a save costs no video.</summary>
    public static bool IsFree => RuntimeConfig.NhUgradeFree;

    public static bool CanMultiply => IsFree || AdManager.Instance.RewardVideoAdLoaded;

    private static int Ratio => ConfigModel.GetAdConfig((int)adTypes).RewardRatio;

    /// <param name="paid">After the multiplied gold, for each video that earns it.</param>
    public void Wire(Wiring wiring, Action paid) => video.Wire(wiring, () =>
    {
        HomeController.Instance.GetLevelUpReward(Ratio, isLevelUp: true);
        paid();
    });

    /// <param name="step">The tutorial step that waits for the dialog to close.</param>
    public void Present(NewHandObj? step, Text gold, TMPLocalize ratio, SceneObject hand, SceneObject videoLogo)
    {
        m_newHandObj = step;
        AdReports.Shown(adTypes);
        UMManager.Instance.CallUm("LevelUpButton");
        AdManager.Instance.ShowVideoAd(bannerAdId);
        gold.Value = "+" + NumUtils.SimpleToNormalValue(ConfigModel.GetPlayerLevelUpGold(m_userData));
        ratio.Show(Ratio.ToString(CultureInfo.InvariantCulture));

        if (GameData.Instance.NewHand.NhUgradeFree == 0)
        {
            GameData.Instance.NewHand.ShowUpgradeFree();
            RuntimeConfig.NhUgradeFree = true;
        }

        hand.SetActive(IsFree);
        videoLogo.SetActive(!IsFree);
    }

    /// <summary>The free offer counts as a watch of the placement.</summary>
    public void Watch()
    {
        if (IsFree) video.Grant();
        else video.Request();
    }

    public static void PayOnce()
    {
        UMManager.Instance.CallUm("LevelUp1X");
        HomeController.Instance.GetLevelUpReward(1, isLevelUp: true);
    }

    public void RaiseLevel()
    {
        m_buildGame.UpgradeUser();
        AudioManger.Instance.PlayEffectSound("userUpgradeGold");
        EventCenter.Broadcast(EGameEvent.BigGoldEffectPlay);
        AdManager.Instance.HideBanner();
        RuntimeConfig.NhUgradeFree = false;
        m_newHandObj?.Finish();
        m_newHandObj = null;
    }
}
