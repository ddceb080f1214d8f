namespace Brickyard.Playtest;

/// <summary>The names that the gallery gives its screenshots, and what it finds on them.</summary>
public static class GalleryShots
{
    private const string ChinesePrefix = "zh-";

    /// <summary>A walk in Chinese writes its shots beside those of the English walk, not over them.</summary>
    public static string Name(string name)
    {
        string prefix = Settings.Current.IsChinese ? ChinesePrefix : "";
        return name.StartsWith(prefix, StringComparison.Ordinal) ? name : prefix + name;
    }

    /// <summary>Every tour, by name.</summary>
    public static IEnumerable<Type> Tours() =>
        typeof(GalleryShots).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IGalleryTour)))
            .OrderBy(type => type.Name, StringComparer.Ordinal);

    /// <summary>Walks a tour and looks over the screen where it would take each shot; no window is needed.</summary>
    /// <returns>The lines of <c>layout.tsv</c>.</returns>
    public static List<string> Survey(string tourName, Driver game)
    {
        var tour = (IGalleryTour)Activator.CreateInstance(Tours().First(type => type.Name == tourName))!;
        List<string> lines = [];
        using var presses = new VideoPresses();
        tour.Walk(game, name =>
        {
            lines.AddRange(LayoutSurvey.Take(Name(name)).Select(finding => finding.ToString()));
            presses.Shot = Name(name);
        });
        return [.. lines, .. presses.Found.Select(finding => finding.ToString())];
    }
}
