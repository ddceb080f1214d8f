/*
 * Drives the alpha of one canvas group, found on first use and then kept, with a hook for
 * subclasses as showing starts and another once hiding has ended.
 */
namespace Brickyard;

/// <summary>Fades a canvas group in and out. Faded out, its object stays active.</summary>
public class FadeOutWidget : Component
{
    private const float ShowSeconds = 0.2f;
    private const float HideSeconds = 0.3f;

    private CanvasGroup? canva;

    public CanvasGroup Canva => canva ??= GetInChildren<CanvasGroup>() ?? Require<CanvasGroup>();

    public void Show() => Show(0);

    public void Show(float delay)
    {
        SceneObject.SetActive(true);
        // Set before the tween, so that the group stays invisible during the delay.
        Canva.Alpha = 0;
        Canva.TweenAlpha(1, ShowSeconds).Delayed(delay);
        OnShow();
    }

    public void Hide() => Canva.TweenAlpha(0, HideSeconds).OnComplete(OnHide);

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }
}
