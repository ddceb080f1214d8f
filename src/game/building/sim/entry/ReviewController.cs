namespace Brickyard;

/// <summary>Opens and closes the review, and leaves it whenever the player moves to another building.</summary>
public sealed class ReviewController : Singleton<ReviewController>
{
    /// <summary>Set only during a review.</summary>
    public MapCtr MapCtr { get; private set; } = null!;

    public void Enter()
    {
        ConfigModel.LoadUpgradeConfig(ConfigModel.WorkerPriceFactor(GameData.Instance.UserToolData.UserMaxToolId));
        MapCtr = GameData.Instance.MapCtr;
        MapCtr.OnBuildingChange += OnChangeBuilding;
        EventCenter.Broadcast(EGameEvent.review_Enter);
    }

    public void Exit()
    {
        MapCtr.OnBuildingChange -= OnChangeBuilding;
        MapCtr = null!;
        EventCenter.Broadcast(EGameEvent.review_Exit);
    }

    public void OnUpdate(float delay) { }

    public void OnFixedUpdate(float delay) { }

    public void OnChangeBuilding() => EventCenter.Broadcast(EGameEvent.home_ChangeBuilding);
}
