namespace Brickyard.Lorvek;

/// <summary>Too cold: the tongue sticks and the face freezes.</summary>
public sealed class FoodIce : BadFood
{
    public override FoodType GetFoodType() => FoodType.Ice;

    protected override void React(CameraController run) => run.BeStick();
}
