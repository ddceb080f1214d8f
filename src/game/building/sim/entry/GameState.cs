namespace Brickyard;

/// <summary>What the four states share: an event only notes where to go, and the move happens at the next update.</summary>
public abstract class GameState(GameStateType type) : IGameState
{
    private GameStateType m_StateTo;

    public GameStateType GetStateType() => type;

    public void SetStateTo(GameStateType gsType) => m_StateTo = gsType;

    public virtual void Enter() => m_StateTo = GameStateType.GS_Continue;

    public virtual GameStateType Update(float fDeltaTime) => m_StateTo;

    public virtual void FixedUpdate(float fixedDeltaTime) { }

    public abstract void Exit();

    protected void OnToLoading() => m_StateTo = GameStateType.GS_Loading;
}
