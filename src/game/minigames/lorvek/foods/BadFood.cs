namespace Brickyard.Lorvek;

/// <summary>A food that fails the run two seconds after a touch, unless the endless spell knocks it off the table.</summary>
public abstract class BadFood : IFood
{
    private const float KnockDistance = 6, KnockSeconds = 1;

    public FoodModel? model { get; set; }

    /// <summary>Puts the food on the bad foods' layer.</summary>
    public void Init()
    {
        if (model == null) return;
        model.SceneObject.SetLayerOfSubtree(Layers.Named(Config.LayerBadFood));
    }

    public void TakeEffect()
    {
        CameraController run = CameraController.instance;
        if (!run.Unstoppable)
        {
            GameController.instance.GameSate = GameSate.Failed;
            run.ShakeCamera();
            React(run);
            GameController.instance.FailedDelay(0);
            return;
        }
        if (model == null || !model.IsAlive()) return;
        FoodModel knocked = model;
        // Resting foods keep their shadows with the still scenery; one that flies must not have those redrawn every frame.
        foreach (MeshRenderer part in knocked.SceneObject.GetAllInChildren<MeshRenderer>()) part.IsStatic = false;
        knocked.Transform.TweenPosition(Axis.X, knocked.Transform.Position.X - KnockDistance, KnockSeconds)
            .OnComplete(() => knocked.SceneObject.SetActive(false));
    }

    public virtual void RemoveEffect() { }

    public abstract FoodType GetFoodType();

    protected abstract void React(CameraController run);

    /// <summary>Whether the tongue's leaving may end the reaction: not after the run has stopped.</summary>
    protected static bool MayRecover => !CameraController.instance.Unstoppable && GameController.instance.GameSate == GameSate.Start;
}
