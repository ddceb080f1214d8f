using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Brickyard.Engine;

/// <summary>Asks SQLite whether the file that a connection has open is still the one at its path.</summary>
internal static partial class OpenedFile
{
    // SQLITE_FCNTL_HAS_MOVED: true once the file's name leads to another file, or to none.
    private const int HasMovedControl = 20;

    private const int Done = 0;

    /// <summary>
    /// A file that was moved away, or over which another was moved, is still written through the open connection, where nobody will
    /// read it again; SQLite compares the file at the path with the one it has open. Where it cannot tell, the file has not moved.
    /// </summary>
    public static bool HasMoved(SqliteConnection connection)
    {
        if (connection.Handle is not { } database) return false;
        try
        {
            int moved = 0;
            return FileControl(database.DangerousGetHandle(), "main", HasMovedControl, ref moved) == Done && moved != 0;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_file_control", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FileControl(nint database, string name, int operation, ref int argument);
}
