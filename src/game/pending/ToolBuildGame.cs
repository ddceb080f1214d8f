namespace Brickyard;

// TODO(side)
public class ToolBuildGame { public ToolBuildGame(Dictionary<int, ToolData> tools, UserTool user) { } public void ToolBuildGameBgEnter(ToolData? tool) { } public void UpdateToolBuild(float dt) { } }
