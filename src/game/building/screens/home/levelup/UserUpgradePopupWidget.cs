/*
 * Shows the level-up offer and settles it by one of three ways out. AddListening creates the
 * LevelUpOffer that ShowWidget fills in, so it has to come first. A watched video reaches AdShowed
 * with the multiplied gold already paid, while Hide pays the single amount; both then raise the
 * level through CommonHide. Close does neither.
 */
using Brickyard.Building;

namespace Brickyard;

/// <summary>The level-up offer as a popup inside a screen. No screen holds one; they open <see cref="UpgradeWindow"/>.</summary>
public sealed class UserUpgradePopupWidget : PopupWidget
{
    public Text goldNumText = null!;
    public TMPLocalize rewardRatioText = null!;
    public Button adButton = null!;
    public Button adFailbutton = null!;
    public Button returnButton = null!;
    public SceneObject handObj = null!;
    public SceneObject adLogoImage = null!;
    public SceneObject adMask = null!;
    public ButtonScaleEffect adButtonScale = null!;

    private readonly Wiring wiring = new();
    private LevelUpOffer? offer;

    public void AddListening()
    {
        offer = new LevelUpOffer();
        wiring.OnPress(adFailbutton, Hide);
        wiring.OnPress(returnButton, Hide);
        wiring.OnPress(adButton, offer.Watch);
        offer.Wire(wiring, AdShowed);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        offer = null;
    }

    public void ShowWidget(NewHandObj? newHandObj)
    {
        offer?.Present(newHandObj, goldNumText, rewardRatioText, handObj, adLogoImage);
        UIUtils.DelayShowScale(returnButton.Transform);
        // One of the two button groups shows at a time: the video's while ads are active, the
        // plain one otherwise.
        adButton.Transform.Parent!.SceneObject.SetActive(AdManager.Instance.AdActive);
        adFailbutton.Transform.Parent!.SceneObject.SetActive(!AdManager.Instance.AdActive);
        OnFrame();
        Show();
    }

    /// <summary>For a video of its own that earned the multiplied gold.</summary>
    public void AdShowed()
    {
        UMManager.Instance.CallUm("LevelUp3X");
        CommonHide();
        // Calls the base, because this class's own Hide would pay the single gold on top.
        base.Hide();
    }

    public void CommonHide() => offer?.RaiseLevel();

    public override void Hide()
    {
        AdReports.Flow("9", 6);
        LevelUpOffer.PayOnce();
        CommonHide();
        base.Hide();
    }

    /// <summary>Leaves without gold or level.</summary>
    public override void Close()
    {
        // RaiseLevel takes the banner down on the other ways out; this one skips it.
        AdManager.Instance.HideBanner();
        base.Close();
    }

    protected override void OnFrame() => VideoButton.ShowReady(adMask, adButtonScale, LevelUpOffer.CanMultiply);
}
