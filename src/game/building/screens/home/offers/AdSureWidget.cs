/*
 * Asks for consent before a reward video and pays the gold after it. The event brings the
 * placement and the amount; ShowWidget aims the shared VideoOffer at that placement and keeps the
 * amount until AdShowed pays it. Declining aims the offer back at EmptyAd.
 */
using Brickyard.Building;

namespace Brickyard;

/// <summary>Overseas, a tapped box asks before it plays its video.</summary>
public sealed class AdSureWidget : PopupWidget
{
    private const float DeclineDelay = 1.5f;
    private const float DeclineSeconds = 0.5f;

    public Text goldNumText = null!;
    public Button adButton = null!;
    public Button returnButton = null!;
    public SceneObject adMask = null!;
    public ButtonScaleEffect adButtonScale = null!;

    private readonly Wiring wiring = new();
    private readonly VideoOffer video = new(AdTypes.EmptyAd);
    private BigNumber gold = new();

    public void AddListening()
    {
        wiring.OnPress(returnButton, Hide);
        wiring.OnPress(adButton, video.Request);
        wiring.On<AdTypes, BigNumber>(EGameEvent.home_ObsAdSureWidget, ShowWidget);
        video.Wire(wiring, AdShowed);
    }

    public void RemoveListening() => wiring.Undo();

    public void ShowWidget(AdTypes type, BigNumber amount)
    {
        video.Retarget(type);
        gold = amount;
        goldNumText.Value = "+" + NumUtils.SimpleToNormalValue(gold);
        returnButton.Transform.LocalScale = Vector3.Zero;
        // The way out starts at zero size, begins to grow after 1.5 s and is full at 2 s, so the
        // video button stands alone at first.
        returnButton.Transform.TweenScale(1, DeclineSeconds).Eased(Ease.OutBack).Delayed(DeclineDelay);
        OnFrame();
        Show();
    }

    /// <summary>For a watched video of the box it was opened for.</summary>
    public void AdShowed()
    {
        // The base is called because this class's Hide would report the offer as declined.
        base.Hide();
        EventCenter.Broadcast(EGameEvent.BigGoldEffectPlay);
        HomeController.Instance.AddGold(gold);
    }

    public override void Hide()
    {
        video.Retarget(AdTypes.EmptyAd);
        UMManager.Instance.CallUm("ObsAdClose");
        base.Hide();
    }

    protected override void OnFrame() => VideoButton.ShowReady(adMask, adButtonScale, AdManager.Instance.RewardVideoAdLoaded);
}
