/*
 * Reads the tool table from JSON in Init; before that the list is empty and lookups by position
 * fail.
 */
namespace Brickyard;

/// <summary>Holds the tool table.</summary>
public static class ToolConfigModel
{
    private static List<ToolConfigData> rows = [];

    public static void Init() => rows = Utils.ReadJsonData<List<ToolConfigData>>("ConfigFile/GameConfig/Tool/ToolConfig");

    public static List<ToolConfigData> GetToolsConfigData() => rows;
}
