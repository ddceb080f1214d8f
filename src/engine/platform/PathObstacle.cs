namespace Brickyard.Engine;

/// <summary>
/// What stands in the way of a path that the system refused, in words fit to show. The system's own message names the whole path
/// ("Could not find a part of the path"), or says that access is denied where a folder stands in place of a file.
/// </summary>
public static class PathObstacle
{
    /// <returns>The first part of the path that is a file, for a folder that is to be made; null when none is.</returns>
    public static string? ForFolder(string path)
    {
        foreach (string part in PartsOf(path))
        {
            if (File.Exists(part)) return $"{part} is a file, not a folder";
            if (!Directory.Exists(part)) return null;
        }

        return null;
    }

    /// <returns>What keeps a file that is to be read from being found; null when it is there.</returns>
    public static string? ForFile(string path)
    {
        string[] parts = [.. PartsOf(path)];
        foreach (string folder in parts[..^1])
        {
            if (File.Exists(folder)) return $"{folder} is a file, not a folder";
            if (!Directory.Exists(folder)) return $"there is no folder {folder}";
        }

        if (Directory.Exists(parts[^1])) return $"{parts[^1]} is a folder, not a file";
        return File.Exists(parts[^1]) ? null : $"there is no file {parts[^1]}";
    }

    /// <summary>The path's folders from the top down, and then the path itself.</summary>
    private static IEnumerable<string> PartsOf(string path)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var parts = new Stack<string>();
        for (string? part = full; !string.IsNullOrEmpty(part); part = Path.GetDirectoryName(part)) parts.Push(part);
        return parts;
    }
}
