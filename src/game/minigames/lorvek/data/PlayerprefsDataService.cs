namespace Brickyard.Lorvek;

/// <summary>The food game's record store: the shared one, which writes at once.</summary>
public static class PlayerprefsDataService
{
    public static bool IsDataExit(string key) => Brickyard.PlayerprefsDataService.IsDataExit(key);

    /// <returns>Null for an absent or unreadable text; an unreadable one is set aside by the store.</returns>
    public static T? GetData<T>(string key) where T : class => Brickyard.PlayerprefsDataService.GetData<T>(key);

    public static void InsertData<T>(T record) where T : class => Brickyard.PlayerprefsDataService.InsertData(record);

    public static void UpdateData<T>(T record) where T : class => Brickyard.PlayerprefsDataService.UpdateData(record);
}
