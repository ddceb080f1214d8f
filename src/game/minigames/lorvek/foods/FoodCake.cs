/*
 * Turns a touch into a happy reaction, a counted cake and the start of eating, provided the loaded
 * body is active; leaving ends the eating without that check.
 */
namespace Brickyard.Lorvek;

/// <summary>A cake scores while its body is there.</summary>
public sealed class FoodCake : IFood
{
    public FoodModel? model { get; set; }

    public void Init() { }

    public void TakeEffect()
    {
        if (model?.body is not { ActiveSelf: true }) return;
        CameraController.instance.ShowHappy();
        FoodManager.instance.EatCake();
        CameraController.instance.OnEating();
    }

    public void RemoveEffect() => CameraController.instance.EndEating();

    public FoodType GetFoodType() => FoodType.Cake;
}
