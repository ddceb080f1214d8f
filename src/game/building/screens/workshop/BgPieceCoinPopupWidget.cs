/*
 * Offers the gold for background pieces in two ways: closing the popup pays it once, and a watched
 * video pays it times the configured ratio. AddListening has to run before the buttons or the
 * video do anything, and RemoveListening undoes its wiring. Both ways pay through GetBgPieceCoin
 * and then share the sound and gold effect in CommonHide.
 */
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
    private readonly VideoOffer video = new(AdTypes.ToolBuildBGCoin);

    /// <summary>The player's record, taken when the popup is wired.</summary>
    public UserData? m_userData { get; private set; }

    public void AddListening()
    {
        m_userData = HomeController.Instance.CurUserData;
        wiring.OnPress(returnButton, Hide);
        wiring.OnPress(adButton, video.Request);
        video.Wire(wiring, AdShowed);
    }

    public void RemoveListening() => wiring.Undo();

    public void ShowWidget()
    {
        goldNumText.Value = NumUtils.SimpleToNormalValue(ToolBuildController.Instance.GetBgPieceCoinNum());
        rewardRatioText.Value = $"x{ConfigModel.GetAdConfig((int)video.Placement).RewardRatio.ToString(CultureInfo.InvariantCulture)}";
        UIUtils.DelayShowScale(returnButton.Transform);
        Show();
    }

    /// <summary>
    /// Closing is itself the payment at ratio 1, so code that calls this to hide the popup also
    /// pays out.
    /// </summary>
    public override void Hide()
    {
        UMManager.Instance.CallUm("Toolbuild1X");
        ToolBuildController.Instance.GetBgPieceCoin(1);
        CommonHide();
        base.Hide();
    }

    /// <summary>For a watched video of its own.</summary>
    public void AdShowed()
    {
        UMManager.Instance.CallUm("Toolbuild3X");
        ToolBuildController.Instance.GetBgPieceCoin(video.Counter!.AdConfigData.RewardRatio);
        CommonHide();
        // Calls the base directly, because this class's own Hide would pay once more at ratio 1.
        base.Hide();
    }

    public void CommonHide()
    {
        AudioManger.Instance.PlayEffectSound("userUpgradeGold");
        EventCenter.Broadcast(EGameEvent.BigGoldEffectPlay);
    }
}
