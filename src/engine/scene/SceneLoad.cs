namespace Brickyard.Engine;

/// <summary>A request to replace the scene.</summary>
[NotCopied]
public sealed class SceneLoad(string address, Action<SceneLoad>? finished)
{
    public string Address => address;

    /// <summary>While false, this load and those requested after it wait.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>False when there is no such scene; the old one then stays.</summary>
    public bool Succeeded { get; private set; }

    internal void Finish(bool succeeded)
    {
        (IsDone, Succeeded) = (true, succeeded);
        Safely.Call(finished, this);
    }
}
