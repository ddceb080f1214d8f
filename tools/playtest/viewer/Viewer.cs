/*
 * Turns command-line options into one screenshot. Run opens the content, starts a world, resolves
 * the address, and loads the scene or has Studio place the template; after a few frames Studio
 * aims a camera and the window writes the file. It returns 0 on success, while bad usage, an
 * unclear address or an unsuitable asset goes through Fail, which returns 1.
 */
using System.Globalization;
using Brickyard.Content;
using Brickyard.Desktop;

namespace Brickyard.Playtest;

/// <summary>Takes the picture of one scene or template, without the game around it.</summary>
public static class Viewer
{
    public const string Option = "--view";

    private const string Usage =
        "--view ADDRESS --out FILE.png [--frames N] [--yaw D] [--pitch D] [--zoom FACTOR] [--height PIXELS] [--language Chinese]";

    /// <returns>The exit code.</returns>
    public static int Run(string[] args)
    {
        string? Text(string name) => CommandLine.ValueOf(args, name);
        // Keeps an option left out apart from a number given: without a yaw, FrameAll may leave
        // the scene's own camera in charge.
        float? Given(string name) => Text(name) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : null;
        float Number(string name, float usual) => Given(name) ?? usual;

        if (Text(Option) is not { } wanted || Text("--out") is not { } file) return Fail($"Usage: {Usage}");
        Log.Written += line => Console.Error.WriteLine(line);
        GameHost.OpenContent();
        World.Start(new WorldOptions { Settings = GameHost.ReadSettings() with { Language = Text("--language") ?? "English" } });

        string[] addresses = Find(wanted);
        // Exactly one match will do; with none or several, the message gives the count and lists
        // them.
        if (addresses is not [var address]) return Fail($"\"{wanted}\" fits {addresses.Length} addresses. {string.Join(", ", addresses)}");
        switch (Assets.Load<object>(address))
        {
            case Scene: Scenes.Load(address); break;
            case SceneObject template: Studio.Place(template); break;
            default: return Fail($"\"{address}\" is neither a scene nor a template.");
        }

        // The world runs before the camera is aimed, so that framing measures the meshes as they
        // stand after these frames.
        for (int frame = 0; frame < Number("--frames", 2); frame++) World.Step(1f / Clock.FrameRate);
        Studio.FrameAll(Given("--yaw"), Given("--pitch"), Number("--zoom", 1));

        VirtualScreen.Ensure();
        int height = (int)Number("--height", 960);
        // The width follows the screen's shape: a height of 960 on a 1080 by 1920 screen gives
        // 540. Multiplying comes first because whole-number division of 1080 by 1920 would give 0.
        using var window = new GameWindow(height * Screen.Width / Screen.Height, height);
        window.Screenshot(file);
        Console.WriteLine($"{file}: {window.DrawCalls} draw calls, {window.Triangles} triangles");
        return 0;
    }

    /// <summary>The end of an address will do.</summary>
    private static string[] Find(string wanted) =>
        Assets.Exists(wanted) ? [wanted]
        : Assets.Exists(GameContent.Root + wanted) ? [GameContent.Root + wanted]
        : [.. Assets.Addresses.Where(address => address.EndsWith("/" + Address.Normalize(wanted), StringComparison.OrdinalIgnoreCase))];

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
