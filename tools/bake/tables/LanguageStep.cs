using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brickyard.Content.Buildings;

namespace Brickyard.Bake;

/// <summary>Merges the text files of all areas into the building game's two language files and the small games' language table.</summary>
public sealed class LanguageStep : IBakeStep
{
    private const string Building = "assets/languages/building";
    private const string Minigames = "assets/languages/minigames";

    public IEnumerable<BakeJob> Plan(Workspace workspace) =>
    [
        // Each building's design carries its names, so that a new building needs no line in a language file.
        new(Building, Fingerprint.Of(workspace.FingerprintOf(Building), BuiltCode.Content), output =>
        {
            var texts = Merge(workspace, Building, [("the building designs", BuildingNames())]);
            foreach (string language in (string[])["en", "zh"])
            {
                var rows = texts.Select(text => new[] { text.Key, Checked((text.Value as JsonObject)?[language], text.Key) });
                output.EncipheredText($"ConfigFile/Language/{language}", JsonSerializer.Serialize(rows));
            }
        }),
        new(Minigames, workspace.FingerprintOf(Minigames), output =>
        {
            var language = Merge(workspace, Minigames)
                .Select((text, i) => new { id = i + 1, zh = text.Key, en = Checked(text.Value, text.Key) });
            output.Text("Assets/AddressableRes/Config/LanguageCfg", JsonSerializer.Serialize(new { language }));
        }),
    ];

    private static JsonObject BuildingNames() =>
        new(BuildingDesign.All.Select(design => KeyValuePair.Create<string, JsonNode?>(
            design.NameKey, new JsonObject { ["en"] = design.Name, ["zh"] = design.ChineseName })));

    /// <summary>Two areas may both define a key, as long as they agree.</summary>
    private static List<(string Key, JsonNode? Value)> Merge(
        Workspace workspace, string folder, IEnumerable<(string Source, JsonObject Texts)>? more = null)
    {
        var merged = new SortedDictionary<string, (JsonNode? Value, string Source)>(StringComparer.Ordinal);
        var sources = workspace.Files(folder, "*.json").Select(file => (workspace.NameOf(file), workspace.ReadJson(file).AsObject()));
        foreach (var (source, texts) in sources.Concat(more ?? []))
        {
            foreach (var (key, value) in texts)
            {
                if (merged.TryAdd(key, (value, source)) || JsonNode.DeepEquals(merged[key].Value, value)) continue;
                throw new BakeException($"\"{key}\" has one text in {merged[key].Source}, another in {source}.");
            }
        }

        return [.. merged.Select(text => (text.Key, text.Value.Value))];
    }

    /// <summary>Texts are used as formats, where a lone brace would throw in the middle of play.</summary>
    private static string Checked(JsonNode? node, string key)
    {
        if (node?.GetValueKind() != JsonValueKind.String) throw new BakeException($"\"{key}\" lacks its text in one language.");
        try
        {
            return CompositeFormat.Parse(node.GetValue<string>()).Format;
        }
        catch (FormatException)
        {
            throw new BakeException($"A text of \"{key}\" has a stray brace.");
        }
    }
}
