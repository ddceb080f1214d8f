/*
 * Runs a workshop visit by passing the state's calls on to ToolBuildController, and listens for
 * toolBuild_Finish to start leaving.
 */
namespace Brickyard;

/// <summary>The player is in the workshop.</summary>
public sealed class ToolBuildState() : GameState(GameStateType.GS_ToolBuild)
{
    public override void Enter()
    {
        base.Enter();
        ToolBuildController.Instance.Enter();
        EventCenter.AddListener(EGameEvent.toolBuild_Finish, OnToLoading);
    }

    public override GameStateType Update(float fDeltaTime)
    {
        ToolBuildController.Instance.OnUpdate(fDeltaTime);
        return base.Update(fDeltaTime);
    }

    public override void FixedUpdate(float fixedDeltaTime) => ToolBuildController.Instance.OnFixedUpdate(fixedDeltaTime);

    public override void Exit()
    {
        EventCenter.RemoveListener(EGameEvent.toolBuild_Finish, OnToLoading);
        // Comes last because it clears the references that OnUpdate needs, so no update may follow
        // until the next Enter.
        ToolBuildController.Instance.Exit();
    }
}
