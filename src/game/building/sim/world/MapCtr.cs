namespace Brickyard;

/// <summary>The player's way through the worlds and their buildings, and the gold of the finished ones.</summary>
/// <remarks>A flat index is a position in <see cref="TotalBuildingID"/>; an id is a row of the building table.</remarks>
public sealed partial class MapCtr
{
    public const int GoldPeriodSeconds = 600;

    private const int NoBuilding = -1;

    private float updatetimer;

    public MapCtr(
        Dictionary<int, List<int>> mapBuildings, List<WorldConfig> worldsConfig, Dictionary<int, BuildingConfigData> buildingsConfig,
        List<WorldData> worlds, Dictionary<int, BuildingData> buildingDatas, UserData user)
    {
        (MapBuildings, WorldsConfig, Worlds, User) = (mapBuildings, worldsConfig, worlds, user);
        TotalBuildingID = [.. mapBuildings.Values.SelectMany(ids => ids)];
        BuildingsConfig = TotalBuildingID.ToDictionary(id => id, id => buildingsConfig[id]);
        BuildingDatas = TotalBuildingID.ToDictionary(id => id, id => buildingDatas[id]);
        PlacePlayer();
    }

    public List<WorldData> Worlds { get; }

    public List<WorldConfig> WorldsConfig { get; }

    /// <summary>The building ids of each world.</summary>
    public Dictionary<int, List<int>> MapBuildings { get; }

    public List<int> TotalBuildingID { get; }

    /// <summary>By id.</summary>
    public Dictionary<int, BuildingData> BuildingDatas { get; }

    /// <summary>By id.</summary>
    public Dictionary<int, BuildingConfigData> BuildingsConfig { get; }

    public UserData User { get; }

    /// <summary>The id of the unfinished building that the player last entered, or -1.</summary>
    public int BuildBuilding { get; set; } = NoBuilding;

    /// <summary>Runs after every move of the player.</summary>
    public Action? OnBuildingChange { get; set; }

    /// <summary>The world that the building list shows.</summary>
    public int openWID { get; set; }

    /// <returns>-1 outside the city.</returns>
    public int GetRealBuildingID(int flatIndex) => flatIndex >= 0 && flatIndex < TotalBuildingID.Count ? TotalBuildingID[
        flatIndex] : NoBuilding;

    public int GetUserAtRealBuildingID() => GetRealBuildingID(User.AtBuilding);

    /// <returns>The flat index; 0 for an unknown id.</returns>
    public int GetUserIndex(int id) => Math.Max(0, TotalBuildingID.IndexOf(id));

    /// <returns>-1 outside the city.</returns>
    public int GetWorldId(int flatIndex) =>
        MapBuildings.Keys.FirstOrDefault(world => MapBuildings[world].Contains(GetRealBuildingID(flatIndex)), -1);

    public BuildingData GetUserAtBuildingData() => BuildingDatas[GetUserAtRealBuildingID()];

    public BuildingConfigData GetUserAtBConfigData() => BuildingsConfig[GetUserAtRealBuildingID()];

    public BuildingData GetBDataAtWIndex(int i) => BuildingDatas[MapBuildings[openWID][i]];

    public BuildingConfigData GetBConfigAtWIndex(int i) => BuildingsConfig[MapBuildings[openWID][i]];

    public void SetCurUseratBuildingBrickCount(int count) => GetUserAtBuildingData().SetTotalBrickCount(count);

    public void EnterBuild(int id) => BuildBuilding = id;

    public void OpenBuildingSeletWidget(int world)
    {
        openWID = world;
        EventCenter.Broadcast(EGameEvent.home_OpenSelectBuilding);
    }

    /// <summary>Unlocks what follows the player's building. The player stays where they are.</summary>
    public void FinishBuilding()
    {
        BuildingDatas.GetValueOrDefault(GetRealBuildingID(User.AtBuilding + 1))?.UnlockBuilding();

        int next = User.AtWorld + 1;
        bool endsWorld = MapBuildings[User.AtWorld][^1] == GetUserAtRealBuildingID();
        if (!endsWorld || next >= WorldsConfig.Count || !Worlds[next].IsLock || WorldsConfig[next].Opened != 1) return;
        Worlds[next].Unlock();
        BuildingDatas[MapBuildings[next][0]].UnlockBuilding();
        GameData.Instance.NewHand.NewWorldUnlock();
    }

    /// <summary>Once a second, sees which finished buildings have their gold ready.</summary>
    public void Update(float delta)
    {
        updatetimer += delta;
        if (updatetimer <= 1) return;
        updatetimer = 0;
        foreach (BuildingData building in BuildingDatas.Values)
        {
            if (building is { BuildingFinish: true, GoldCreated: false } && building.CheckGoldReward(GoldPeriodSeconds))
                UMManager.Instance.CallUm("Success_ProduceGold");
        }
    }

    /// <summary>Seconds until the building's gold is ready; negative once it is.</summary>
    public int GetGoldTime(int id) => GoldPeriodSeconds + Utils.GetTimeSpan(BuildingDatas[id].startGoldTime);

    /// <summary>Pays the building's gold and starts its next period. The caller checks that the gold is ready.</summary>
    public BigNumber GetBuildingGlod(int flatIndex)
    {
        int id = GetRealBuildingID(flatIndex);
        BigNumber gold = ConfigModel.GetPlayerLevelUpGold(User);
        gold.Multiple((float)BuildingsConfig[id].GoldRewardFloat);
        User.AddGold(gold);
        BuildingDatas[id].GetGlodReward();
        UMManager.Instance.CallUm("Success_CollectGold");
        return gold;
    }
}
