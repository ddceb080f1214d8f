namespace Brickyard.Lorvek;

/// <summary>The food game's two loads, over the shared loader.</summary>
public static class ResManager
{
    /// <summary>Replaces the scene. The shared loader keeps one callback: a later request takes over that of an earlier one.</summary>
    public static void LoadAsyncScene(string address, Action<SceneLoad>? loaded) => AdrResManager.LoadAsyncScene(address, loaded);

    /// <summary>A cached asset is handed over at once; one that cannot be loaded never calls back.</summary>
    public static void LoadAssetAsync(string address, Action<object> loaded)
    {
        if (!IsInsideRoot(address))
        {
            Log.Error($"Refused the address \"{address}\": it leaves the game's folders");
            return;
        }
        AdrResManager.LoadAssetAsync(address, loaded);
    }

    /// <summary>Table texts become addresses, so a name from a table must not climb out of the game's folders.</summary>
    public static bool IsInsideRoot(string address) =>
        (address.StartsWith(Config.ResHeadPath, StringComparison.Ordinal) || address.StartsWith(
            Config.UIResHeadPath, StringComparison.Ordinal))
        && !address.Contains("..", StringComparison.Ordinal) && !address.Contains('\\');
}
