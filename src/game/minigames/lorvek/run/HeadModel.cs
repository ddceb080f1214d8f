namespace Brickyard.Lorvek;

/// <summary>One head: it passes the run's moods to its animator.</summary>
public sealed class HeadModel : Component
{
    private Animator? found;

    /// <summary>Fetched on first use, so that a head shown and animated in one call already has it.</summary>
    public Animator animator => found ??= SceneObject.Require<Animator>();

    public HeadData? data { get; set; }

    public void InitData(HeadData record) => data = record;

    public void OnIdle() => animator.SetFlag("Idle", true);

    public void OnIdleNormal() => animator.SetFlag("Idle", false);

    public void OnHot() => Raise("Hot", "Hot");

    public void EndHot() => Lower("Hot");

    public void OnVomit() => Raise("Vomit", "Vomiting");

    public void EndVomit() => Lower("Vomit");

    public void OnFreeze() => Raise("Freeze", "Freeze");

    public void EndFreeze() => Lower("Freeze");

    public void Unstoppable() => Raise("Unstoppable", "Unstoppable");

    public void EndUnstoppable() => animator.SetFlag("Unstoppable", false);

    public void OnEndGame() => animator.SetFlag("End", true);

    public void Eat1() => animator.Trigger("Eat1");

    public void Eat2() => animator.Trigger("Eat2");

    /// <summary>Bound to nothing.</summary>
    public void OnHappy(int i)
    {
        if (i != 0) Eat2();
        else Eat1();
    }

    public void ResetToIdle() => animator.CrossFade("Idle", TongueModel.FadeSeconds);

    private void Raise(string flag, string state)
    {
        animator.SetFlag(flag, true);
        animator.CrossFade(state, TongueModel.FadeSeconds);
    }

    private void Lower(string flag)
    {
        animator.SetFlag(flag, false);
        ResetToIdle();
    }
}
