namespace Brickyard.Engine;

/// <summary>Saved texts and integers by key. Reads come from memory; all writes of a frame reach the disk together or not at all.</summary>
public static class Store
{
    public const string SpareSuffix = ".unreadable";

    private const float RetrySeconds = 5;

    private static readonly HashSet<string> Changed = [];
    private static Dictionary<string, object> values = [];
    private static SaveFile? file;
    private static float? retryTime;

    /// <summary>Something that the player should be told about the saves, in one sentence.</summary>
    public static event Action<string>? Trouble;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The value whatever its type, or null.</summary>
    public static object? Peek(string key) => values.GetValueOrDefault(key);

    /// <summary>A key that is absent, or holds no text, reads as the fallback.</summary>
    public static string GetText(string key, string fallback = "") => Peek(key) as string ?? fallback;

    /// <summary>A key that is absent, or holds no 32-bit integer, reads as the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) => Peek(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static void SetText(string key, string text) => Set(key, text);

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void Delete(string key)
    {
        if (values.Remove(key)) Changed.Add(key);
    }

    public static void DeleteAll()
    {
        Changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Moves a record that cannot be read to a spare key, so that it starts fresh without being lost.</summary>
    public static void SetAside(string key)
    {
        if (Peek(key) is not { } value) return;
        Set(key + SpareSuffix, value);
        Delete(key);
        Log.Warning($"The saved record \"{key}\" cannot be read and starts fresh; its text is kept under \"{key}{SpareSuffix}\".");
    }

    /// <summary>Without a folder the store lives in memory alone.</summary>
    /// <exception cref="StoreInUseException">Another copy of the game has the folder.</exception>
    internal static void Open(string? folder)
    {
        Close();
        Changed.Clear();
        retryTime = null;
        file = folder == null ? null : new SaveFile(folder, Report);
        values = file?.ReadAll() ?? [];
    }

    /// <summary>Writes now what would otherwise be written at the end of the frame.</summary>
    public static void Commit()
    {
        if (Changed.Count == 0 || Clock.RealTime < retryTime) return;
        if (file?.TryWrite(Changed, values) is not { } problem)
        {
            Changed.Clear();
            retryTime = null;
            return;
        }

        if (retryTime == null) Report($"Progress cannot be saved in {file.Folder} just now ({problem}). The game will keep trying.");
        retryTime = Clock.RealTime + RetrySeconds;
    }

    internal static void Close()
    {
        if (retryTime != null) retryTime = 0;
        Commit();
        file?.Dispose();
        file = null;
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(Peek(key))) return;
        values[key] = value;
        Changed.Add(key);
    }

    private static void Report(string message)
    {
        Log.Warning(message);
        Trouble?.Invoke(message);
    }
}
