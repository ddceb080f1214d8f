/*
 * Keeps three tables in memory and answers lookups by level id, by language key, or for the first
 * player row. The built-in tables are read on the spot, while a fetch from the streaming folder
 * runs as two routines whose rows arrive later. Both ways of loading levels go through one step
 * that parses each row's lists before storing it. Lookups give null for what is not held, so
 * callers must load first and handle a miss.
 */
using System.Collections;
using System.Text;

namespace Brickyard.Lorvek;

/// <summary>Reads the player, level and language tables, and answers lookups in them.</summary>
public sealed class ResDataManager : Component
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    public static ResDataManager? instance { get; private set; }

    /// <summary>Reads the player and level tables from the streaming folder in place of the built-in resources.</summary>
    public bool NeedReadFromStreamingAssets { get; set; }

    /// <summary>The level table is in, or its read has failed.</summary>
    public bool IsGuankaLoad { get; private set; }

    /// <summary>The app's folder of tables fetched at run time, as an address; empty, so such a fetch fails at once.</summary>
    public static string StreamingFolder { get; set; } = "";

    /// <summary>
    /// Replaced whole by each load, whereas the two dictionaries below only gain rows and keep
    /// those they already hold.
    /// </summary>
    private List<PlayerInfo> playerInfos = [];
    private readonly Dictionary<string, LanguageInfo> ls = [];
    private readonly Dictionary<int, GuankaInfo> guankaDic = [];

    public static ResDataManager? GetInstance() => instance;

    protected override void OnCreated() => instance = this;

    public void LoadLanguageData(Language language)
    {
        // Any other language loads nothing and leaves the rows already held.
        string? path = language switch { Language.English => "Json/en", Language.Chinese => "Json/zh", _ => null };
        if (path == null) return;
        foreach (LanguageInfo row in Utils.ReadJsonData<List<LanguageInfo>>(path) ?? [])
            if (!ls.TryAdd(row.Key, row)) Log.Warning($"{path} has the key \"{row.Key}\" twice; the first stands");
    }

    public void LoadPlayerData() => playerInfos = Utils.ReadJsonData<List<PlayerInfo>>("Json/player") ?? [];

    public void LoadGunakaData()
    {
        AddLevels(Utils.ReadJsonData<List<GuankaInfo>>("Json/guanka"));
        IsGuankaLoad = true;
    }

    public void LoadJson(string name)
    {
        // The two fetches do not wait for each other; IsGuankaLoad follows the level one only, so
        // player rows may still be missing when it turns true.
        StartRoutine(FetchLevels());
        StartRoutine(FetchPlayers(name));
    }

    public static string GetJsonAsset(string name) => StreamingFolder + "/" + name + ".json";

    public PlayerInfo? GetPlayerInfo() => playerInfos.Count > 0 ? playerInfos[0] : null;

    public GuankaInfo? GetGuankaInfo(int id)
    {
        if (guankaDic.TryGetValue(id, out GuankaInfo? row)) return row;
        Log.Error("Can't find guanka info by id=>" + id);
        return null;
    }

    public LanguageInfo? GetLanguageInfo(string key) => ls.GetValueOrDefault(key);

    private void AddLevels(List<GuankaInfo>? rows)
    {
        foreach (GuankaInfo row in rows ?? [])
        {
            // Parsing comes first because it fills the lists that a stored row is used for. A row
            // with types "1,2,3" but gaps "0,150" fails on 3 against 2 pieces and is not stored,
            // so GetGuankaInfo returns null for its id.
            if (!row.ParseLists()) Log.Warning($"Level {row.ID} has lists that do not fit together; it gets a random line");
            else if (!guankaDic.TryAdd(row.ID, row)) Log.Warning($"Level {row.ID} is in the table twice; the first stands");
        }
    }

    private IEnumerator FetchLevels()
    {
        IsGuankaLoad = false;
        HttpTransfer reply = Http.Get(GetJsonAsset("guanka"));
        yield return reply.Finished;
        if (reply.Error == null) AddLevels(Utils.ReadJsonText<List<GuankaInfo>>(Decode(reply.Bytes), "guanka"));
        else Log.Error(reply.Error);
        IsGuankaLoad = true;
    }

    private IEnumerator FetchPlayers(string name)
    {
        HttpTransfer reply = Http.Get(GetJsonAsset(name));
        yield return reply.Finished;
        // An unreadable reply leaves the list empty, while a failed fetch keeps the earlier rows.
        if (reply.Error == null) playerInfos = Utils.ReadJsonText<List<PlayerInfo>>(Decode(reply.Bytes), name) ?? [];
        else Log.Error(reply.Error);
    }

    /// <summary>Skips a byte-order mark only when there is one.</summary>
    private static string Decode(byte[] bytes) =>
        bytes.AsSpan().StartsWith(ByteOrderMark) ? Encoding.UTF8.GetString(bytes, 3, bytes.Length - 3) : Encoding.UTF8.GetString(bytes);
}
