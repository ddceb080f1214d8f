namespace Brickyard.Engine;

/// <summary>Plays the clips of a <see cref="StateMachine"/> on its object and the parts below, seen or not.</summary>
/// <remarks>
/// Switched off, it leaves the pose as it is and forgets state, flags and triggers; switched on again it starts from the default state.
/// States, triggers and flags that it does not know do nothing.
/// </remarks>
public sealed partial class Animator() : SteppedComponent(StepList.Animators)
{
    private readonly List<string> triggers = [];
    private readonly List<string> flags = [];
    private Clip? entered;

    public StateMachine Machine { get; set; } = new();

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The name of the present state.</summary>
    public string State => Current?.Name ?? "";

    /// <summary>How many lengths of the present clip have been played; it passes 1 only in a loop.</summary>
    public float Progress => (float)time;

    private Clip? Current => entered ?? (Machine.States.Count > 0 ? Machine.States[0] : null);

    /// <summary>The length of a state's clip.</summary>
    public float SecondsOf(string state) => Machine.Find(state)?.Seconds ?? 0;

    /// <summary>Cuts to a state at a time in 0..1, and takes its pose at once.</summary>
    public void Play(string state, float at = 0) => Change(state, 0, at);

    /// <summary>Starts a state, blending over from the present pose.</summary>
    public void CrossFade(string state, float seconds) => Change(state, seconds, 0);

    /// <summary>Takes effect in the next step. A loop that is already playing is not restarted.</summary>
    public void Trigger(string trigger)
    {
        triggers.Remove(trigger);
        triggers.Add(trigger);
    }

    public void CancelTrigger(string trigger) => triggers.Remove(trigger);

    public void SetFlag(string flag, bool value)
    {
        flags.Remove(flag);
        if (value) flags.Add(flag);
    }

    public bool HasFlag(string flag) => flags.Contains(flag);

    /// <summary>Back to the rest pose and the start of the default state, without flags or triggers. The speed stays.</summary>
    public void Reset()
    {
        Forget();
        rig?.Release();
        rig = null;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!isPosed) Unposed.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Forget();
    }

    private void Change(string state, float fade, float at)
    {
        if (Machine.Find(state) is not { } clip) return;
        Enter(clip, fade);
        time = Maths.Clamp01(at);
        if (IsRunning) TakePose();
    }

    private void Forget()
    {
        triggers.Clear();
        flags.Clear();
        Enter(null, 0);
    }
}
