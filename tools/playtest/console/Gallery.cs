using System.Diagnostics;

namespace Brickyard.Playtest;

/// <summary>
/// Writes a screenshot of every screen, and beside them <c>layout.tsv</c>: what <see cref="LayoutSurvey"/> finds on each. The games
/// keep static state, so each tour runs in a process of its own, which writes its findings to a part file.
/// </summary>
internal static class Gallery
{
    public const string Option = "--gallery";

    public const string LayoutFile = "layout.tsv";

    /// <summary>Where a tour that runs in a process of its own writes its findings, for the first process to gather.</summary>
    private const string PartOption = "--layout-part";

    /// <summary>Narrows the gallery to the tours whose names contain a word.</summary>
    private const string TourOption = "--tour";

    public static int Run(string[] args)
    {
        string folder = CommandLine.ValueOf(args, Option)!, word = CommandLine.ValueOf(args, TourOption) ?? "";
        string? part = CommandLine.ValueOf(args, PartOption);
        string[] rest = [.. args.Where((arg, i) => arg is not (Option or TourOption or PartOption)
            && args.ElementAtOrDefault(i - 1) is not (Option or TourOption or PartOption))];
        Type[] tours = [.. GalleryShots.Tours().Where(type => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase))];
        if (tours.FirstOrDefault(type => type.Name == word) is { } named) tours = [named];
        if (part != null && tours.Length == 1) return Walk(tours[0], folder, part, CommandLine.Parse(rest));

        string parts = Directory.CreateTempSubdirectory("gallery-").FullName;
        try
        {
            int exit = tours.AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
                .Select(tour => RunChild([Option, folder, TourOption, tour.Name, PartOption, Path.Combine(parts, tour.Name), .. rest]))
                .DefaultIfEmpty(1).Max();
            IEnumerable<string> lines = tours.Select(tour => Path.Combine(parts, tour.Name)).Where(File.Exists).SelectMany(File.ReadLines);
            File.WriteAllLines(Path.Combine(folder, LayoutFile), [LayoutFinding.Header, .. lines]);
            return exit;
        }
        finally
        {
            Directory.Delete(parts, recursive: true);
        }
    }

    private static int RunChild(string[] args)
    {
        using var child = Process.Start("dotnet", [typeof(Gallery).Assembly.Location, .. args]);
        child.WaitForExit();
        return child.ExitCode;
    }

    private static int Walk(Type type, string folder, string part, DriverOptions options)
    {
        var tour = (IGalleryTour)Activator.CreateInstance(type)!;
        using var game = new Driver(tour.Adjust(options) with { Window = true });
        List<LayoutFinding> findings = [];
        using var presses = new VideoPresses();
        try
        {
            tour.Walk(game, name =>
            {
                string shot = GalleryShots.Name(name);
                findings.AddRange(LayoutSurvey.Take(shot));
                game.Shot(Path.Combine(folder, $"{shot}.png"));
                presses.Shot = shot;
            });
        }
        catch (PlaytestException failure)
        {
            Log.Error(failure.Message);
        }
        finally
        {
            File.WriteAllLines(part, findings.Concat(presses.Found).Select(finding => finding.ToString()));
        }

        foreach (LogLine problem in game.Problems) Console.Error.WriteLine($"{type.Name}: {problem}");
        return game.Problems.Count == 0 ? 0 : 1;
    }
}
