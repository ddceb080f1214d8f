/*
 * Connects HomeController to the state machine, passing on entry, updates and exit. Either request
 * to leave is noted by the base class, and the next Update returns it as a move to loading.
 */
namespace Brickyard;

/// <summary>The player is at the building under construction.</summary>
public sealed class HomeState() : GameState(GameStateType.GS_Home)
{
    public override void Enter()
    {
        // The same instance is entered again on each visit and still holds GS_Loading from the
        // last departure; without this reset its first update would leave at once.
        base.Enter();
        HomeController.Instance.Enter();
        EventCenter.AddListener(EGameEvent.home_ChangeBuilding, OnToLoading);
        EventCenter.AddListener(EGameEvent.home_OpenToolBuild, OnToLoading);
    }

    public override GameStateType Update(float fDeltaTime)
    {
        HomeController.Instance.OnUpdate(fDeltaTime);
        return base.Update(fDeltaTime);
    }

    public override void FixedUpdate(float fixedDeltaTime) => HomeController.Instance.OnFixedUpdate(fixedDeltaTime);

    public override void Exit()
    {
        EventCenter.RemoveListener(EGameEvent.home_ChangeBuilding, OnToLoading);
        EventCenter.RemoveListener(EGameEvent.home_OpenToolBuild, OnToLoading);
        HomeController.Instance.Exit();
    }
}
