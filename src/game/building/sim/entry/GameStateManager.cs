/*
 * Keeps one instance of each state for the whole run and forwards frame and fixed updates to the
 * current one. A state asks for a move by returning its target from Update, and outside code can
 * call ChangeGameStateTo directly. Until the first change there is no current state and updates do
 * nothing.
 */
namespace Brickyard;

/// <summary>Holds the building game's states and switches between them.</summary>
public sealed class GameStateManager : Singleton<GameStateManager>
{
    private readonly Dictionary<GameStateType, IGameState> gameStates =
        new IGameState[] { new HomeState(), new LoadingState(), new ReviewState(), new ToolBuildState() }
            .ToDictionary(state => state.GetStateType());

    private IGameState? currentState;

    public IGameState? GetCurState() => currentState;

    /// <summary>
    /// Call only after a state has been entered.
    /// </summary>
    public GameStateType GetCurStateType() => currentState!.GetStateType();

    public IGameState? getState(GameStateType type) => gameStates.GetValueOrDefault(type);

    public void EnterDefaultState() => ChangeGameStateTo(GameStateType.GS_Loading);

    public void ChangeGameStateTo(GameStateType stateType)
    {
        // An unregistered type or the current state is ignored, so a state cannot be restarted
        // this way.
        if (getState(stateType) is not { } next || next == currentState) return;
        currentState?.Exit();
        currentState = next;
        next.Enter();
    }

    public void MUpdate(float fDeltaTime)
    {
        // GS_Continue is the lowest value, so anything above it names a target; a missing state
        // gives null, which does not match.
        if (currentState?.Update(fDeltaTime) is > GameStateType.GS_Continue and var next) ChangeGameStateTo(next);
    }

    public void MFixedUpdate(float fixedDeltaTime) => currentState?.FixedUpdate(fixedDeltaTime);
}
