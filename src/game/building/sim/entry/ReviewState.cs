namespace Brickyard;

/// <summary>The player is looking at a finished building. Nothing is simulated.</summary>
public sealed class ReviewState() : GameState(GameStateType.GS_Review)
{
    public override void Enter()
    {
        base.Enter();
        ReviewController.Instance.Enter();
        EventCenter.AddListener(EGameEvent.home_ChangeBuilding, OnToLoading);
    }

    public override void Exit()
    {
        EventCenter.RemoveListener(EGameEvent.home_ChangeBuilding, OnToLoading);
        ReviewController.Instance.Exit();
    }
}
