namespace Brickyard.Content.Buildings;

/// <summary>The landscapes that buildings stand in, in the order of the game's worlds.</summary>
public enum Region
{
    Land,
    Sea,
}
