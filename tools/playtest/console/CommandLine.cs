/*
 * Turns arguments into a DriverOptions record, and looks up single options such as the gallery's,
 * which must be stripped before Parse because it rejects any it does not know.
 */
using System.Globalization;

namespace Brickyard.Playtest;

/// <summary>Reads the options of playtest.sh.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Only the first occurrence counts; the argument after it is returned even if it looks like an
    /// option.
    /// </summary>
    public static string? ValueOf(string[] args, string option) => Array.IndexOf(args, option) is >= 0 and var at
        ? args.ElementAtOrDefault(at + 1) ?? throw new PlaytestException($"{option} needs a value.")
        : null;

    public static DriverOptions Parse(string[] args)
    {
        var options = new DriverOptions();
        for (int i = 0; i < args.Length; i++)
        {
            // Moves the loop's own index, so "--seed 7" at 0 reads index 1 and the loop resumes at
            // 2; on failure, i - 1 is still the option.
            string Value() => ++i < args.Length ? args[i] : throw new PlaytestException($"{args[i - 1]} needs a value.");
            // Each option copies the record, so a repeated one overrides the earlier.
            options = args[i] switch
            {
                "--data" => options with { DataFolder = Value() },
                "--seed" => options with { Seed = int.Parse(Value(), CultureInfo.InvariantCulture) },
                "--now" => options with { Now = DateTime.ParseExact(Value(), "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) },
                "--settings" => options with { Settings = File.ReadAllText(Value()) },
                "--server-config" => options with { ServerConfig = File.ReadAllText(Value()) },
                "--ads" => options with { Ads = Enum.Parse<AdMode>(Value(), ignoreCase: true) },
                "--window" => options with { Window = true },
                var unknown => throw new PlaytestException($"There is no option \"{unknown}\"."),
            };
        }

        return options;
    }
}
