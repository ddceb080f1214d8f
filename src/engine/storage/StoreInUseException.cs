namespace Brickyard.Engine;

/// <summary>
/// The saves belong to someone else just now: a second copy of the game, which would overwrite each other's progress, or another
/// program that holds the file. The game must not start, and must leave the file as it is.
/// </summary>
public sealed class StoreInUseException(string message) : Exception(message)
{
    internal static StoreInUseException SecondCopy(string folder) => new($"Brickyard is already running with the saves in {folder}.");

    internal static StoreInUseException Busy(string path) =>
        new($"The saves are in use by another program, which holds {path}; close it and start the game again.");

    internal static StoreInUseException Unguarded(string lockPath, string reason) =>
        new($"The saves cannot be guarded against a second copy of the game, because {lockPath} cannot be made ({reason}).");
}
