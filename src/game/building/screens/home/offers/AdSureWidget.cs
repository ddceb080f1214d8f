using Brickyard.Building;

namespace Brickyard;

/// <summary>Overseas, a tapped box asks before it plays its video.</summary>
public sealed class AdSureWidget : PopupWidget
{
    private const int NoPlacement = -1;
    private const float DeclineDelay = 1.5f;
    private const float DeclineSeconds = 0.5f;

    public Text goldNumText = null!;
    public Button adButton = null!;
    public Button returnButton = null!;
    public SceneObject adMask = null!;
    public ButtonScaleEffect adButtonScale = null!;

    private readonly Wiring wiring = new();
    private int adTypes = NoPlacement;
    private AdObj? m_adObj;
    private BigNumber gold = new();

    public void AddListening()
    {
        wiring.OnPress(returnButton, Hide);
        wiring.OnPress(adButton, () => AdManager.Instance.ShowVideoAd(adTypes));
        wiring.On<AdTypes, BigNumber>(EGameEvent.home_ObsAdSureWidget, ShowWidget);
        wiring.On<int>(EGameEvent.videoAd_Showed, AdShowed);
    }

    public void RemoveListening()
    {
        m_adObj = null;
        wiring.Undo();
    }

    public void ShowWidget(AdTypes type, BigNumber amount)
    {
        (adTypes, m_adObj, gold) = ((int)type, new AdObj(type), amount);
        goldNumText.Value = "+" + NumUtils.SimpleToNormalValue(gold);
        returnButton.Transform.LocalScale = Vector3.Zero;
        returnButton.Transform.TweenScale(1, DeclineSeconds).Eased(Ease.OutBack).Delayed(DeclineDelay);
        OnFrame();
        Show();
    }

    public void AdShowed(int id)
    {
        if (id != adTypes || m_adObj?.AdShowed() != true) return;
        base.Hide();
        EventCenter.Broadcast(EGameEvent.BigGoldEffectPlay);
        HomeController.Instance.AddGold(gold);
    }

    public override void Hide()
    {
        adTypes = NoPlacement;
        UMManager.Instance.CallUm("ObsAdClose");
        base.Hide();
    }

    protected override void OnFrame() => VideoButton.ShowReady(adMask, adButtonScale, AdManager.Instance.RewardVideoAdLoaded);
}
