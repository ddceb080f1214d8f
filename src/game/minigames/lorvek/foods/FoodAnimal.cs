namespace Brickyard.Lorvek;

/// <summary>A little animal of sugar: it squeaks, jumps and scores.</summary>
public sealed class FoodAnimal : IFood
{
    public FoodModel? model { get; set; }

    public void Init() { }

    public void TakeEffect()
    {
        if (model?.animator is not { } animator) return;
        animator.SetFlag("Hit", true);
        CameraController.instance.ShowHappy();
    }

    public void RemoveEffect() => model?.animator?.SetFlag("Hit", false);

    public FoodType GetFoodType() => FoodType.Animal;
}
