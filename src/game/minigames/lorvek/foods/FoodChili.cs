namespace Brickyard.Lorvek;

/// <summary>Too hot: the face flushes and steams.</summary>
public sealed class FoodChili : BadFood
{
    public override FoodType GetFoodType() => FoodType.Chili;

    protected override void React(CameraController run) => run.ShowHot();

    public override void RemoveEffect()
    {
        if (MayRecover) CameraController.instance.EndHot();
    }
}
