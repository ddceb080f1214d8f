namespace Brickyard.Desktop;

/// <summary>What the program is started with.</summary>
public sealed record ProgramOptions(string DataFolder, string? SettingsFile = null)
{
    private const string Usage = "Usage: ./run.sh [--data DIR] [--settings FILE]";

    /// <summary>The saves' folder unless another is given, in the user's local data folder (XDG_DATA_HOME, or HOME's).</summary>
    private static string UsersFolder => Path.GetFullPath(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brickyard"));

    /// <exception cref="InvalidDataException">The arguments make no sense; the message is fit to show.</exception>
    public static ProgramOptions Parse(IReadOnlyList<string> args)
    {
        var options = new ProgramOptions(UsersFolder);
        for (int i = 0; i < args.Count; i += 2)
        {
            string option = args[i];
            if (option is not ("--data" or "--settings")) throw new InvalidDataException($"Unknown option \"{option}\". {Usage}");
            if (args.ElementAtOrDefault(i + 1) is not { Length: > 0 } path)
                throw new InvalidDataException($"{option} needs a path. {Usage}");
            options = option == "--data" ? options with { DataFolder = Path.GetFullPath(path) } : options with { SettingsFile = path };
        }

        return options;
    }

    /// <summary>
    /// Makes the folder of the saves when it is not there yet. The store would make it too, but its failure then reads as one of
    /// the lock beside the saves, and a player must know that it is the folder that cannot be made.
    /// </summary>
    /// <exception cref="InvalidDataException">It names the folder and why it cannot be made.</exception>
    public void MakeDataFolder()
    {
        try
        {
            Directory.CreateDirectory(DataFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            string problem = PathObstacle.ForFolder(DataFolder) ?? exception.Message.TrimEnd('.');
            string elsewhere = DataFolder == UsersFolder ? " (--data DIR puts them elsewhere)" : "";
            throw new InvalidDataException($"The folder for the saves, {DataFolder}, cannot be made: {problem}{elsewhere}.");
        }
    }
}
