namespace Brickyard;

/// <summary>Fetches the brick files of a building and holds their texts for the rest of the run.</summary>
public static class ResourcesLoader
{
    /// <summary>The bake's table of each building's brick files.</summary>
    private const string FileListPath = "ConfigFile/Buildings/Files";

    private static readonly Dictionary<string, string> mDicFile = [];

    public static string StreamPath => Catalog.Folder + Path.DirectorySeparatorChar;

    public static string PersistentPath => World.DataFolder ?? "";

    /// <summary>Calls back once every file is held, perhaps at once. A building without files is logged and never calls back.</summary>
    public static void LoadBuildConfig(int buildId, Action action)
    {
        string[] files = BrickFilesOf(buildId);
        if (files.Length == 0) Log.Error($"{FileListPath} lists no brick files for building {buildId}.");

        int filesLeft = files.Length;
        foreach (string file in files)
        {
            Hold(file, () =>
            {
                if (--filesLeft == 0) action();
            });
        }
    }

    /// <summary>Their addresses.</summary>
    public static string[] BrickFilesOf(int buildId)
    {
        string building = $"Building{buildId}";
        string[] names = Utils.ReadJsonData<Dictionary<string, string[]>>(FileListPath).GetValueOrDefault(building, []);
        return [.. names.Select(name => $"{AdrResManager.Root}ConfigFile/Buildings/{building}/{name}.txt")];
    }

    /// <returns>The enciphered text of a file that <see cref="LoadBuildConfig"/> has fetched; else null.</returns>
    public static string? LoadFromAddressable(string key) => mDicFile.GetValueOrDefault(AdrResManager.Root + key);

    /// <summary>The host opens the catalog before the first scene, so there is nothing left to start.</summary>
    public static void InitAddressable() { }

    /// <summary>The bytes of a file in the content folder; null when there is none.</summary>
    public static byte[]? LoadAB(string abfullname) =>
        Address.IsSafe(abfullname) && File.Exists(StreamPath + abfullname) ? File.ReadAllBytes(StreamPath + abfullname) : null;

    private static void Hold(string address, Action held)
    {
        if (mDicFile.ContainsKey(address))
        {
            held();
            return;
        }
        AdrResManager.LoadAssetAsync<TextFile>(address, file =>
        {
            mDicFile[address] = file.Text;
            AdrResManager.Release(address);
            held();
        });
    }
}
