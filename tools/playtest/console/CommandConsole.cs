/*
 * Drives one game from standard input, a command to a line, until the input ends. Run sets up the
 * log, the save folder and the driver, then passes each line to Answer, which has Execute pick the
 * action by the shape of its words and ToJson turn the result into text. Replies go to standard
 * output and log lines above Info to standard error, so a reader of the replies meets nothing but
 * JSON. A failed command is answered and the session goes on; it shows again in the exit code.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brickyard.Playtest;

/// <summary>Answers each line of its input with one line of JSON.</summary>
internal sealed class CommandConsole(Driver game)
{
    /// <summary>
    /// A value nested deeper than MaxDepth, or one that refers back to itself, makes the serializer
    /// throw, and ToJson then falls back on the value's own text.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        MaxDepth = 8,
    };

    /// <summary>
    /// Problems of other levels are left out, so they do not change the exit code.
    /// </summary>
    private int Exceptions => game.Problems.Count(line => line.Level == LogLevel.Exception);

    /// <returns>0 only if no command failed and no exception was logged.</returns>
    public static int Run(DriverOptions options)
    {
        // Subscribed before the driver is made, so that what is logged during its construction is
        // printed too.
        Log.Written += line =>
        {
            if (line.Level > LogLevel.Info) Console.Error.WriteLine(line);
        };

        // Made only when the caller names no data folder, which is why scratch is not null where
        // it is used below. A folder that the caller named is not deleted at the end.
        DirectoryInfo? scratch = options.DataFolder == null ? Directory.CreateTempSubdirectory("brickyard-") : null;
        var game = new Driver(options with { DataFolder = options.DataFolder ?? scratch!.FullName });
        var console = new CommandConsole(game);
        bool allWorked = true;
        while (Console.ReadLine() is { } line) allWorked &= console.Answer(line.Trim());
        // The driver goes before the scratch folder, which holds its data.
        game.Dispose();
        scratch?.Delete(recursive: true);
        return allWorked && console.Exceptions == 0 ? 0 : 1;
    }

    /// <summary>
    /// The invariant culture makes "0.5" a half whatever the machine's language.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : throw new PlaytestException(
            $"\"{word}\" is no number.");

    /// <summary>
    /// Tells a time or a coordinate from part of a path. "until Canvas/Go 5" waits for Canvas/Go
    /// with 5 as the limit, while "until Canvas/Go" takes the form without one.
    /// </summary>
    private static bool IsNumber(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// Lets a command without a result stand as an arm of the switch expression; its reply carries
    /// the value null.
    /// </summary>
    private static object? Done(Action command)
    {
        command();
        return null;
    }

    // Much of the game's state is a web of references that has no JSON form; its own words for itself must do.
    private static string ToJson(object? value)
    {
        try
        {
            // Null is written as null without throwing, so the fallback below has a value to ask
            // for its text.
            return JsonSerializer.Serialize(value is Enum or SceneItem ? value.ToString() : value, Format);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            return JsonSerializer.Serialize(value!.ToString(), Format);
        }
    }

    private bool Answer(string line)
    {
        try
        {
            // The reply is built whole before it is written, so a failure in the command leaves no
            // half line ahead of the error reply. An empty line has no words and is answered with
            // null.
            Console.WriteLine($$"""{"ok":true,"value":{{ToJson(Execute(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)))}}}""");
            return true;
        }
        catch (Exception exception)
        {
            // The innermost exception is reported, since a wrapper's message would hide the cause.
            Console.WriteLine($$"""{"ok":false,"error":{{ToJson(exception.GetBaseException().Message)}}}""");
            return false;
        }
    }

    // A path may contain blanks, so it is all the words that are left.
    private object? Execute(string[] words) => words switch
    {
        [] => null,
        ["wait", var seconds] => Done(() => game.Wait(Number(seconds))),
        ["until", _, .., var seconds] when IsNumber(seconds) => game.Until(string.Join(' ', words[1..^1]), Number(seconds)),
        ["until", .. var path] => game.Until(string.Join(' ', path)),
        ["showing", .. var path] => game.Showing(string.Join(' ', path)),
        ["tap", var x, var y] when IsNumber(x) => Done(() => game.Tap(Number(x), Number(y))),
        ["tap", .. var path] => Done(() => game.Tap(string.Join(' ', path))),
        ["press", var x, var y] => Done(() => game.Press(Number(x), Number(y))),
        ["move", var x, var y] => Done(() => game.Move(Number(x), Number(y))),
        ["release"] => Done(game.Release),
        ["text", .. var path] => game.Text(string.Join(' ', path)),
        ["buttons"] => game.Buttons(),
        ["tree"] => game.Tree(),
        ["tree", .. var path] => game.Tree(string.Join(' ', path)),
        ["get", var expression] => game.Get(expression),
        ["store", var key] => Store.Peek(key),
        ["calls"] => game.Calls(),
        ["shot", .. var file] => Done(() => game.Shot(string.Join(' ', file))),
        ["monkey", var seconds] => new Monkey(game).Play(Number(seconds), MoneyCheck.Assert),
        ["ads", var mode] => Done(() => game.Ads = Enum.TryParse(
            mode, ignoreCase: true, out AdMode ads) ? ads : throw new PlaytestException($"\"{mode}\" is no ad mode.")),
        ["stats"] => Stats(),
        _ => throw new PlaytestException($"\"{string.Join(' ', words)}\" is no command."),
    };

    private object Stats()
    {
        // Drawn first, so that the draw calls and triangles below are those of the present state;
        // without a window both are 0.
        game.Window?.Draw();
        return new
        {
            frames = game.Frames,
            objects = Scenes.AllObjects(includeInactive: true).Count,
            drawCalls = game.Window?.DrawCalls ?? 0,
            triangles = game.Window?.Triangles ?? 0,
            exceptions = Exceptions,
        };
    }
}
