using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brickyard.Bake;

/// <summary>The project's folder: where the sources are and where the results go. Paths given to it are relative to that folder.</summary>
public sealed class Workspace(string root)
{
    public const string SettingsFile = "src/desktop/settings.json";

    private string? tableKey;

    public string Root { get; } = Path.GetFullPath(root);

    public string ContentFolder => Path.Combine(Root, "artifacts", "content");

    public string CatalogFile => Path.Combine(ContentFolder, Engine.CatalogFile.FileName);

    /// <summary>What the bake keeps between runs and the game never sees.</summary>
    public string CacheFolder => Path.Combine(Root, "artifacts", "bake");

    public string TableKey => tableKey ??= ReadJson(Path.Combine(Root, SettingsFile))["tableKey"]?.GetValue<string>()
        ?? throw new BakeException($"{SettingsFile} has no tableKey.");

    /// <summary>The full path of the file, or of every file below the folder in a fixed order; nothing when there is neither.</summary>
    public IEnumerable<string> Files(string path, string pattern = "*")
    {
        string full = Path.Combine(Root, path);
        if (File.Exists(full)) return [full];
        if (!Directory.Exists(full)) return [];
        return Directory.GetFiles(full, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);
    }

    /// <summary>Covers the names and contents of these files and folders. Name the code that makes a thing as well as its data.</summary>
    public string FingerprintOf(params string[] paths) =>
        Fingerprint.Of(paths.SelectMany(path => Files(path)).Select(file => NameOf(file) + Fingerprint.Of(File.ReadAllBytes(file))));

    /// <summary>A file's path from the given folder of the project, with forward slashes.</summary>
    public string NameOf(string file, string folder = "") => Path.GetRelativePath(Path.Combine(Root, folder), file).Replace('\\', '/');

    /// <summary>A file's path from the given folder, without its extension.</summary>
    public string AddressOf(string file, string folder) => Path.ChangeExtension(NameOf(file, folder), null);

    /// <summary>Parses strictly: a member given twice is an error.</summary>
    public JsonNode ReadJson(string file)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: options) ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            throw new BakeException($"{NameOf(file)} cannot be read: {fault.Message}");
        }
    }
}
