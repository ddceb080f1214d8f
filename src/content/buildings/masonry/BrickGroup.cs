namespace Brickyard.Content.Buildings;

/// <summary>The bricks of one brick file, in laying order. They share a mesh and a material, and are merged when all are laid.</summary>
public sealed record BrickGroup(string Name, Stuff Stuff, BrickForm Form, IReadOnlyList<BrickPlace> Bricks)
{
    /// <summary>What the pool of loose bricks holds.</summary>
    public const int MostBricks = 300;
}
