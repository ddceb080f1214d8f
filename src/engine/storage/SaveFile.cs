using Microsoft.Data.Sqlite;

namespace Brickyard.Engine;

/// <summary>The SQLite file under the <see cref="Store"/>, and the lock that keeps a second copy of the game away from it.</summary>
internal sealed class SaveFile : IDisposable
{
    public const string FileName = "saves.db";

    private static readonly string[] Companions = ["", "-wal", "-shm"];

    private readonly Action<string> report;
    private readonly FileStream? folderLock;
    private readonly string path;
    private SqliteConnection? connection;

    // A file that could not be read must be out of the way before anything is written, or fresh records would replace its own.
    private bool isUnread;

    public SaveFile(string folder, Action<string> report)
    {
        (Folder, this.report) = (folder, report);
        path = Path.Combine(folder, FileName);
        folderLock = Lock(folder);
    }

    public string Folder { get; }

    public Dictionary<string, object> ReadAll()
    {
        if (!File.Exists(path)) return [];

        // In a read-only folder SQLite can open the file only by taking it as unchanging.
        if ((TryRead(path) ?? (folderLock == null ? TryRead($"{new Uri(path).AbsoluteUri}?immutable=1") : null)) is { } values) return values;
        isUnread = true;
        Attempt(SetAside);
        return [];
    }

    /// <returns>Null once they are written, else what went wrong.</returns>
    public string? TryWrite(IEnumerable<string> keys, Dictionary<string, object> values) => Attempt(() =>
    {
        if (isUnread) SetAside();
        connection ??= OpenForWriting();
        using SqliteTransaction transaction = connection.BeginTransaction();
        foreach (string key in keys)
        {
            using SqliteCommand command = connection.CreateCommand();
            if (values.TryGetValue(key, out object? value))
            {
                command.CommandText = "INSERT OR REPLACE INTO kv VALUES ($key, $value)";
                command.Parameters.AddWithValue("$value", value);
            }
            else
            {
                command.CommandText = "DELETE FROM kv WHERE key = $key";
            }

            command.Parameters.AddWithValue("$key", key);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    });

    public void Dispose()
    {
        connection?.Dispose();
        folderLock?.Dispose();
    }

    private static FileStream? Lock(string folder)
    {
        string lockPath = Path.Combine(folder, "saves.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StoreInUseException(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The folder cannot be written; the first commit will say so.
            return null;
        }
    }

    private static SqliteConnection Connect(string source) =>
        new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = 1 }.ToString());

    private static Dictionary<string, object>? TryRead(string source)
    {
        try
        {
            using SqliteConnection reading = Connect(source);
            reading.Open();
            Dictionary<string, object> values = [];
            if (new SqliteCommand("PRAGMA quick_check", reading).ExecuteScalar() is not "ok") return null;
            if (new SqliteCommand("SELECT 1 FROM sqlite_master WHERE name = 'kv'", reading).ExecuteScalar() == null) return values;
            using SqliteDataReader rows = new SqliteCommand("SELECT key, value FROM kv WHERE key NOT NULL AND value NOT NULL", reading).ExecuteReader();
            while (rows.Read()) values[rows.GetString(0)] = rows.GetValue(1);
            return values;
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    private SqliteConnection OpenForWriting()
    {
        Directory.CreateDirectory(Folder);
        connection = Connect(path);
        connection.Open();
        const string Prepare = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY, value)";
        new SqliteCommand(Prepare, connection).ExecuteNonQuery();
        return connection;
    }

    private void SetAside()
    {
        string spare = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}{Store.SpareSuffix}-{n}").First(name => !File.Exists(name));
        foreach (string ending in Companions.Where(ending => File.Exists(path + ending))) File.Move(path + ending, spare + ending);
        isUnread = false;
        report($"The saves could not be read, so the game starts fresh. The old file is kept as {spare}.");
    }

    private string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection?.Dispose();
            connection = null;
            return exception.Message;
        }
    }
}
