namespace Brickyard.Content.Buildings;

/// <summary>The meshes that bricks come in. Each fills the unit cube round the origin.</summary>
public enum BrickForm
{
    Block,
    Drum,
    Ball,
    Spike,
}
