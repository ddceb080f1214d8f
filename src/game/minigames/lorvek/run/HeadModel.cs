namespace Brickyard.Lorvek;

/// <summary>One head: it passes the run's moods to its animator.</summary>
public sealed class HeadModel : MoodModel
{
    private Animator? found;

    /// <summary>Fetched on first use, so that a head shown and animated in one call already has it.</summary>
    public Animator animator => found ??= SceneObject.Require<Animator>();

    public HeadData? data { get; set; }

    protected override Animator Moods => animator;

    public void InitData(HeadData record) => data = record;

    public void OnIdle() => animator.SetFlag("Idle", true);

    public void OnIdleNormal() => animator.SetFlag("Idle", false);

    public void EndFreeze() => Lower("Freeze");

    public void Unstoppable() => Raise("Unstoppable", "Unstoppable");

    public void EndUnstoppable() => animator.SetFlag("Unstoppable", false);

    public void OnEndGame() => animator.SetFlag("End", true);

    /// <summary>Bound to nothing.</summary>
    public void OnHappy(int i)
    {
        if (i != 0) Eat2();
        else Eat1();
    }

    /// <summary>The head rests in its idle.</summary>
    public override void ResetToIdle() => animator.CrossFade("Idle", FadeSeconds);
}
