namespace Brickyard.Engine;

/// <summary>An animator's states and the rules for changing between them. The first clip is the default state.</summary>
/// <remarks>A trigger that has the name of a state leads there from anywhere, unless a rule uses that trigger.</remarks>
public sealed class StateMachine(params IEnumerable<Clip> states) : Asset
{
    private readonly Clip[] states = [.. states];
    private readonly List<(string Trigger, Clip To, Clip? From)> triggerRules = [];
    private readonly List<(string Flag, bool Value, Clip To, Clip? From)> flagRules = [];

    public IReadOnlyList<Clip> States => states;

    /// <summary>The cross-fade of every change that a trigger, a flag or the end of a clip brings about.</summary>
    public float FadeSeconds { get; private set; } = 0.12f;

    public StateMachine Fading(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    /// <summary>A trigger that cannot be used in the present state waits until it can.</summary>
    /// <param name="from">Null for any state.</param>
    public StateMachine On(string trigger, string to, string? from = null)
    {
        triggerRules.Add((trigger, Require(to), from == null ? null : Require(from)));
        return this;
    }

    /// <summary>Of the flag rules that apply, the earliest wins.</summary>
    /// <param name="from">Null for any state but those that lead on by themselves, which play to their end first.</param>
    public StateMachine When(string flag, bool value, string to, string? from = null)
    {
        flagRules.Add((flag, value, Require(to), from == null ? null : Require(from)));
        return this;
    }

    /// <summary>Stays in a state while a flag is set, then goes to <paramref name="otherwise"/> or the default state.</summary>
    public StateMachine While(string flag, string state, string? otherwise = null) =>
        When(flag, true, state).When(flag, false, otherwise ?? states[0].Name, from: state);

    public Clip? Find(string state)
    {
        foreach (Clip clip in states)
            if (clip.Name == state) return clip;
        return null;
    }

    internal Clip Require(string state) => Find(state) ?? throw new ArgumentException($"There is no state \"{state}\".");

    internal Clip? AfterTrigger(string trigger, Clip current)
    {
        bool hasRule = false;
        foreach (var rule in triggerRules)
        {
            if (rule.Trigger != trigger) continue;
            if ((rule.From ?? current) == current) return rule.To;
            hasRule = true;
        }

        return hasRule ? null : Find(trigger);
    }

    internal Clip AfterFlags(List<string> raised, Clip current)
    {
        foreach (var (flag, value, to, from) in flagRules)
            if ((from == null ? current.Next == null : from == current) && raised.Contains(flag) == value) return to;
        return current;
    }
}
