namespace Brickyard.Engine;

/// <summary>Saved texts and integers by key. Reads come from memory; all writes of a frame reach the disk together or not at all.</summary>
public static class Store
{
    public const string SpareSuffix = ".unreadable";

    private const float RetrySeconds = 5;

    // How long writes must go on working after a failure before the player is told that saving works again.
    private const float SteadySeconds = 30;

    private static readonly HashSet<string> Changed = [];
    private static Dictionary<string, object> values = [];
    private static SaveFile? file;
    private static float? retryTime;
    private static float? failedAt;

    /// <summary>Something that the player should be told about the saves, in one sentence.</summary>
    public static event Action<string>? Trouble;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The value whatever its type, or null.</summary>
    public static object? Peek(string key) => values.GetValueOrDefault(key);

    /// <summary>A key that is absent, or holds no text, reads as the fallback.</summary>
    public static string GetText(string key, string fallback = "") => Peek(key) as string ?? fallback;

    /// <summary>A key that is absent, or holds no 32-bit integer, reads as the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) => Peek(key) is long value and >= int.MinValue and <= int.MaxValue ? (
        int)value : fallback;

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
        string spare = KeepAside(key, value);
        Delete(key);
        Log.Warning($"The saved record \"{key}\" cannot be read and starts fresh; its text is kept under \"{spare}\".");
    }

    /// <summary>Keeps a value that cannot be read under a spare key of <paramref name="key"/>, unless one holds it already.</summary>
    /// <remarks>The spare keys are numbered as the spare files are, so that a record spoiled twice keeps both texts; a text that
    /// is found again, as a damaged entry is at every start until its record is next written, is not kept twice.</remarks>
    /// <returns>The spare key that holds the value.</returns>
    public static string KeepAside(string key, object value)
    {
        string spare = Enumerable.Range(1, int.MaxValue).Select(n => $"{key}{SpareSuffix}-{n}")
            .First(name => !HasKey(name) || Equals(Peek(name), value));
        Set(spare, value);
        return spare;
    }

    /// <summary>Without a folder the store lives in memory alone.</summary>
    /// <exception cref="StoreInUseException">Another copy of the game, or another program, has the saves; or they cannot be
    /// locked.</exception>
    internal static void Open(string? folder)
    {
        Close();
        Changed.Clear();
        (retryTime, failedAt) = (null, null);
        SaveFile? opened = folder == null ? null : new SaveFile(folder, Report);
        try
        {
            values = opened?.ReadAll() ?? [];
        }
        catch (StoreInUseException)
        {
            opened?.Dispose();
            values = [];
            throw;
        }

        file = opened;
    }

    /// <summary>Writes now what would otherwise be written at the end of the frame.</summary>
    public static void Commit()
    {
        if (failedAt != null && retryTime == null && Clock.RealTime >= failedAt + SteadySeconds)
        {
            // Only writes that have gone on working for a while end the trouble: a full disk lets some of them through.
            failedAt = null;
            Report($"Progress is saved in {file?.Folder} again.");
        }

        if (Changed.Count == 0 || Clock.RealTime < retryTime || file is { IsFolding: true }) return;
        if (file?.TryWrite(Changed, values) is not { } problem)
        {
            Changed.Clear();
            retryTime = null;
            return;
        }

        if (failedAt == null) Report(
            $"Progress cannot be saved in {file.Folder} just now ({problem.TrimEnd('.')}). The game will keep trying.");
        failedAt = Clock.RealTime;
        retryTime = Clock.RealTime + RetrySeconds;
    }

    internal static void Close()
    {
        if (retryTime != null) retryTime = 0;
        file?.FinishFolding();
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
