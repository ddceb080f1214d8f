namespace Brickyard;

/// <summary>The settings panel that slides down inside the home screen. The settings button opens and closes it in turn.</summary>
public sealed class SettingFadeInWindow : Component
{
    private const float HiddenY = 250;
    private const float ShownY = 20;
    private const float SlideSeconds = 0.3f;

    public SpriteButton soundButton = null!;
    public SpriteButton vibrateButton = null!;
    public Image bgImage = null!;
    public Button bgMask = null!;
    public Transform popupCenter = null!;

    /// <summary>Opens the feedback window; not every channel shows it.</summary>
    public Button? feedbackButton;

    public bool showed;

    private readonly Wiring wiring = new();

    public void AddListening()
    {
        SettingSwitches.Wire(wiring, soundButton, vibrateButton);
        if (feedbackButton != null) wiring.OnPress(feedbackButton, () => UIManager.Instance.OpenWindow(UIConstDefine.FeedbackWindow));
    }

    public void RemoveListening() => wiring.Undo();

    public void ShowWidget()
    {
        if (showed)
        {
            Hide();
            return;
        }

        SettingSwitches.Show(soundButton, vibrateButton);
        OnShow();
        ShowTweenPlay(0);
        showed = true;
    }

    public void Show()
    {
        OnShow();
        ShowTweenPlay(0);
    }

    /// <summary>A closing slide that is still running would switch the panel off under the new opening.</summary>
    public void OnShow()
    {
        popupCenter.KillTweens();
        bgMask.SceneObject.SetActive(true);
        bgMask.Clicked.RemoveAll();
        bgMask.Clicked.Add(Hide);
        popupCenter.LocalPosition = popupCenter.LocalPosition with { Y = HiddenY, Z = 0 };
        SceneObject.SetActive(true);
    }

    public void ShowTweenPlay(float delay) =>
        popupCenter.TweenLocalPosition(Axis.Y, ShownY, SlideSeconds).Eased(Ease.OutQuad).Delayed(delay).OnComplete(OnShowComplete);

    public void OnShowComplete() { }

    /// <summary>A tap beneath the panel while it slides away, once the mask is gone, only closes it.</summary>
    public void OnTapOutside()
    {
        if (showed) Hide();
    }

    public void Hide()
    {
        showed = false;
        bgMask.SceneObject.SetActive(false);
        popupCenter.KillTweens();
        popupCenter.TweenLocalPosition(Axis.Y, HiddenY, SlideSeconds).Eased(Ease.OutQuad).OnComplete(() => SceneObject.SetActive(false));
        bgMask.Clicked.RemoveAll();
    }
}
