namespace Brickyard.Engine;

/// <summary>Two copies of the game on one folder would overwrite each other's progress, so the second must not start.</summary>
public sealed class StoreInUseException(string folder) : Exception($"Brickyard is already running with the saves in {folder}.");
