using System.Data;
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Brickyard.Engine;

/// <summary>The SQLite file under the <see cref="Store"/>, and the lock that keeps a second copy of the game away from it.</summary>
internal sealed partial class SaveFile : IDisposable
{
    public const string FileName = "saves.db";

    private const int Busy = 5, Locked = 6, ReadOnly = 8, InputOutput = 10, CannotOpen = 14;

    /// <summary>
    /// The size past which the file's log is folded into the file, beside the game, and cut back to this size. On a nearly full
    /// disk the room that the log takes is the room that the file needs to grow into, so the log holds no more than a few
    /// frames' writes.
    /// </summary>
    internal const int LogLimit = 65536;

    // Past this the log is folded and cut back to nothing within the frame, as when the folds beside the game keep failing.
    private const int LogCeiling = 4 * LogLimit;

    private static readonly string[] Companions = ["", "-wal", "-shm"];

    private readonly Action<string> report;
    private readonly string path, lockPath;
    private readonly TimeSpan patience;
    private SqliteConnection? connection;

    // Null while the folder cannot be written, so that no copy of the game can write there either; it is taken before the first
    // write that would work.
    private FileStream? folderLock;

    // A file that could not be read must be out of the way before anything is written, or fresh records would replace its own.
    private bool isUnread;

    // Whether the file that was read or written should still be there: one that has gone is written again with all it held.
    private bool isOnDisk;

    // Set when the file at the path is no longer the one that was written, until all that the game holds has been written there.
    private bool isLost;

    // A fold costs the disk's flushes, as long as several frames; it is done on another connection while the game goes on.
    private Task folding = Task.CompletedTask;

    /// <param name="patience">How long a file that another program holds is waited for.</param>
    /// <exception cref="StoreInUseException">Another copy of the game has the folder, or the folder cannot be locked.</exception>
    public SaveFile(string folder, Action<string> report, TimeSpan? patience = null)
    {
        (Folder, this.report, this.patience) = (folder, report, patience ?? TimeSpan.FromSeconds(15));
        path = Path.Combine(folder, FileName);
        lockPath = Path.Combine(folder, "saves.lock");
        folderLock = Lock(folder, lockPath);
    }

    public string Folder { get; }

    /// <summary>
    /// While the log is folded beside the game, writes wait: one that came meanwhile would keep the log from starting again at its
    /// beginning.
    /// </summary>
    public bool IsFolding => !folding.IsCompleted;

