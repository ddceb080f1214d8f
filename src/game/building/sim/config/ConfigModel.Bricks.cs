/*
 * Keeps the decoded bricks of one building at a time, by group. ReadBuildingBrickData chooses the
 * building and must come first; a group's file is then decoded when it is first asked for and kept
 * until FinishCombineGroup drops it. The brick counts are separate: Init loads them for use with
 * any building.
 */
namespace Brickyard;

// The brick files of the building that is being set up. A group's name is its file's name.
public static partial class ConfigModel
{
    /// <summary>
    /// Names the table of counts as it stands, and a building's folder once an id is added.
    /// </summary>
    private const string BrickFolder = "ConfigFile/Buildings/Building";

    private static readonly Dictionary<string, BrickData[]> Build_BuildBricksData = [];
    private static Dictionary<string, int> m_buildingsBrickCount = [];
    private static string KEY = "";
    private static string BUILD_BUILDING = "";

    public static void ReadBuildingBrickData(int id)
    {
        // The cache is keyed by group name alone, so a group left here would be served for the
        // next building too.
        Build_BuildBricksData.Clear();
        (BUILD_BUILDING, KEY) = ($"building{id}", $"{BrickFolder}{id}");
        MatRes.InitBuildingRes(BUILD_BUILDING);
    }

    /// <exception cref="InvalidDataException">The group's file is not loaded or holds no list of bricks.</exception>
    public static void CheckBuildTxt(string group)
    {
        if (Build_BuildBricksData.ContainsKey(group)) return;
        string file = $"{KEY}/{group}.txt";
        Build_BuildBricksData[group] = Utils.ReadEnciphered<BrickData[]>(ResourcesLoader.LoadFromAddressable(file), file);
    }

    public static int GetCombineGroupBrickCount(string layerGroup, string group) => GetCombineGroupBricks(group).Length;

    public static BrickData GetBrickData(string layerGroup, string group, int index) => GetCombineGroupBricks(group)[index];

    /// <summary>
    /// Returns the cached array itself, so a change to it is seen by later callers.
    /// </summary>
    public static BrickData[] GetCombineGroupBricks(string group)
    {
        CheckBuildTxt(group);
        return Build_BuildBricksData[group];
    }

    public static void FinishCombineGroup(string group) => Build_BuildBricksData.Remove(group);

    /// <summary>
    /// Gives 0 for a building that the table lacks.
    /// </summary>
    public static int GetBuildingBrickCount(int id) => m_buildingsBrickCount.GetValueOrDefault($"Building{id}");

    private static void ReadBrickCounts() => m_buildingsBrickCount = Utils.ReadJsonData<Dictionary<string, int>>(BrickFolder);
}
