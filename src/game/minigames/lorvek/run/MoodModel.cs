namespace Brickyard.Lorvek;

/// <summary>
/// What the head and the tongue do alike with the run's moods: a bad food raises its flag and fades to its state, and its end
/// lowers the flag and goes back to the model's rest, which each has its own.
/// </summary>
public abstract class MoodModel : Component
{
    public const float FadeSeconds = 0.1f;

    /// <summary>The animator whose flags, states and triggers these are.</summary>
    protected abstract Animator Moods { get; }

    public void OnHot() => Raise("Hot", "Hot");

    public void EndHot() => Lower("Hot");

    public void OnVomit() => Raise("Vomit", "Vomiting");

    public void EndVomit() => Lower("Vomit");

    public void OnFreeze() => Raise("Freeze", "Freeze");

    public void Eat1() => Moods.Trigger("Eat1");

    public void Eat2() => Moods.Trigger("Eat2");

    /// <summary>Fades to the model's rest.</summary>
    public abstract void ResetToIdle();

    protected void Raise(string flag, string state)
    {
        Moods.SetFlag(flag, true);
        Moods.CrossFade(state, FadeSeconds);
    }

    protected void Lower(string flag)
    {
        Moods.SetFlag(flag, false);
        ResetToIdle();
    }
}
