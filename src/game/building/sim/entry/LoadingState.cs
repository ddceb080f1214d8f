/*
 * Ties a loading to the state that follows it. Entering fills LoadingController before listening
 * for the finish broadcast, and that broadcast's page and review flag choose the next state.
 */
namespace Brickyard;

/// <summary>A building or the workshop is being loaded behind the loading screen.</summary>
public sealed class LoadingState() : GameState(GameStateType.GS_Loading)
{
    public override void Enter()
    {
        base.Enter();
        LoadingController.Instance.Enter();
        EventCenter.AddListener<int, bool>(EGameEvent.loading_Finish, OnLoadingFinish);
    }

    public override void Exit()
    {
        EventCenter.RemoveListener<int, bool>(EGameEvent.loading_Finish, OnLoadingFinish);
        LoadingController.Instance.Exit();
    }

    /// <summary>
    /// The cloth page matches neither branch, so its finish changes no state here.
    /// </summary>
    private void OnLoadingFinish(int atPage, bool buildingFinish)
    {
        if (atPage == LoadingController.WorkshopPage) SetStateTo(GameStateType.GS_ToolBuild);
        else if (atPage == LoadingController.BuildingPage) SetStateTo(buildingFinish ? GameStateType.GS_Review : GameStateType.GS_Home);
    }
}
