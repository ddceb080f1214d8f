namespace Brickyard.Lorvek;

/// <summary>What one kind of food does when the tongue touches it and leaves it.</summary>
public interface IFood
{
    FoodModel? model { get; set; }

    /// <summary>Once the food's model is in.</summary>
    void Init();

    void TakeEffect();

    void RemoveEffect();

    FoodType GetFoodType();
}
