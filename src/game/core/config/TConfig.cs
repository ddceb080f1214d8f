using System.Text.Json;

namespace Brickyard;

/// <summary>A table of the small games: its rows in file order, found by id, by position or by text.</summary>
public class TConfig<T> where T : IConfig
{
    protected Dictionary<int, int>? dict;
    protected Dictionary<string, int>? dict2;

    private T[] configDataAdapter = [];

    private static string Address => $"{AdrResManager.Root}Config/{typeof(T).Name}.json";

    /// <summary>Language tables get no id map. Of two rows with one id the first wins.</summary>
    public void InitMap(T[] rows)
    {
        configDataAdapter = rows;
        if (typeof(T).Name.Contains("Language")) return;
        dict ??= [];
        foreach ((int index, T row) in rows.Index())
        {
            if (!dict.TryAdd(row.id, index)) Log.Error($"{Address} has the id {row.id} twice.");
        }
    }

    public T? GetById(int id, bool showTip = true)
    {
        if (dict is null) return null;
        if (dict.TryGetValue(id, out int index)) return configDataAdapter[index];
        if (showTip) TLogger.Error($"{typeof(T).Name} 不存在当前 id:{id}");
        return null;
    }

    public T? GetById(string text) => dict2 is not null && dict2.TryGetValue(text, out int index) ? configDataAdapter[index] : null;

    public T GetByIndex(int index) => configDataAdapter[index];

    /// <summary>The first row with a given text wins.</summary>
    public void MapByString(string text, int index) => (dict2 ??= []).TryAdd(text, index);

    /// <summary>A file that cannot be read is logged, and the callback does not run.</summary>
    protected static void Load<TReader>(Func<TReader, T[]> rows, Action<TReader> callback) where TReader : TConfig<T> =>
        AdrResManager.LoadAssetAsync(Address, asset =>
        {
            AdrResManager.Release(Address);
            if (Read<TReader>(asset) is not { } reader) return;
            reader.InitMap(rows(reader));
            callback(reader);
        });

    private static TReader? Read<TReader>(object asset) where TReader : class
    {
        try
        {
            return RecordJson.Read<TReader>((asset as TextFile)?.Text ?? "null") ?? throw new JsonException("It holds no table.");
        }
        catch (JsonException error)
        {
            Log.Error($"{Address} cannot be read: {error.Message}");
            return null;
        }
    }
}
