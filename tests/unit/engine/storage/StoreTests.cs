/*
 * Checks that the player's saves survive restarts, spoiled files, locks held by others and files
 * taken away during play. Restart starts a world whose Store keeps saves.db in a temporary folder;
 * tests set values, let frames or seconds pass so that they are written, and read them back
 * through a new world or a separate SaveFile. A folder belongs to one SaveFile at a time, so while
 * the game runs the disk is read through a copy. What the player is told gathers in one list,
 * apart from the log, and many tests check that it stays empty.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace Brickyard.Tests;

public sealed class StoreTests : EngineTest
{
    private readonly TempFolder folder = new();
    private readonly List<string> told = [];

    /// <summary>
    /// The event is static and would keep this test's list alive and filling, so Dispose takes the
    /// handler off again.
    /// </summary>
    public StoreTests() => Store.Trouble += told.Add;

    public override void Dispose()
    {
        Store.Trouble -= told.Add;
        base.Dispose();
        // The folder goes last, because a store that is still open has its files in it.
        folder.Dispose();
    }

    /// <summary>
    /// The odd key and the quotes in the text must be stored as plain data. The deletion comes
    /// after a frame has passed, so it has to undo a value that was already handed on for writing.
    /// </summary>
    [Fact]
    public void TextsIntegersAndDeletionsSurviveARestartAndKeepTheirTypes()
    {
        Restart();
        Store.SetText("../name", "砖'; --");
        Store.SetText("digits", "12");
        Store.SetInt("level", 101);
        Store.SetText("gone", "soon");
        RunFrames();
        Store.Delete("gone");
        World.Quit();

        Restart();

        Assert.Equal(("砖'; --", 101, false), (Store.GetText("../name"), Store.GetInt("level"), Store.HasKey("gone")));
        // Types are not converted: a text of digits gives an integer's default, and an integer
        // read as a text gives an empty one.
        Assert.Equal((-1, ""), (Store.GetInt("digits", -1), Store.GetText("level")));
        Assert.Empty(told);
    }

    /// <summary>
    /// A file is unreadable if it is no database, is empty, lacks the table of records or is a
    /// folder. It must be moved aside unchanged, and play must start with a fresh file.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("without records")]
    [InlineData("a folder")]
    public void AnUnreadableFileIsSetAsideAndThePlayerIsToldWhere(string spoiled)
    {
        string saves = folder.File("saves.db");
        if (spoiled == "without records") Write(saves, withRecords: false);
        else if (spoiled == "a folder") File.WriteAllText(Path.Combine(Directory.CreateDirectory(saves).FullName, "inside"), "kept");
        else File.WriteAllText(saves, spoiled == "garbage" ? new string('x', 5000) : "");
        byte[] before = Content(saves);

        Restart();
        Store.SetInt("level", 2);
        Restart();

        // A single message over two starts shows that the second start could read the file made by
        // the first.
        Assert.Contains(folder.File("saves.db.unreadable-1"), Assert.Single(told));
        Assert.Equal(before, Content(folder.File("saves.db.unreadable-1")));
        Assert.Equal(2, Store.GetInt("level"));

        // For a folder the file inside it stands for its content, both before and after the move.
        static byte[] Content(string path) => File.ReadAllBytes(Directory.Exists(path) ? Path.Combine(path, "inside") : path);
    }

    /// <summary>
    /// A record whose value is NULL is skipped with a warning in the log. It does not make the
    /// whole file unreadable, and the player hears nothing of it.
    /// </summary>
    [Fact]
    public void ARecordThatHoldsNothingIsLoggedAndTheOthersAreRead()
    {
        Write(folder.File("saves.db"), withRecords: true);
        Restart();
        Assert.Equal((7, false), (Store.GetInt("gold"), Store.HasKey("UserData0")));
        Assert.Contains(Logged, line => line.Level == LogLevel.Warning && line.Message.Contains("\"UserData0\" holds nothing"));
        Assert.Empty(told);
    }

    /// <summary>
    /// A locked file must not be mistaken for a spoiled one. First the wait of half a second runs
    /// out while the file is held; then the holder lets go after one second, well within the ten
    /// allowed.
    /// </summary>
    [Fact]
    public void AFileThatAnotherProgramHoldsIsWaitedForAndNeverSetAside()
    {
        Restart();
        Store.SetInt("gold", 5);
        World.Quit();
        string saves = folder.File("saves.db");

        using (Hold(saves))
        {
            // Disposed at the end of this block, which gives up the folder before the next
            // SaveFile asks for it.
            using var waiting = new SaveFile(folder.Path, told.Add, TimeSpan.FromSeconds(0.5));
            var refused = Assert.Throws<StoreInUseException>(waiting.ReadAll);
            Assert.Contains("in use by another program", refused.Message);
        }

        SqliteConnection holder = Hold(saves);
        using var timer = new Timer(_ => holder.Dispose(), null, TimeSpan.FromSeconds(1), Timeout.InfiniteTimeSpan);
        using var patient = new SaveFile(folder.Path, told.Add, TimeSpan.FromSeconds(10));
        Assert.Equal(5L, patient.ReadAll()["gold"]);
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), name => name.Contains(Store.SpareSuffix, StringComparison.Ordinal));
        Assert.Empty(told);
    }

    /// <summary>
    /// Without saves.lock nothing shows that the folder is free, so opening must fail and name the
    /// lock's path.
    /// </summary>
    [Theory]
    [InlineData("saves.lock is a folder")]
    [InlineData("the data folder is a file")]
    public void WithoutItsLockTheStoreRefusesToOpen(string blocked)
    {
        string data = folder.Path;
        if (blocked == "saves.lock is a folder") Directory.CreateDirectory(folder.File("saves.lock"));
        else File.WriteAllText(data = folder.File("data"), "");

        var refused = Assert.Throws<StoreInUseException>(() => Restart(data));
        Assert.Contains(Path.Combine(data, "saves.lock"), refused.Message);
    }

    /// <summary>
    /// Writing is blocked twice and succeeds after each time, yet the player hears of the trouble
    /// only once. The good news comes only after writing has gone well for a longer while, so short
    /// troubles in a row do not bring a stream of messages.
    /// </summary>
    [Fact]
    public void WhileWritingFailsPlayGoesOnItIsTriedAgainAndThePlayerIsToldOnceEachWay()
    {
        Restart();
        Store.SetInt("gold", 1);
        RunFrames();
        for (int gold = 2; gold <= 3; gold++)
        {
            using (Hold(folder.File("saves.db"), whileOpen: true))
            {
                Store.SetInt("gold", gold);
                RunSeconds(6);
                // The game reads its values from memory, so play sees the new amount although the
                // disk refuses it.
                Assert.Equal(gold, Store.GetInt("gold"));
            }

            RunSeconds(6);
            // Each round needs a copy folder of its own, hence the amount as its serial.
            using var written = new SaveFile(CopyOf(folder.Path, gold), told.Add);
            Assert.Equal((long)gold, written.ReadAll()["gold"]);
        }

        Assert.Contains("cannot be saved", Assert.Single(told));
        RunSeconds(30);
        Assert.Equal(2, told.Count);
        Assert.Contains("saved in " + folder.Path + " again", told[1]);
    }

    /// <summary>
    /// The running world holds the folder's lock, so a second SaveFile fails on construction and
    /// not only when it reads.
    /// </summary>
    [Fact]
    public void ASecondCopyIsRefusedTheFolder()
    {
        Restart();
        Assert.Throws<StoreInUseException>(() => new SaveFile(folder.Path, told.Add));
    }

    /// <summary>
    /// With no lock to take, the store may read but not write. Once the folder is writable again,
    /// the game takes the lock and writes 6, unless another copy took it first; then the disk must
    /// keep 5.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void AReadOnlyFolderWithoutItsLockIsReadAndWrittenOnlyOnceItsLockCanBeTaken(bool anotherCopyCameMeanwhile)
    {
        Restart();
        Store.SetInt("gold", 5);
        World.Quit();
        // A lock file left behind could still be opened in a read-only folder; without it the
        // store would have to create one.
        File.Delete(folder.File("saves.lock"));

        using (ReadOnly(folder.Path))
        {
            Restart();
            Assert.Equal(5, Store.GetInt("gold"));
            Store.SetInt("gold", 6);
            RunSeconds(6);
            Assert.Contains("cannot be saved", Assert.Single(told));
        }

        using SaveFile? other = anotherCopyCameMeanwhile ? new SaveFile(folder.Path, told.Add) : null;
        RunSeconds(6);
        using var written = new SaveFile(CopyOf(folder.Path), told.Add);
        Assert.Equal(anotherCopyCameMeanwhile ? 5L : 6L, written.ReadAll()["gold"]);
        // The game must now own the lock itself and not merely have written.
        if (!anotherCopyCameMeanwhile) Assert.Throws<StoreInUseException>(() => new SaveFile(folder.Path, told.Add));
    }

    /// <summary>
    /// Whatever happens to the files, the store must notice it, write all its values anew and log
    /// one warning. The name is set only before the trouble, so finding it afterwards shows that
    /// not just the changed values were written.
    /// </summary>
    [Theory]
    [InlineData("the folder removed")]
    [InlineData("the file removed")]
    [InlineData("the file moved away")]
    [InlineData("the file made a folder")]
    [InlineData("another file moved over it")]
    [InlineData("another save moved over it")]
    [InlineData("its log made a folder")]
    [InlineData("its index made a folder")]
    public void SavesTakenFromTheGameWhileItRunsAreWrittenAgainWithAllThatWasPlayedAndOneLine(string how)
    {
        string data = folder.File("data"), saves = Path.Combine(data, "saves.db");
        Restart(data);
        Store.SetText("name", "kept");
        Store.SetInt("gold", 1);
        RunFrames();
        // Null where nothing with content was put in the way, so there is nothing to look for
        // afterwards.
        string? inTheWay = Spoil(how, data, saves);

        for (int gold = 2; gold <= 4; gold++)
        {
            Store.SetInt("gold", gold);
            RunSeconds(6);
        }

        // Even where the whole folder was removed with its lock, the game must hold a lock there
        // again.
        Assert.Throws<StoreInUseException>(() => new SaveFile(data, told.Add));
        using (var written = new SaveFile(CopyOf(data), told.Add))
        {
            Dictionary<string, object> values = written.ReadAll();
            Assert.Equal(("kept", 4L), (values["name"], values["gold"]));
        }

        if (how == "the file moved away")
        {
            // What was written before the move goes with the file.
            string moved = Directory.CreateDirectory(folder.File("moved")).FullName;
            // SaveFile reads only the name saves.db, so the moved file is copied to that name in a
            // folder of its own.
            File.Copy(Path.Combine(data, "elsewhere.db"), Path.Combine(moved, "saves.db"));
            using var away = new SaveFile(moved, told.Add);
            Assert.Equal(1L, away.ReadAll()["gold"]);
        }

        LogLine line = Assert.Single(Logged, line => line.Level >= LogLevel.Warning);
        Assert.Contains(saves, line.Message);
        if (inTheWay != null) Assert.Equal(inTheWay, Kept(line.Message));
        // Nothing was lost, so it is a matter for the log and not for the player.
        Assert.Empty(told);
    }

    /// <summary>
    /// The folder is put there between two runs, so it is met at the start. Its number goes before
    /// the suffix, as in saves.db.unreadable-1-wal, and the save itself stays where it is.
    /// </summary>
    [Theory]
    [InlineData("-wal")]
    [InlineData("-shm")]
    public void AFolderInThePlaceOfTheFilesLogOrIndexIsSetAsideAtTheStartAndThePlayIsSaved(string companion)
    {
        Restart();
        Store.SetInt("gold", 5);
        World.Quit();
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder.File("saves.db" + companion)).FullName, "inside"), "kept");

        Restart();
        Assert.Equal(5, Store.GetInt("gold"));
        Store.SetInt("gold", 6);
        RunFrames();

        using (var written = new SaveFile(CopyOf(folder.Path), told.Add)) Assert.Equal(6L, written.ReadAll()["gold"]);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder.File("saves.db.unreadable-1" + companion), "inside")));
        Assert.Contains("saves.db" + companion, Assert.Single(Logged, line => line.Level >= LogLevel.Warning).Message);
        Assert.Empty(told);
    }

    // Does to the saves what the trial names, and gives the content of what then stands in their way.
    private static string? Spoil(string how, string data, string saves)
    {
        switch (how)
        {
            case "the folder removed": Directory.Delete(data, recursive: true); return null;
            case "the file removed": File.Delete(saves); return null;
            case "the file moved away": File.Move(saves, Path.Combine(data, "elsewhere.db")); return null;
            case "another save moved over it":
                // Without pooling the file is really closed at the end of the block, before it is
                // moved.
                using (var other = new SqliteConnection($"Data Source={Path.Combine(data, "other.db")};Pooling=False"))
                {
                    other.Open();
                    // The table has the name and columns of the real one, so only its contents
                    // show that this is not the game's save.
                    new SqliteCommand("CREATE TABLE kv (key TEXT PRIMARY KEY, value); INSERT INTO kv VALUES ('other', 'in the way')", other)
                        .ExecuteNonQuery();
                }

                File.Move(Path.Combine(data, "other.db"), saves, overwrite: true);
                return "in the way";
            case "the file made a folder":
                // The log and index go too, so that the folder is all that is left under the
                // save's name.
                foreach (string file in Directory.GetFiles(data, "saves.db*")) File.Delete(file);
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(saves).FullName, "inside"), "in the way");
                return "in the way";
            case "another file moved over it":
                File.WriteAllText(Path.Combine(data, "other.db"), "in the way");
                File.Move(Path.Combine(data, "other.db"), saves, overwrite: true);
                return "in the way";
            default:
                // Two trials end here: the one that names the log gets the -wal suffix, the other
                // -shm. The folder stays empty, so there is no content to give back.
                string companion = saves + (how.Contains("log", StringComparison.Ordinal) ? "-wal" : "-shm");
                File.Delete(companion);
                Directory.CreateDirectory(companion);
                return null;
        }
    }

    // What the line names as kept, read back: the file, the file inside the folder, or the record of the save.
    private static string Kept(string message)
    {
        // The path is what follows "kept as " up to the end, without the full stop, so the log
        // line has to end with it.
        string spare = message[(message.IndexOf("kept as ", StringComparison.Ordinal) + "kept as ".Length)..].TrimEnd('.');
        if (Directory.Exists(spare)) return File.ReadAllText(Path.Combine(spare, "inside"));
        // A database file begins with the word SQLite; anything else is the plain text that was
        // moved in.
        if (!File.ReadAllText(spare).StartsWith("SQLite", StringComparison.Ordinal)) return File.ReadAllText(spare);
        using var kept = new SqliteConnection($"Data Source={spare};Mode=ReadOnly;Pooling=False");
        kept.Open();
        // Joins all values, so the result matches only if the kept save still holds exactly its
        // one record.
        return (string)new SqliteCommand("SELECT group_concat(value) FROM kv", kept).ExecuteScalar()!;
    }

    /// <summary>
    /// Writes 400 times and measures the files after each write, when the log could have grown
    /// without bound.
    /// </summary>
    [Fact]
    public void InALongRunTheLogStaysSmallEnoughForANearlyFullDisk()
    {
        long largestLog = 0, largestFiles = 0;
        using (var saves = new SaveFile(folder.Path, told.Add))
        {
            Dictionary<string, object> values = Enumerable.Range(0, 50).ToDictionary(n => $"Record{n}", n => (object)new string('r', 300));
            Assert.Null(saves.TryWrite(values.Keys, values));
            for (int frame = 0; frame < 400; frame++)
            {
                // The frame number makes each text different, and the spaces bring it to a little
                // over 900 characters.
                values["UserData0"] = $"{{\"Gold\":\"{frame}\"}}" + new string(' ', 900);
                // Each record is rewritten every 50 frames and grows from 300 to as many as 699
                // characters, so that pages have to split.
                values[$"Record{frame % 50}"] = new string('r', 300 + frame);
                // Null means that the write succeeded; only the two named keys are written, though
                // all values are passed.
                Assert.Null(saves.TryWrite(["UserData0", $"Record{frame % 50}"], values));

                // The store holds back its writes while the log is folded.
                while (saves.IsFolding) Thread.Sleep(1);
                largestLog = Math.Max(largestLog, new FileInfo(folder.File("saves.db-wal")).Length);
                largestFiles = Math.Max(largestFiles, Directory.GetFiles(folder.Path, "saves.db*").Sum(name => new FileInfo(name).Length));
            }
        }

        // Between writes the log is past its limit by no more than one write's pages (up to ten here, as the growing records split
        // their pages), and the file with its log and index fits well inside a disk with 1 MB free.
        Assert.InRange(largestLog, SaveFile.LogLimit / 2, SaveFile.LogLimit + (10 * 4096));
        Assert.InRange(largestFiles, 0, 256 * 1024);
        using var reread = new SaveFile(folder.Path, told.Add);
        Assert.StartsWith("{\"Gold\":\"399\"}", (string)reread.ReadAll()["UserData0"]);
    }

    // What another program does to keep the file to itself; while the game has it open, another can still keep it from writing.
    private static SqliteConnection Hold(string saves, bool whileOpen = false)
    {
        // Without pooling, disposing the connection really closes it, which ends the transaction
        // and frees the file.
        var holder = new SqliteConnection($"Data Source={saves};Pooling=False;Default Timeout=1");
        holder.Open();
        // With a write-ahead log, BEGIN EXCLUSIVE keeps out writers but not readers, which is all
        // that can be had while the game is connected. The exclusive locking mode shuts out
        // readers too; it takes hold when the file is next used, hence the SELECT.
        string keep =
            whileOpen ? "BEGIN EXCLUSIVE" : "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; SELECT count(*) FROM sqlite_master";
        new SqliteCommand(keep, holder).ExecuteNonQuery();
        return holder;
    }

    // A file that SQLite reads, with records whose value is NULL, or with no table of records at all.
    private static void Write(string saves, bool withRecords)
    {
        using var connection = new SqliteConnection($"Data Source={saves};Pooling=False");
        connection.Open();
        string sql = withRecords
            ? "CREATE TABLE kv (key TEXT PRIMARY KEY, value); INSERT INTO kv VALUES ('UserData0', NULL), ('gold', 7)"
            : "CREATE TABLE other (a)";
        new SqliteCommand(sql, connection).ExecuteNonQuery();
    }

    // A folder that takes no new file. Its mode is enough for most users; root is held back only by the immutable mark.
    [UnsupportedOSPlatform("windows")]
    private static Finally ReadOnly(string path)
    {
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // Root is not bound by the mode, so if a file can still be made, the folder is marked
        // immutable as well.
        if (TakesNewFiles(path)) Mark("+i");
        // Asked again after the mark, so that a test never goes on with a folder that is still
        // writable.
        Assert.False(TakesNewFiles(path), $"{path} cannot be made read-only here.");
        return new Finally(() =>
        {
            // The mark has to go first, because the mode of an immutable folder cannot be changed.
            if (Environment.IsPrivilegedProcess) Mark("-i");
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        });

        void Mark(string change) => Process.Start("chattr", [change, path]).WaitForExit();
    }

    /// <summary>
    /// Finds out by making a file, since the mode alone says nothing for root. The file deletes
    /// itself on closing, and an error other than a denied access is passed on.
    /// </summary>
    private static bool TakesNewFiles(string path)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(path, "probe"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Starting a world also ends the one before it, so tests may call this without quitting first;
    /// they quit only where the files must be closed in between.
    /// </summary>
    private void Restart(string? data = null) => World.Start(new WorldOptions { DataFolder = data ?? folder.Path });

    // What is on the disk now, without the final commit that closing the store makes.
    private string CopyOf(string data, int serial = 0)
    {
        string copy = Directory.CreateDirectory(folder.File($"copy{serial}")).FullName;
        // The log and index are copied as well, since the latest commits may be only in the log.
        // The pattern leaves out saves.lock, so the copy can be opened while the game holds the
        // original.
        foreach (string path in Directory.GetFiles(data, "saves.db*")) File.Copy(path, Path.Combine(copy, Path.GetFileName(path)));
        return copy;
    }

    /// <summary>
    /// Runs the given action when disposed, so that a using block restores the folder even if the
    /// test fails inside it.
    /// </summary>
    private sealed class Finally(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
