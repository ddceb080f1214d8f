using System.Diagnostics;

namespace Brickyard.Playtest;

/// <summary>Writes a screenshot of every screen. The games keep static state, so each tour runs in a process of its own.</summary>
internal static class Gallery
{
    public const string Option = "--gallery";

    /// <summary>Narrows the gallery to the tours whose names contain a word.</summary>
    private const string TourOption = "--tour";

    private const string ChinesePrefix = "zh-";

    public static int Run(string[] args)
    {
        string folder = CommandLine.ValueOf(args, Option)!, word = CommandLine.ValueOf(args, TourOption) ?? "";
        string[] rest = [.. args.Where((arg, i) => arg is not (Option or TourOption) && args.ElementAtOrDefault(i - 1) is not (Option or TourOption))];
        Type[] tours = [.. typeof(Gallery).Assembly.GetTypes().Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IGalleryTour)))];
        if (tours.FirstOrDefault(type => type.Name == word) is { } named) return Walk(named, folder, CommandLine.Parse(rest));

        return tours.Where(type => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
            .AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Select(tour => RunChild([Option, folder, TourOption, tour.Name, .. rest]))
            .DefaultIfEmpty(1).Max();
    }

    private static int RunChild(string[] args)
    {
        using var child = Process.Start("dotnet", [typeof(Gallery).Assembly.Location, .. args]);
        child.WaitForExit();
        return child.ExitCode;
    }

    private static int Walk(Type type, string folder, DriverOptions options)
    {
        var tour = (IGalleryTour)Activator.CreateInstance(type)!;
        using var game = new Driver(tour.Adjust(options) with { Window = true });
        try
        {
            // A walk in Chinese writes its shots beside those of the English walk, not over them.
            string prefix = Settings.Current.IsChinese ? ChinesePrefix : "";
            tour.Walk(game, name => game.Shot(Path.Combine(folder, $"{(name.StartsWith(prefix, StringComparison.Ordinal) ? "" : prefix)}{name}.png")));
        }
        catch (PlaytestException failure)
        {
            Log.Error(failure.Message);
        }

        foreach (LogLine problem in game.Problems) Console.Error.WriteLine($"{type.Name}: {problem}");
        return game.Problems.Count == 0 ? 0 : 1;
    }
}
