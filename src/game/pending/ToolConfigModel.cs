namespace Brickyard;

// TODO(side)
public static class ToolConfigModel { public static List<(int ID, int Unused)> GetToolsConfigData() => [(0, 0)]; public static void Init() { } }
