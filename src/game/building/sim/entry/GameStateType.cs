namespace Brickyard;

/// <summary>The states of the building game. A state answers <see cref="GS_Continue"/> to stay.</summary>
public enum GameStateType { GS_Continue, GS_Home, GS_ToolBuild, GS_Loading, GS_Review }
