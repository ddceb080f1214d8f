/*
 * Drives the level-up window around a LevelUpOffer, which holds the payment and level rules.
 * OnOpen makes the offer, wires the buttons and fills the window; OnClose raises the level,
 * whichever way out was taken. Gold is paid before that, once by the decline or close button, or
 * multiplied by the offer's video callback. OnDisabled undoes the wiring and drops the offer, so
 * OnClose has to run first for the level to rise.
 */
using System.Collections;
using Brickyard.Building;

namespace Brickyard;

/// <summary>The level-up window. However it is closed, it pays once and raises the level.</summary>
public sealed class UpgradeWindow : UIWindow
{
    public Image bgImage = null!;
    public RectNode popupCenterRect = null!;
    public Text goldNumText = null!;
    public TMPLocalize rewardRatioText = null!;
    public Button adButton = null!;
    public Button adFailbutton = null!;
    public SceneObject handObj = null!;
    public SceneObject adLogoImage = null!;
    public SceneObject adMask = null!;
    public ButtonScaleEffect adButtonScale = null!;

    private readonly Wiring wiring = new();
    private LevelUpOffer? offer;

    public void ShowWidget(NewHandObj? newHandObj)
    {
        offer?.Present(newHandObj, goldNumText, rewardRatioText, handObj, adLogoImage);
        AdReports.Flow("9", 1);
        ShowWaysOut(false);
        adButton.Transform.Parent!.SceneObject.SetActive(AdManager.Instance.AdActive);
        ShowVideoState();
        StartRoutine(DealyShowBtn());
    }

    /// <summary>For a video of its own that earned the multiplied gold.</summary>
    public void AdShowed() => Close();

    public void Get1xReward() => LevelUpOffer.PayOnce();

    protected override void OnOpen(object? arg)
    {
        // Clears wiring left from an earlier opening, so that one press cannot pay twice.
        wiring.Undo();
        offer = new LevelUpOffer();
        wiring.OnPress(adFailbutton, () =>
        {
            Get1xReward();
            Close();
        });
        wiring.Hold(() => onClose += OnCloseButton, () => onClose -= OnCloseButton);
        wiring.OnPress(adButton, offer.Watch);
        offer.Wire(wiring, AdShowed);
        // The argument is a tutorial step or nothing; any other type becomes null and no step is
        // finished on closing.
        ShowWidget(arg as NewHandObj);
        UIUtils.PopupUpButtomToCenter(popupCenterRect, bgImage);
    }

    protected override void OnClose(object? arg) => offer?.RaiseLevel();

    protected override void OnFrame() => ShowVideoState();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        wiring.Undo();
        offer = null;
    }

    private void OnCloseButton(object? arg) => Get1xReward();

    private void ShowVideoState() => VideoButton.ShowReady(adMask, adButtonScale, LevelUpOffer.CanMultiply);

    private IEnumerator DealyShowBtn()
    {
        yield return Wait.EndOfFrame;
        // The ways out stay hidden to the end of the frame, and then for this many seconds if
        // above zero: 3 keeps them back for 3 s more.
        if (BMSCenter.Data.RQ_PopupPadlock > 0) yield return Wait.Seconds(BMSCenter.Data.RQ_PopupPadlock);
        ShowWaysOut(true);
    }

    private void ShowWaysOut(bool shown)
    {
        m_btnClose?.SceneObject.SetActive(shown);
        adFailbutton.SceneObject.SetActive(shown);
    }
}
