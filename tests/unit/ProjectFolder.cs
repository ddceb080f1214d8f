namespace Brickyard.Tests;

/// <summary>The project's own folder, for the tests that take its sources or its scripts.</summary>
public static class ProjectFolder
{
    /// <summary>The tests run from the build's output, which is below the project's folder.</summary>
    public static string Path { get; } = Find();

    public static string File(string name) => System.IO.Path.Combine(Path, name);

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (System.IO.File.Exists(System.IO.Path.Combine(folder.FullName, "Brickyard.slnx"))) return folder.FullName;
        throw new InvalidOperationException($"No folder above {AppContext.BaseDirectory} holds the project.");
    }
}
