/*
 * Drives only the tongue's animator and the visibility of its object; what reaches the food is
 * tangueBox, which CameraController moves alongside.
 */
namespace Brickyard.Lorvek;

/// <summary>The tongue: out, in, and its colour with the head's moods.</summary>
public sealed class TongueModel : MoodModel
{
    public Animator animator = null!;

    protected override Animator Moods => animator;

    public void OnShow() => Raise("Show", "Show");

    public void OnHide()
    {
        animator.SetFlag("Show", false);
        animator.CrossFade("Hide", FadeSeconds);
    }

    public void OnShowModel() => SceneObject.SetActive(true);

    public void OnHideModel() => SceneObject.SetActive(false);

    /// <summary>
    /// Unlike EndHot and EndVomit, this also lowers the Show flag, through OnHide, so it does not
    /// stay up after a freeze.
    /// </summary>
    public void EndFreeze()
    {
        animator.SetFlag("Freeze", false);
        OnHide();
        ResetToIdle();
    }

    public void OnHappy()
    {
        if (Rng.Range(0, 2) == 1) Eat2();
        else Eat1();
    }

    /// <summary>The tongue rests drawn in.</summary>
    public override void ResetToIdle() => animator.CrossFade("Hide", FadeSeconds);
}
