using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brickyard.Lorvek;

/// <summary>The building game's utilities under the food game's name, with its own text lists, plain tables and times.</summary>
public abstract partial class Utils : Brickyard.Utils
{
    /// <summary>"{2,1,0}" as [2, 1, 0]. A missing text, "" and "{}" read as an empty list.</summary>
    /// <exception cref="FormatException">A piece is not a number.</exception>
    public static List<int> SplitStringToIntList(string? text) => SplitStringToTList<int>(text);

    public static int[] SplitStringToIntArray(string? text) => [.. SplitStringToIntList(text)];

    public static List<T> SplitStringToTList<T>(string? text)
    {
        string inner = (text ?? "").Replace("{", "", StringComparison.Ordinal).Replace("}", "", StringComparison.Ordinal);
        if (inner.Length == 0) return [];
        return [.. inner.Split(',').Select(piece => (T)Convert.ChangeType(piece, typeof(T), CultureInfo.InvariantCulture))];
    }

    public static string IntListToString(IEnumerable<int> list) => ListToString(list);

    public static string ListToString<T>(IEnumerable<T> list) =>
        "{" + string.Join(",", list.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture))) + "}";

    /// <summary>"{1,20};{2,30};" as 1 → 20, 2 → 30; the first empty piece ends the reading.</summary>
    public static Dictionary<T, Y> SplitStringToDic<T, Y>(string? text) where T : notnull
    {
        var pairs = new Dictionary<T, Y>();
        foreach (string piece in (text ?? "").Split(';'))
        {
            if (piece.Length == 0) break;
            string[] parts = piece.Replace("{", "", StringComparison.Ordinal).Replace("}", "", StringComparison.Ordinal).Split(',');
            pairs.Add((T)Convert.ChangeType(parts[0], typeof(T), CultureInfo.InvariantCulture),
                (Y)Convert.ChangeType(parts[1], typeof(Y), CultureInfo.InvariantCulture));
        }
        return pairs;
    }

    public static string DicListToString<T, Y>(Dictionary<T, Y> pairs) where T : notnull =>
        string.Concat(pairs.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{{{pair.Key},{pair.Value}}};")));

    /// <summary>This game's own: its tables are plain text, and a missing one is null with an error in the log, where the shared
    /// reader deciphers and throws.</summary>
    public static new T? ReadJsonData<T>(string path) where T : class
    {
        if (Assets.Load<TextFile>(path) is not { } file)
        {
            Log.Error("文件不存在：" + path);
            return null;
        }
        return ReadJsonText<T>(file.Text, path);
    }

    /// <summary>This game's own: the parsed tree of a plain table, or null for a missing one, where the shared one deciphers and
    /// throws.</summary>
    public static new JsonNode? ReadJsonData(string path) => Assets.Load<TextFile>(path) is { } file ? ReadJsonData(file) : null;

    /// <summary>This game's own: the parsed tree of a table read as it is, where the shared one deciphers it.</summary>
    public static new JsonNode? ReadJsonData(TextFile file) => JsonNode.Parse(file.Text);

    /// <summary>Null, with an error in the log, for a text that does not fit the type.</summary>
    public static T? ReadJsonText<T>(string text, string name) where T : class
    {
        try
        {
            return RecordJson.Read<T>(text);
        }
        catch (JsonException failure)
        {
            Log.Error($"\"{name}\" cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Empty for a missing or empty text.</summary>
    /// <exception cref="FormatException">A piece is not a whole number.</exception>
    public static List<int> SplitAndReturnInt(string? text, char separator) =>
        string.IsNullOrEmpty(text) ? [] : [.. text.Split(separator).Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];

    public static List<string> SplitAndReturnString(string? text, char separator) =>
        string.IsNullOrEmpty(text) ? [] : [.. text.Split(separator)];

    /// <summary>Whole seconds since 1970 UTC, the fraction dropped towards zero.</summary>
    public static long ToUnixTimestamp(DateTime time) => (long)(time.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime ToLocalDateTime(long unixSeconds) => DateTime.UnixEpoch.AddSeconds(unixSeconds).ToLocalTime();
}
