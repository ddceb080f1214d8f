namespace Brickyard;

/// <summary>One state of the building game.</summary>
public interface IGameState
{
    GameStateType GetStateType();

    void SetStateTo(GameStateType gsType);

    void Enter();

    /// <returns>The state to move to.</returns>
    GameStateType Update(float fDeltaTime);

    void FixedUpdate(float fixedDeltaTime);

    void Exit();
}
