namespace Brickyard.Lorvek;

/// <summary>Makes the behaviour of a kind of food.</summary>
public static class FoodFactory
{
    /// <returns>Null, with an error in the log, for a number that is no kind.</returns>
    public static IFood? CreateFood(FoodType type) => type switch
    {
        FoodType.Cake => new FoodCake(),
        FoodType.Animal => new FoodAnimal(),
        FoodType.Chili => new FoodChili(),
        FoodType.Ice => new FoodIce(),
        FoodType.Cactus => new FoodCactus(),
        _ => Undefined(),
    };

    private static IFood? Undefined()
    {
        Log.Error("没有定义这个类型的实现类");
        return null;
    }
}
