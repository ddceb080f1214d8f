namespace Brickyard.Tests;

/// <summary>Writes each of its hooks into a shared trace, as "name.hook", and runs what a test gives it for that hook.</summary>
internal sealed class Probe : Component
{
    public static readonly List<string> Trace = [];

    public (string Hook, Action<Probe> Act)? Reaction;

    public static SceneObject Node(string name, (string, Action<Probe>)? reaction = null) =>
        new SceneObject(name).With(new Probe { Reaction = reaction });

    public static string TakeTrace()
    {
        string trace = string.Join(' ', Trace);
        Trace.Clear();
        return trace;
    }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("on");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisabled() => Note("off");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook)
    {
        Trace.Add($"{SceneObject.Name}.{hook}");
        if (Reaction?.Hook == hook) Reaction.Value.Act(this);
    }
}
