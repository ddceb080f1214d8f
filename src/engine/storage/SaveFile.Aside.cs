using System.Data;

namespace Brickyard.Engine;

// What stands in the way of the saves, and a file that is no longer the one at the path: each is set aside, never overwritten.
internal sealed partial class SaveFile
{
    private static bool Exists(string name) => File.Exists(name) || Directory.Exists(name);

    /// <returns>How the file that was read or written has gone from its path, or null while it is there.</returns>
    private string? HasGone()
    {
        if (File.Exists(path) && (connection == null || !OpenedFile.HasMoved(connection))) return null;
        return Directory.Exists(path) ? "were replaced by a folder" : File.Exists(path) ? "were replaced by another file" : "were removed";
    }

    // The open file is one that nobody will read again. It is closed; what stands in its place is set aside, not overwritten, and
    // all that the game holds is written anew.
    private void Lose(string how)
    {
        // SQLite folds no log into a file that has moved when it closes it, and leaves the log where another file would read it as
        // its own; folded and cut to nothing first, the log goes with the file that it belongs to, and harms no other.
        if (connection?.State == ConnectionState.Open) TryFoldLog();
        Close();
        isLost = true;
        string kept = Exists(path) ? $" What stood in their place is kept as {MoveAside(Companions)}." : "";
        Log.Warning($"The saves in {path} {how} while the game ran; all that the game holds is written there again.{kept}");
    }

    // SQLite keeps its log and its index beside the file, and can open the file for writing only where it can make them. Closing a
    // connection whose companions were taken from it folds what it wrote into the file.
    private void ClearCompanions()
    {
        string[] folders = [.. Companions.Skip(1).Where(ending => Directory.Exists(path + ending))];
        if (folders.Length == 0) return;
        Close();
        string spare = MoveAside(folders);
        Log.Warning(
            $"The saves in {path} could not be written beside the folder {string.Join(" and ", folders.Select(e => FileName + e))}; " +
            $"{(folders.Length == 1 ? "it is" : "they are")} kept as {string.Join(" and ", folders.Select(e => spare + e))}, and " +
            "saving goes on.");
    }

    private void Close()
    {
        folding.Wait();
        connection?.Dispose();
        connection = null;
    }

    private string MoveAside(IEnumerable<string> endings)
    {
        string spare = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}{Store.SpareSuffix}-{n}")
            .First(name => !Companions.Any(ending => Exists(name + ending)));
        foreach (string ending in endings.Where(ending => Exists(path + ending)))
        {
            if (Directory.Exists(path + ending)) Directory.Move(path + ending, spare + ending);
            else File.Move(path + ending, spare + ending);
        }

        return spare;
    }

    private void SetAside()
    {
        string spare = MoveAside(Companions);
        (isUnread, isOnDisk) = (false, false);
        report($"The saves could not be read, so the game starts fresh. The old file is kept as {spare}.");
    }
}
