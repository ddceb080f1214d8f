/*
 * Runs the first tool whose option is among the arguments, or else the command console; the
 * failures listed in the filter become one line on standard error and exit code 2.
 */
using Brickyard.Playtest;

try
{
    if (args.Contains(Viewer.Option)) return Viewer.Run(args);
    if (args.Contains(Gallery.Option)) return Gallery.Run(args);
    if (args.Contains(Bench.Option)) return Bench.Run(args);
    if (args.Contains(BuildingFigures.Option)) return BuildingFigures.Run(args);
    return CommandConsole.Run(CommandLine.Parse(args));
}
catch (Exception failure) when (failure is PlaytestException or IOException or InvalidDataException or StoreInUseException
    or FormatException or ArgumentException or System.Text.Json.JsonException)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}
