namespace Brickyard.Lorvek;

/// <summary>The kinds of food: two good, three bad.</summary>
public enum FoodType
{
    Cake = 1,
    Animal = 2,
    Chili = 3,
    Ice = 4,
    Cactus = 5,

    /// <summary>Never made.</summary>
    Default = 1000,
}
