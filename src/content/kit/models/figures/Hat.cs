namespace Brickyard.Content;

/// <summary>What a toy figure has on its head.</summary>
public enum Hat
{
    None,
    HardHat,
    Cap,
    Chef,
    Straw,
    Beanie,
    Bun,
}
