namespace Brickyard.Lorvek;

/// <summary>Which language table the food game reads.</summary>
public enum Language
{
    Chinese = 1,
    English = 2,
}
