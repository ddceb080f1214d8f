namespace Brickyard.Bake;

/// <summary>Turns the sources into the content that the game loads. Its one argument is the project's folder.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var workspace = new Workspace(args.Length > 0 ? args[0] : ".");
        string stampFile = Path.Combine(workspace.CacheFolder, "stamp");
        string stamp = Stamp(workspace);
        if (File.Exists(workspace.CatalogFile) && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp) return 0;

        try
        {
            Directory.CreateDirectory(workspace.CacheFolder);
            File.Delete(stampFile);
            int jobsRun = new Bakery(workspace).Bake(AllSteps());
            File.WriteAllText(stampFile, stamp);
            Console.WriteLine($"Baked: {jobsRun} jobs run.");
            return 0;
        }
        catch (BakeException failure)
        {
            // In this form the build lists it among its errors.
            Console.Error.WriteLine($"bake : error BAKE: {failure.Message}");
            if (failure.InnerException is { } cause) Console.Error.WriteLine(cause);
            return 1;
        }
    }

    private static IEnumerable<IBakeStep> AllSteps() =>
        typeof(Program).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IBakeStep)))
            .Select(type => (IBakeStep)Activator.CreateInstance(type)!);

    /// <summary>Changes whenever anything that a step could read does. It opens no file, which keeps an idle run short.</summary>
    private static string Stamp(Workspace workspace) =>
        Fingerprint.Of(workspace.Files("assets")
            .Concat(workspace.Files(Workspace.SettingsFile))
            .Concat(Directory.GetFiles(AppContext.BaseDirectory, "Brickyard.*.dll").Order())
            .Select(path => new FileInfo(path))
            .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"));
}
