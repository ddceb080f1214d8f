using System.Diagnostics;

namespace Brickyard.Playtest;

/// <summary>Prints the budgets beside what this machine measures. The games keep static state, so each part has its own process.</summary>
internal static class Bench
{
    public const string Option = "--bench";

    /// <summary>Narrows the bench to the measurements whose names contain a word.</summary>
    private const string OnlyOption = "--only";

    private const string ChildOption = "--measure";

    /// <returns>0 if all could be measured, within budget or not.</returns>
    public static int Run(string[] args)
    {
        var measurements = BenchScenes.All.ToDictionary(scene => scene.Name, Action (scene) => () => Budgets.Frames(scene));
        measurements["start"] = Budgets.Start;
        measurements["memory"] = Budgets.Memory;
        measurements["memory, long play"] = Budgets.LongPlay;
        measurements["memory, large window"] = Budgets.LargeWindow;
        foreach (Pacer.Style style in (Pacer.Style[])[Pacer.Idle, Pacer.Casual, Pacer.Active]) measurements[$"pace, {style.Name}"] = () =>
            Pace.Measure(style);
        if (CommandLine.ValueOf(args, ChildOption) is { } name)
        {
            measurements[name]();
            return 0;
        }

        string word = CommandLine.ValueOf(args, OnlyOption) ?? "";
        Console.WriteLine("| where | what | measured | budget | |\n|---|---|---|---|---|");
        return measurements.Keys
            .Where(key => key.Contains(word, StringComparison.OrdinalIgnoreCase))
            .Select(RunChild).DefaultIfEmpty(1).Max();
    }

    private static int RunChild(string name)
    {
        using var child = Process.Start("dotnet", [typeof(Bench).Assembly.Location, Option, ChildOption, name]);
        child.WaitForExit();
        if (child.ExitCode != 0) Console.WriteLine($"| {name} | | | | NOT MEASURED |");
        return child.ExitCode;
    }
}
