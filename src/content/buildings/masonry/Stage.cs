namespace Brickyard.Content.Buildings;

/// <summary>One step of a building's rise, such as its walls or its roof: a layer with a single layer group, which has this name.</summary>
public sealed record Stage(string Name, IReadOnlyList<BrickGroup> Groups);
