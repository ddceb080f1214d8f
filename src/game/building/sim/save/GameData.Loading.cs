/*
 * Fills GameData from the store and then builds the controllers on those records. The player
 * record comes first, since the city configuration takes it and the canteen measures the absence
 * from its logout time. The controllers come last because they are handed the loaded records, not
 * copies made here. Except for the optional task, a record that is not found is created and
 * inserted.
 */
namespace Brickyard;

// Reading the records, and making those that are missing or unreadable.
public sealed partial class GameData
{
    public override void InitSingleton()
    {
        CityConfig city = ConfigModel.UserCityConfig;
        UserGameSetting = LoadOrCreate(0, () => new GameSetting());
        MainUserData = LoadOrCreate(ConfigModel.USER_DEFAULT_ID, NewPlayer);
        // Must precede InitCityConfig and MapCtr, which are handed this record and would otherwise
        // see stored indexes that are out of range.
        MainUserData.Repair(city.TotalBuildingID.Count);
        TellOfNewerSaves(MainUserData.LogVersion);
        ConfigModel.InitCityConfig(MainUserData);

        int firstBuilding = city.IndexToBuildingId(0);
        // A world's id is its row position, and a newly created world is locked unless that is 0.
        WorldsData = [.. ConfigModel.WorldConfig.Select((_, id) => LoadOrCreate(id, () => new WorldData(id, isLock: id != 0)))];
        BuildingsData =
            [.. ConfigModel.BuildingsConfig.Select(row => LoadOrCreate(row.ID, () => new BuildingData(row.ID, row.ID != firstBuilding)))];
        LoadWorkshop();
        // A missing task is not created, so the list may stay empty.
        if (Load<TaskData>(0) is { } task) TaskDatas.Add(task);
        LoadCanteen();
        NewHand = LoadOrCreate(0, () => new NewHandData(0));
        TrackerData = LoadOrCreate(0, () => new TrackData());
        ShopItemDatas = [.. ConfigModel.ShopItemConfigs.Select(row => LoadOrCreate(row.ID, () => new ShopItemData(row.ID)))];
        Buff = LoadOrCreate("0", () => new BuffData("0"));

        ToolGame = new ToolBuildGame(UserToolsData, UserToolData);
        TemWkGame = new TemWorkerGame(UserTemWkData);
        MapCtr = new MapCtr(
            ConfigModel.BuildingsID, ConfigModel.WorldConfig, ConfigModel.BuildingsConfig.ToDictionary(row => row.ID),
            WorldsData, BuildingsData.ToDictionary(building => building.BuildingID), MainUserData);
        IAPCtr = new IAPCtr(ConfigModel.ShopItemConfigs, ShopItemDatas, Buff, MainUserData);
    }

    /// <summary>The stored record with that key value, or a new one that is stored at once.</summary>
    public static T LoadOrCreate<T>(object id, Func<T> create) where T : class
    {
        if (Load<T>(id) is { } stored) return stored;
        T record = create();
        PlayerprefsDataService.InsertData(record);
        return record;
    }

    // The player record keeps the version that began the saves. A later one may have stored what this one drops at its next write.
    private static void TellOfNewerSaves(string? begunBy)
    {
        string running = Settings.Current.AppVersion;
        // Versions compare part by part as numbers, so 1.10 is newer than 1.9. If either text
        // cannot be parsed, no warning is given.
        if (Version.TryParse(begunBy, out Version? made) && Version.TryParse(running, out Version? mine) && made > mine)
            Log.Warning(
                $"The saves were begun by version {begunBy} of the game, which is newer than this one ({running}); what this one does " +
                $"not know of them is not kept.");
    }

    /// <summary>
    /// The key joins type name and id: world 2 is "WorldData2", the first ornament of building 3 is
    /// "OrnamentData3_0".
    /// </summary>
    private static T? Load<T>(object id) where T : class => PlayerprefsDataService.GetData<T>($"{typeof(T).Name}{id}");

    /// <summary>
    /// Runs only when no player record is found. Its flags also turn off the splash ad and make
    /// LoadingWindow report the first loading.
    /// </summary>
    private static UserData NewPlayer()
    {
        (RuntimeConfig.ShowSplashAd, RuntimeConfig.FirstLoading) = (false, true);
        return new UserData(Utils.GetSystemTime(), Settings.Current.AppVersion, Utils.GetSystemDay());
    }

    // Free ornaments are unlocked from the start, and so is the first other one.
    private static List<OrnamentData> LoadOrnaments(int buildId)
    {
        // The flag is passed on before it is updated, so the order of rows matters. When none is
        // stored yet, the rows free, other, other receive true, true, false.
        bool firstFree = true;
        return [.. ConfigModel.GetOrnamentConfigDatas(buildId).Select((row, index) => LoadOrCreate($"{buildId}_{index}", () =>
        {
            var ornament = new OrnamentData(buildId, index, row.UnlockType, firstFree);
            firstFree &= row.UnlockType == OrnamentConfigData.Free;
            return ornament;
        }))];
    }

    private void LoadWorkshop()
    {
        UserToolsData = ToolConfigModel.GetToolsConfigData()
            .ToDictionary(row => row.ID, row => LoadOrCreate(row.ID, () => new ToolData(row.ID)));
        UserToolData = LoadOrCreate(0, () => new UserTool());
        // A stored tool id that the table no longer has would fail as a dictionary key, so the
        // choice falls back to tool 0.
        if (!UserToolsData.ContainsKey(UserToolData.BuildingToolId)) UserToolData.ChangeBuildingTool(0);
    }

    private void LoadCanteen()
    {
        TemWkData? stored = Load<TemWkData>(0);
        // Only a canteen that was already stored gets seats filled for the absence; a new one
        // starts without it. The minus turns the span to a past logout into positive seconds.
        stored?.FillSeatsAfter(secondsAway: -Utils.GetTimeSpan(MainUserData.LogOutTime));
        UserTemWkData = stored ?? LoadOrCreate(0, () => new TemWkData(Utils.GetSystemDay()));
    }
}
