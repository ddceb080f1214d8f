namespace Brickyard;

/// <summary>Knows what is being loaded. Its references are set only during a loading.</summary>
public sealed class LoadingController : Singleton<LoadingController>
{
    public const int BuildingPage = 0;
    public const int WorkshopPage = 1;
    public const int ClothPage = 2;

    public UserData User { get; private set; } = null!;

    public WindowData WindowToData { get; private set; } = null!;

    public BuildingData LoadBuildingData { get; private set; } = null!;

    /// <summary>
    /// A finished building opens in review, but the hub and the replay are reached only from home: so not while the hub is
    /// waiting to open, and never the city's last.
    /// </summary>
    public bool OpensInReview =>
        LoadBuildingData.BuildingFinish && !HomeController.Instance.PauseBuilding
        && LoadBuildingData.BuildingID != GameData.Instance.MapCtr.TotalBuildingID[^1];

    public void Enter()
    {
        User = GameData.Instance.MainUserData;
        LoadBuildingData = GameData.Instance.MapCtr.GetUserAtBuildingData();
        WindowToData = GameData.Instance.UserWindowData;
        EventCenter.Broadcast(EGameEvent.loading_Enter);
    }

    public void Exit()
    {
        EventCenter.Broadcast(EGameEvent.loading_Exit);
        (User, WindowToData, LoadBuildingData) = (null!, null!, null!);
    }

    public void SceneInitFinish() => EventCenter.Broadcast(EGameEvent.loading_Finish, WindowToData.AtPage, OpensInReview);
}
