/*
 * Starts the gagging when BadFood's touch handling calls React, and ends it on leaving only while
 * MayRecover holds.
 */
namespace Brickyard.Lorvek;

/// <summary>Prickly: the head turns green and gags.</summary>
public sealed class FoodCactus : BadFood
{
    public override FoodType GetFoodType() => FoodType.Cactus;

    protected override void React(CameraController run) => run.OnVomit();

    public override void RemoveEffect()
    {
        if (MayRecover) CameraController.instance.EndVomit();
    }
}
