/*
 * Bakes small source trees in a temporary folder and checks the catalog and the files that come
 * out. A test writes its sources with Write, runs the table, language and sprite steps with Bake,
 * then finds each result by its address through Entry and FileOf. The constructor writes the
 * settings first, and xunit makes a new instance for each test, so no two tests share a root.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brickyard.Bake;
using Brickyard.Content.Buildings;
using SkiaSharp;

namespace Brickyard.Tests;

public sealed class BakeTests : IDisposable
{
    private const string Key = "01234567890123456789012345678901";

    private readonly string root = Directory.CreateTempSubdirectory("bake").FullName;

    /// <summary>
    /// With two dollar signs only the doubled braces interpolate, so the single ones stay as JSON.
    /// The language test deciphers with this same key.
    /// </summary>
    public BakeTests() => Write(Workspace.SettingsFile, $$"""{"tableKey": "{{Key}}"}""");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void OnlyWhatChangedOrWentMissingIsBakedAgainAndWhatIsGoneIsRemoved()
    {
        Write("assets/tables/resources/Json/a.json", "[1]");
        Write("assets/tables/minigames/B.json", "[2]");
        Bake();
        // Bake returns how many items it baked: none when sources and outputs are as the last run
        // left them, one after a single edit.
        Assert.Equal(0, Bake());

        Write("assets/tables/resources/Json/a.json", "[3]");
        Assert.Equal(1, Bake());
        Assert.Equal("[3]", File.ReadAllText(FileOf("Json/a")));
        // The catalog's hash is that of the baked bytes, here the three bytes of the new text.
        Assert.Equal(Fingerprint.Of("[3]"u8), (string)Entry("Json/a")!["hash"]!);

        // The path is kept because FileOf needs a catalog entry, and the entry is gone by the time
        // the last assertion asks for the file.
        string table = FileOf("Assets/AddressableRes/Config/B");
        File.Delete(table);
        // The source is unchanged here, so only the missing output can cause this bake.
        Assert.Equal(1, Bake());

        File.Delete(Path.Combine(root, "assets/tables/minigames/B.json"));
        Bake();
        Assert.Null(Entry("Assets/AddressableRes/Config/B"));
        Assert.False(File.Exists(table));
    }

    [Fact]
    public void LanguageFilesOfSeveralAreasAreMerged()
    {
        // Both building files define "use" with equal texts, which is allowed and must give one
        // row, not two.
        Write("assets/languages/building/a.json", """{"use": {"en": "Use", "zh": "用"}}""");
        Write("assets/languages/building/b.json", """{"use": {"en": "Use", "zh": "用"}, "level": {"en": "Lv {0}", "zh": "{0}级"}}""");
        Write("assets/languages/minigames/a.json", """{"完美": "Perfect"}""");
        Bake();

        // The buildings' names come from their designs.
        string english = TableCipher.Decipher(File.ReadAllText(FileOf("ConfigFile/Language/en")), Key);
        string[][] rows = JsonSerializer.Deserialize<string[][]>(english)!;
        var names = rows.Where(row => row[0].StartsWith("building", StringComparison.Ordinal)).ToList();
        // Except compares these arrays by reference. It works because the list of names holds the
        // very same array objects as the rows.
        Assert.Equal([["level", "Lv {0}"], ["use", "Use"]], rows.Except(names));
        // Sorting by the number matters: as text, building10 would come before building2 and no
        // longer line up with the designs.
        Assert.Equal(
            BuildingDesign.All.Select(design => new[] { design.NameKey, design.Name }),
            names.OrderBy(row => int.Parse(row[0]["building".Length..], CultureInfo.InvariantCulture)));
        // For the minigames the Chinese text is itself the key: it becomes "zh", and its value
        // becomes "en".
        var row = JsonNode.Parse(File.ReadAllText(FileOf("Assets/AddressableRes/Config/LanguageCfg")))!["language"]![0]!;
        Assert.Equal(("完美", "Perfect"), ((string)row["zh"]!, (string)row["en"]!));
    }

    /// <summary>
    /// Each row adds one bad file and gives a text that the error must contain. Among them are a
    /// second translation of one phrase, a missing language, an unclosed placeholder, a key that
    /// the designs already supply, a table at the address of the merged languages, and a sprite
    /// that includes itself.
    /// </summary>
    [Theory]
    [InlineData("assets/languages/minigames/b.json", """{"完美": "Great"}""", "minigames/a.json")]
    [InlineData("assets/languages/building/b.json", """{"use": {"en": "Use"}}""", "\"use\"")]
    [InlineData("assets/languages/building/b.json", """{"lv": {"en": "Lv {0", "zh": "级"}}""", "\"lv\"")]
    [InlineData("assets/languages/building/b.json", """{"building0": {"en": "Well", "zh": "井"}}""", "the building designs")]
    [InlineData("assets/tables/building/T.json", "[1,", "building/T.json")]
    [InlineData("assets/tables/minigames/LanguageCfg.json", "{}", "LanguageCfg")]
    [InlineData("assets/sprites/a/b.svg", "<svg", "a/b.svg")]
    [InlineData("assets/sprites/a/b.svg", """<svg viewBox="0 0 8 8"><g data-include="a/b"/></svg>""", "a/b.svg")]
    [InlineData("assets/sprites/a/b.svg", """<svg viewBox="0 0 8 8"><g fill="var(--mauve)"/></svg>""", "mauve")]
    public void AFaultySourceFailsTheBakeAndIsNamed(string file, string text, string named)
    {
        // This valid file gives the first row something to contradict, and the error then names
        // this file.
        Write("assets/languages/minigames/a.json", """{"完美": "Perfect"}""");
        Write(file, text);
        Assert.Contains(named, Assert.Throws<BakeException>(() => Bake()).Message);
    }

    [Fact]
    public void SpritesShareAPageWithTheirColourBledIntoWhatIsClear()
    {
        Write("assets/sprites/tones.json", """{"red": ["#F00", "#F00", "#800", "#400"], "blue": ["#00F", "#00F", "#008", "#004"]}""");
        // One drawing with two tones gives two sprites, half-red and half-blue. The rectangle
        // fills 5 of the 10 units of height, so the lower half stays clear.
        Write("assets/sprites/ui/half.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10" data-density="2" data-border="1 2 3 4" data-tones="red blue">
            <rect width="20" height="5" fill="url(#tone)"/></svg>
            """);
        Bake();

        Assert.Equal(FileOf("Sprites/ui/half-red"), FileOf("Sprites/ui/half-blue"));
        string file = FileOf("Sprites/ui/half-red");
        // Unpremultiplied alpha is needed to see the bleeding: premultiplied, a fully clear pixel
        // has no colour left to read.
        using var page = SKBitmap.Decode(file, SKBitmap.DecodeBounds(file).WithAlphaType(SKAlphaType.Unpremul));
        foreach (var (tone, color) in new[] { ("red", SKColors.Red), ("blue", SKColors.Blue) })
        {
            var entry = Entry($"Sprites/ui/half-{tone}")!;
            int[] rect = [.. entry["rect"]!.AsArray().GetValues<int>()];
            // At density 2 the 20 x 10 view box takes 40 x 20 pixels, while the catalog's size
            // stays in view box units.
            Assert.Equal([40, 20], rect[2..]);
            Assert.Equal(new FileInfo(file).Length, (long)entry["length"]!);
            Assert.Equal("[20,10][1,2,3,4]", entry["size"]!.ToJsonString() + entry["border"]!.ToJsonString());
            // Four pixels outside the corner the sprite's colour still stands opaque. Its last
            // pixel, at 39 and 19, is clear but keeps the colour, so that filtering at an edge
            // mixes in no other tone.
            Assert.Equal(color, page.GetPixel(rect[0] - 4, rect[1] - 4));
            Assert.Equal(color.WithAlpha(0), page.GetPixel(rect[0] + 39, rect[1] + 19));
        }
    }

    private int Bake() => new Bakery(new Workspace(root)).Bake([new TableStep(), new LanguageStep(), new SpriteStep()]);

    /// <summary>
    /// Reads the catalog from disk at each call. An absent address gives null, and an address
    /// listed twice throws.
    /// </summary>
    private JsonNode? Entry(string address) =>
        JsonNode.Parse(File.ReadAllText(new Workspace(root).CatalogFile))!["entries"]!.AsArray()
            .SingleOrDefault(entry => (string)entry!["address"]! == address);

    private string FileOf(string address) => Path.Combine(new Workspace(root).ContentFolder, (string)Entry(address)!["file"]!);

    private void Write(string file, string text)
    {
        string path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
