using System.Globalization;
using Brickyard.Building;

namespace Brickyard;

/// <summary>Pays for the pieces forged while the workshop was closed: plainly, or several times over for a video.</summary>
public sealed class BgPieceCoinPopupWidget : PopupWidget
{
    public Text goldNumText = null!;
    public Text rewardRatioText = null!;
    public Button adButton = null!;
    public Button returnButton = null!;

    private readonly Wiring wiring = new();
    private readonly AdTypes adTypes = AdTypes.ToolBuildBGCoin;
    private AdObj? m_adObj;

    /// <summary>The player's record, taken when the popup is wired.</summary>
    public UserData? m_userData { get; private set; }

    public void AddListening()
    {
        m_userData = HomeController.Instance.CurUserData;
        m_adObj = new AdObj(adTypes);
        wiring.OnPress(returnButton, Hide);
        wiring.OnPress(adButton, () => AdManager.Instance.ShowVideoAd(adTypes));
        wiring.On<int>(EGameEvent.videoAd_Showed, AdShowed);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        m_adObj = null;
    }

    public void ShowWidget()
    {
        goldNumText.Value = NumUtils.SimpleToNormalValue(ToolBuildController.Instance.GetBgPieceCoinNum());
        rewardRatioText.Value = $"x{ConfigModel.GetAdConfig((int)adTypes).RewardRatio.ToString(CultureInfo.InvariantCulture)}";
        UIUtils.DelayShowScale(returnButton.Transform);
        Show();
    }

    public override void Hide()
    {
        UMManager.Instance.CallUm("Toolbuild1X");
        ToolBuildController.Instance.GetBgPieceCoin(1);
        CommonHide();
        base.Hide();
    }

    public void AdShowed(int id)
    {
        if (id != (int)adTypes || m_adObj?.AdShowed() != true) return;
        UMManager.Instance.CallUm("Toolbuild3X");
        ToolBuildController.Instance.GetBgPieceCoin(m_adObj.AdConfigData.RewardRatio);
        CommonHide();
        base.Hide();
    }

    public void CommonHide()
    {
        AudioManger.Instance.PlayEffectSound("userUpgradeGold");
        EventCenter.Broadcast(EGameEvent.BigGoldEffectPlay);
    }
}
