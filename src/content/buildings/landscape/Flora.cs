namespace Brickyard.Content.Buildings;

/// <summary>The trees that set one building's landscape apart from the next one's.</summary>
public enum Flora
{
    Summer,
    Blossom,
    Autumn,
    Pines,
    Palms,
}
