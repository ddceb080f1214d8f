namespace Brickyard;

// Moving the player. Each move answers whether it was allowed.
public sealed partial class MapCtr
{
    public bool CheckCanSwitchBuilding(int flatIndex) => BuildingDatas.GetValueOrDefault(GetRealBuildingID(flatIndex)) is { Lock: false };

    public bool CheckCanSwitchBuildingMul(int offset) => CheckCanSwitchBuilding(User.AtBuilding + offset);

    public bool CheckCanSwithWorld(int world) => MapBuildings.ContainsKey(world) && WorldsConfig[world].Opened == 1
        && !Worlds[world].IsLock;

    public bool SwitchUserBuilding(int flatIndex)
    {
        if (!CheckCanSwitchBuilding(flatIndex)) return false;
        SwitchUserBuildingNoSaft(flatIndex);
        return true;
    }

    public bool SwitchUserBuildingMul(int offset) => SwitchUserBuilding(User.AtBuilding + offset);

    /// <summary>To a position in the list of the player's own world.</summary>
    public bool SwithUserBuildingMapindex(int i) => SwitchUserBuilding(GetUserIndex(MapBuildings[User.AtWorld][i]));

    /// <summary>Also to a locked building: for the developer page.</summary>
    public void SwitchUserBuildingNoSaft(int flatIndex) => ChangeBuilding(GetWorldId(flatIndex), flatIndex);

    public bool SwitchWorld(int world)
    {
        if (!CheckCanSwithWorld(world)) return false;
        List<int> ids = MapBuildings[world];
        ChangeBuilding(world, GetUserIndex(ids.FirstOrDefault(IsUnderConstruction, ids[^1])));
        return true;
    }

    /// <summary>Leaves a review for the building under construction, or for the city's last when all are finished.</summary>
    public void SwitchBuilding()
    {
        // The building last entered may have been finished since; going there would only open another review.
        IEnumerable<int> candidates = [BuildBuilding, .. MapBuildings[User.AtWorld], .. TotalBuildingID];
        SwitchUserBuilding(GetUserIndex(candidates.FirstOrDefault(IsUnderConstruction, TotalBuildingID[^1])));
    }

    public void ChangeBuilding(int world, int flatIndex)
    {
        User.ChangeBuilding(flatIndex);
        User.ChangeWorld(world);
        OnBuildingChange?.Invoke();
    }

    private bool IsUnderConstruction(int id) => BuildingDatas.GetValueOrDefault(id) is { Lock: false, BuildingFinish: false };

    // A run that ended on a finished building goes on at the next unfinished one.
    private void PlacePlayer()
    {
        // A building's record that had to start fresh is locked, although the one before it is finished.
        foreach (var (before, id) in TotalBuildingID.Zip(TotalBuildingID.Skip(1)))
            if (BuildingDatas[before].BuildingFinish && BuildingDatas[id].Lock) BuildingDatas[id].UnlockBuilding();

        int place = TotalBuildingID.FindIndex(User.AtBuilding, IsUnderConstruction);
        if (place < 0) place = User.AtBuilding;
        if (place != User.AtBuilding || GetWorldId(place) != User.AtWorld) ChangeBuilding(GetWorldId(place), place);
    }
}
