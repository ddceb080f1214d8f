using Brickyard.Bake;
using Brickyard.Content;

namespace Brickyard.Tests;

/// <summary>
/// A bake whose code is older than its sources: one run by itself after a design was saved, or one that a build runs while a design
/// is being saved. What it records must be what that code made, under a key that holds for that code, or the build that
/// follows with the new code would find nothing to do and keep the old output for good.
/// </summary>
public sealed class StaleBakeTests : EngineTest
{
    private const string Key = "01234567890123456789012345678901";

    private readonly TempFolder root = new();

    public StaleBakeTests() => Write(Workspace.SettingsFile, $$"""{"tableKey": "{{Key}}"}""");

    public override void Dispose()
    {
        root.Dispose();
        base.Dispose();
    }

    [Fact]
    public void SourcesSavedAfterTheBuildChangeNoKeyThatTheBakeRecords()
    {
        // Every source of code, where a key taken from them would see them change.
        foreach (string source in new[] { "src", "tools" }.SelectMany(folder => Sources(ProjectFolder.File(folder))))
            Write(Path.GetRelativePath(ProjectFolder.Path, source), File.ReadAllText(source));
        Write("assets/tables/minigames/Level.json", "[1]");
        Write("assets/languages/minigames/a.json", """{"完美": "Perfect"}""");
        Write("assets/sprites/ui/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="4"/></svg>""");
        Assert.True(Bake() > 0);

        foreach (string source in Sources(root.Path)) File.AppendAllText(source, "// Saved after the build.\n");
        Assert.Equal(0, Bake());
    }

    private int Bake()
    {
        ModelPicture picture = new("Sprites/test/box", 40, 40, () => Model.Of("Box", Shapes.Box(1, 1, 1)));
        return new Bakery(new Workspace(root.Path)).Bake(
            [new TableStep(), new LanguageStep(), new SpriteStep(), new SoundStep(), new BuildingStep(), new PictureStep([picture])]);
    }

    private static IEnumerable<string> Sources(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains("/obj/", StringComparison.Ordinal) && !file.Contains("/bin/", StringComparison.Ordinal));

    private void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(root.File(file))!);
        File.WriteAllText(root.File(file), text);
    }
}
