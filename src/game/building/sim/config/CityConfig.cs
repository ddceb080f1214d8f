namespace Brickyard;

/// <summary>Which buildings each world has. A flat index is a position in the list of all of them, world after world.</summary>
public sealed class CityConfig
{
    private UserData? user;

    public CityConfig(IEnumerable<WorldRow> worlds)
    {
        foreach (WorldRow world in worlds)
        {
            BuildingsID[BuildingsID.Count] = [.. world.info];
            TotalBuildingID.AddRange(world.info);
        }
    }

    public List<int> TotalBuildingID { get; } = [];

    public Dictionary<int, List<int>> BuildingsID { get; } = [];

    public void SetUser(UserData user) => this.user = user;

    public int IndexToBuildingId(int flatIndex) => TotalBuildingID[flatIndex];

    /// <returns>0 for a place that does not exist.</returns>
    public int IndexToBuildingId(int world, int index) => BuildingsID.GetValueOrDefault(world)?.ElementAtOrDefault(index) ?? 0;

    public int GetUserAtBuildingID() => TotalBuildingID[user!.AtBuilding];

    public int WorldTotalBuildingCount(int world) => BuildingsID.GetValueOrDefault(world)?.Count ?? 1;

    public bool IsLastWorld(int world) => world + 1 >= BuildingsID.Count;

    /// <summary>How many of the world's buildings lie behind a place; negative for a world that is still ahead. Ids must be
    /// consecutive.</summary>
    public int WorldFinsihBuildingCount(int world, int flatIndex) =>
        BuildingsID.TryGetValue(world, out List<int>? ids) ? Math.Min(
            ids.Count, IndexToBuildingId(flatIndex) + ids.Count - ids[^1] - 1) : 1;

    public int TotalVisualBuildingCount() => TotalBuildingID.Count;

    public bool IsNextBuildingAtWorld(int flatIndex) => flatIndex >= 0 && flatIndex < TotalBuildingID.Count;

    public int IndexToWorldID(int flatIndex) => BuildingsID.Keys.First(world => flatIndex < TotalBuildingCountBeforWorld(world + 1));

    public int TotalBuildingCountBeforWorld(int world) => BuildingsID.Where(entry => entry.Key < world).Sum(entry => entry.Value.Count);

    public int BuildingIDToIndex(int id) => id - TotalBuildingID[0];

    /// <summary>One world of the city file.</summary>
    public sealed class WorldRow
    {
        public int[] info = [];
    }
}
