namespace Brickyard;

/// <summary>
/// Keeps what a repair video was worth once its building is finished. A finished building offers its repairs nowhere: its screw
/// point stops, its ornament button goes with the top bar, and loading it again ends in the review. So a repair that a video
/// unlocked and that was not made by then, because the finish ended its puzzle or because it was put off, hands its unlock on to the
/// next repair still locked, at the buildings that follow, and the player is told which one that is.
/// </summary>
public static class PaidRepairs
{
    /// <summary>Names the repair that opens without a video, at the next building or at one after it.</summary>
    public const string CarriedKey = "screw.carried", CarriedLaterKey = "screw.carriedLater";

    /// <summary>Unlocks as many later repairs as the current, finished building leaves paid for and undone, and tells the player.</summary>
    /// <returns>The repairs that now open without a video.</returns>
    public static List<OrnamentData> CarryOn()
    {
        HomeController home = HomeController.Instance;
        List<OrnamentConfigData> rows = home.BdOrnamentConfigData ?? [];
        int owed = (home.BdOrnamentData ?? []).Count(record =>
            record is { Unlock: true, Active: false, Popup: true } && rows.ElementAtOrDefault(record.Index) is { IsFree: false }
            && !home.IsBuildingFirst(record));

        MapCtr map = GameData.Instance.MapCtr;
        List<OrnamentData> carried = [];
        for (int flat = map.User.AtBuilding + 1; carried.Count < owed && flat < map.TotalBuildingID.Count; flat++)
        {
            int id = map.GetRealBuildingID(flat);
            List<OrnamentConfigData> later = ConfigModel.GetOrnamentConfigDatas(id);
            foreach (OrnamentData record in GameData.Instance.OrnamentData(id))
            {
                if (carried.Count == owed) break;
                if (record.Unlock || later.ElementAtOrDefault(record.Index) is not { IsFree: false } row) continue;
                record.UnlockObj();
                carried.Add(record);
                string key = flat == map.User.AtBuilding + 1 ? CarriedKey : CarriedLaterKey;
                MsgWindow.ShowKey(key, InSentence(Localization.Instance.GetValue(row.Type)));
            }
        }

        if (carried.Count > 0) TLogger.Log($"A paid repair goes on to {string.Join(", ", carried.Select(record => record.Key))}.");
        return carried;
    }

    /// <summary>The names of the things begin with a capital, as titles; inside the line they do not.</summary>
    private static string InSentence(string name) => name.Length == 0 ? name : char.ToLowerInvariant(name[0]) + name[1..];
}
