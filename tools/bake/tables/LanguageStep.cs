using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brickyard.Bake;

/// <summary>Merges the text files of all areas into the building game's two language files and the small games' language table.</summary>
public sealed class LanguageStep : IBakeStep
{
    private const string Building = "assets/languages/building";
    private const string Minigames = "assets/languages/minigames";

    public IEnumerable<BakeJob> Plan(Workspace workspace) =>
    [
        new(Building, workspace.FingerprintOf(Building, "tools/bake/tables"), output =>
        {
            var texts = Merge(workspace, Building);
            foreach (string language in (string[])["en", "zh"])
            {
                var rows = texts.Select(text => new[] { text.Key, Checked((text.Value as JsonObject)?[language], text.Key) });
                output.EncipheredText($"ConfigFile/Language/{language}", JsonSerializer.Serialize(rows));
            }
        }),
        new(Minigames, workspace.FingerprintOf(Minigames, "tools/bake/tables"), output =>
        {
            var language = Merge(workspace, Minigames)
                .Select((text, i) => new { id = i + 1, zh = text.Key, en = Checked(text.Value, text.Key) });
            output.Text("Assets/AddressableRes/Config/LanguageCfg", JsonSerializer.Serialize(new { language }));
        }),
    ];

    /// <summary>Two areas may both define a key, as long as they agree.</summary>
    private static List<(string Key, JsonNode? Value)> Merge(Workspace workspace, string folder)
    {
        var merged = new SortedDictionary<string, (JsonNode? Value, string File)>(StringComparer.Ordinal);
        foreach (string file in workspace.Files(folder, "*.json"))
        {
            foreach (var (key, value) in workspace.ReadJson(file).AsObject())
            {
                if (merged.TryAdd(key, (value, file)) || JsonNode.DeepEquals(merged[key].Value, value)) continue;
                string first = workspace.NameOf(merged[key].File);
                throw new BakeException($"\"{key}\" has one text in {first}, another in {workspace.NameOf(file)}.");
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
