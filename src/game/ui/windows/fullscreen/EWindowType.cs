namespace Brickyard;

/// <summary>The full-screen windows of the building game. There is no game-play window.</summary>
public enum EWindowType { EWT_HomeWindow, EWT_LoadingWindow, EWT_GamePlayWindow, EWT_ReviewWindow, EWT_ToolBuildWindow }
