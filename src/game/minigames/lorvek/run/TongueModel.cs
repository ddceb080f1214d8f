namespace Brickyard.Lorvek;

/// <summary>The tongue: out, in, and its colour with the head's moods.</summary>
public sealed class TongueModel : Component
{
    public const float FadeSeconds = 0.1f;

    public Animator animator = null!;

    public void OnShow() => Raise("Show", "Show");

    public void OnHide()
    {
        animator.SetFlag("Show", false);
        animator.CrossFade("Hide", FadeSeconds);
    }

    public void OnShowModel() => SceneObject.SetActive(true);

    public void OnHideModel() => SceneObject.SetActive(false);

    public void OnHot() => Raise("Hot", "Hot");

    public void EndHot() => Lower("Hot");

    public void OnVomit() => Raise("Vomit", "Vomiting");

    public void EndVomit() => Lower("Vomit");

    public void OnFreeze() => Raise("Freeze", "Freeze");

    public void EndFreeze()
    {
        animator.SetFlag("Freeze", false);
        OnHide();
        ResetToIdle();
    }

    public void Eat1() => animator.Trigger("Eat1");

    public void Eat2() => animator.Trigger("Eat2");

    public void OnHappy()
    {
        if (Rng.Range(0, 2) == 1) Eat2();
        else Eat1();
    }

    public void ResetToIdle() => animator.CrossFade("Hide", FadeSeconds);

    private void Raise(string flag, string state)
    {
        animator.SetFlag(flag, true);
        animator.CrossFade(state, FadeSeconds);
    }

    private void Lower(string flag)
    {
        animator.SetFlag(flag, false);
        ResetToIdle();
    }
}
