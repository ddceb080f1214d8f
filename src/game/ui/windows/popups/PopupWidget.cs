namespace Brickyard;

/// <summary>Base of the building game's dialogs, which wait inactive in their screen and slide up over a backdrop.</summary>
public class PopupWidget : Component
{
    public Image bgImage = null!;
    public Button bgMask = null!;
    public RectNode popupCenterRect = null!;
    public bool showing;

    public void Show() => Show(0);

    public void Show(float delay)
    {
        showing = true;
        UIUtils.PrepareSlide(popupCenterRect, bgImage);
        SceneObject.SetActive(true);
        UIUtils.Slide(popupCenterRect, bgImage, delay, OnShowComplete);
    }

    /// <summary>The panel has arrived. Closing does not stop the slide, so this may run on a closed popup.</summary>
    public virtual void OnShowComplete() { }

    /// <summary>Closes it with a sound and a vibration.</summary>
    public virtual void Hide()
    {
        UIUtils.PlayTap();
        Dismiss();
    }

    /// <summary>Closes it silently.</summary>
    public virtual void Close() => Dismiss();

    private void Dismiss()
    {
        SceneObject.SetActive(false);
        bgMask.Clicked.RemoveAll();
        showing = false;
    }
}