    /// <exception cref="StoreInUseException">Another program held the file for longer than the patience; it is left as it is.</exception>
    public Dictionary<string, object> ReadAll()
    {
        if (Directory.Exists(path))
        {
            // SQLite could never open it, and nothing the game writes would ever be kept.
            Log.Warning($"The saves in {path} cannot be read: it is a folder.");
            isUnread = true;
            Attempt(SetAside);
            return [];
        }

        Attempt(ClearCompanions);
        if (!File.Exists(path)) return [];
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            Reading reading = TryRead(path);

            // In a read-only folder SQLite can open the file only by taking it as unchanging.
            if (reading.Error is ReadOnly or InputOutput or CannotOpen) reading = TryRead($"{new Uri(path).AbsoluteUri}?immutable=1");
            if (reading.Error is Busy or Locked)
            {
                if (waited.Elapsed < patience) continue;
                throw StoreInUseException.Busy(path);
            }

            foreach (string key in reading.EmptyKeys) Log.Warning($"The saved record \"{key}\" holds nothing and starts fresh.");
            isOnDisk = reading.Values != null;
            if (reading.Values is { } values) return values;
            Log.Warning($"The saves in {path} cannot be read: {reading.Problem}");
            isUnread = true;
            Attempt(SetAside);
            return [];
        }
    }

    /// <returns>Null once they are written, else what went wrong.</returns>
    public string? TryWrite(IEnumerable<string> keys, Dictionary<string, object> values) => Attempt(() =>
    {
        if (isUnread) SetAside();
        if (!isLost && isOnDisk && HasGone() is { } how) Lose(how);
        ClearCompanions();
        if (isLost) keys = keys.Union(values.Keys);

        if (folderLock != null && !File.Exists(lockPath))
        {
            folderLock.Dispose();
            folderLock = null;
        }

        folderLock ??= LockBeforeWriting();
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
        (isOnDisk, isLost) = (true, false);
        long log = new FileInfo(path + "-wal") is { Exists: true } wal ? wal.Length : 0;
        if (log > LogCeiling) TryFoldLog();
        else if (log > LogLimit && folding.IsCompleted) folding = Task.Run(FoldAside);
    });

    public void FinishFolding() => folding.Wait();

    public void Dispose()
    {
        Close();
        folderLock?.Dispose();
    }

    private static FileStream? Lock(string folder, string lockPath)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw StoreInUseException.SecondCopy(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no new file (read-only, or a full disk) cannot be written by a second copy either: the saves
            // are read, and the lock waits for the first write.
            if (Directory.Exists(folder) && !Directory.Exists(lockPath))
            {
                Log.Warning(
                    $"The saves in {folder} are read without a lock, because {lockPath} cannot be made " +
                    $"({exception.Message.TrimEnd('.')}).");
                return null;
            }

            // Without the lock two copies could write over each other unnoticed, which is worse than not starting.
            throw StoreInUseException.Unguarded(lockPath, exception.Message.TrimEnd('.'));
        }
    }

    private static SqliteConnection Connect(string source, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) =>
        new(new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 }.ToString());

    private static Reading TryRead(string source)
    {
        try
        {
            using SqliteConnection reading = Connect(source);
            reading.Open();
            if (new SqliteCommand("PRAGMA quick_check", reading).ExecuteScalar() is not "ok") return new("it is damaged");

            // SQLite takes an empty file for an empty database; a game's file always has its table.
            if (new SqliteCommand("SELECT 1 FROM sqlite_master WHERE name = 'kv'", reading).ExecuteScalar() == null)
                return new("it has no table of records");
            Dictionary<string, object> values = [];
            List<string> empty = [];
            using SqliteDataReader rows = new SqliteCommand("SELECT key, value FROM kv WHERE key NOT NULL", reading).ExecuteReader();
            while (rows.Read())
            {
                if (rows.IsDBNull(1)) empty.Add(rows.GetString(0));
                else values[rows.GetString(0)] = rows.GetValue(1);
            }

            return new("") { Values = values, EmptyKeys = empty };
        }
        catch (SqliteException exception)
        {
            return new(exception.Message) { Error = exception.SqliteErrorCode & 0xFF };
        }
    }

    private SqliteConnection OpenForWriting()
    {
        connection = Connect(path);
        connection.Open();
        // A log that SQLite itself empties is cut back to the log limit as well.
        const string Prepare = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA journal_size_limit = 65536;" +
            "CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY, value)";
        new SqliteCommand(Prepare, connection).ExecuteNonQuery();
        return connection;
    }

    // A lock taken late is taken only if no copy of the game has made one since the saves were read, for that copy may have
    // written them since; so is a lock taken again after the folder was removed.
    private FileStream LockBeforeWriting()
    {
        Directory.CreateDirectory(Folder);
        try
        {
            return new FileStream(lockPath, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new IOException("another copy of the game has taken the folder");
        }
    }

    // Copies the log into the file while the game goes on; the next write, which waits for it, then starts the log again from its
    // beginning, cut back to the log limit. A file that has gone is not made again here, so that the next write finds it gone.
    private void FoldAside()
    {
        try
        {
            using SqliteConnection aside = Connect(path, SqliteOpenMode.ReadWrite);
            aside.Open();
            new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", aside).ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // A disk too full for the file to grow, or another program in the way: the next fold tries again.
        }
    }

    // Folds the log into the file and cuts it back to nothing. It fails when the file cannot grow; then it is tried again later.
    private void TryFoldLog()
    {
        folding.Wait();
        try
        {
            new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", connection).ExecuteNonQuery();
        }
        catch (SqliteException exception)
        {
            Log.Info($"The log of {path} cannot be folded into it just now: {exception.Message}");
        }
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
            // What the log holds is the only room that a full disk can give back; closing the file folds the rest of it in.
            if (connection?.State == ConnectionState.Open) TryFoldLog();
            Close();
            return exception.Message;
        }
    }

    /// <summary>What reading the file gave: the records, or why there are none.</summary>
    /// <param name="Problem">Empty when it was read.</param>
    private readonly record struct Reading(string Problem)
    {
        public Dictionary<string, object>? Values { get; init; }

        public List<string> EmptyKeys { get; init; } = [];

        /// <summary>SQLite's primary result code, or 0.</summary>
        public int Error { get; init; }
    }
}
