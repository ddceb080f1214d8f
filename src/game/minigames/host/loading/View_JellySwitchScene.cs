namespace Brickyard;

/// <summary>A curtain over the change from the jelly race to the building game. It lies on the overlay, which outlives the hub.</summary>
public sealed class View_JellySwitchScene : Component
{
    /// <summary>When the curtain is shut.</summary>
    public const float CoverSeconds = 1;

    public const float TotalSeconds = 3;

    private Animator mAnimator = null!;
    private Action? mCallBack;

    /// <param name="callBack">Runs while the screen is covered.</param>
    public void PlayAni(Action? callBack)
    {
        mCallBack = callBack;
        StartRoutine(Play());
    }

    protected override void OnCreated() => mAnimator = Child(0).Require<Animator>();

    private IEnumerator<Wait> Play()
    {
        mAnimator.TrySetActive(true);
        yield return Wait.Seconds(CoverSeconds);
        mCallBack?.Invoke();
        yield return Wait.Seconds(TotalSeconds - CoverSeconds);
        mAnimator.TrySetActive(false);
    }
}
