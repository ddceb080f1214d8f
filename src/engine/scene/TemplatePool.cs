namespace Brickyard.Engine;

/// <summary>The spare copies of one template within a <see cref="SpawnPool"/>. There is no limit to their number.</summary>
[NotCopied]
public sealed class TemplatePool(SceneObject template)
{
    public SceneObject Template => template;

    /// <summary>How many copies are made as soon as it joins a pool.</summary>
    public int PreloadCount { get; init; }

    /// <summary>The names that it answers to: the key under which it was added, and any given since.</summary>
    public HashSet<string> Names { get; } = [];

    internal Stack<SceneObject> Spares { get; } = [];
}
