namespace Brickyard;

// TODO(side)
public class ToolBuildState() : GameState(GameStateType.GS_ToolBuild) { public override void Exit() { } }
