namespace Brickyard.Engine;

/// <summary>Content that objects share: copies of a template point at the same asset.</summary>
public abstract class Asset
{
    /// <summary>Unless it was given one, a loaded asset is named by the last part of its address.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}
