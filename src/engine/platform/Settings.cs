using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brickyard.Engine;

/// <summary>What "settings.json" says. With a server's address empty, no socket is opened and each request to it fails at once.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    // Each value ends up in the log, a request or the save; none that the game knows needs more.
    private const int MostCharacters = 2000;

    // Real settings are a few kilobytes; a file larger than this is refused before it is read, so that it cannot fill the memory.
    private const int MostBytes = 256 << 10;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public static Settings Current { get; internal set; } = new();

    /// <summary>"English" or "Chinese".</summary>
    public string Language { get; init; } = "English";

    /// <summary>"cn" or "overSeas".</summary>
    public string Country { get; init; } = "cn";

    /// <summary>"normal" for none, or the name of an app store.</summary>
    public string Store { get; init; } = "normal";

    public string City { get; init; } = "normal";

    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>The app's name at the configuration server.</summary>
    public string AppCode { get; init; } = "brickyard";

    public string PackageId { get; init; } = "brickyard";

    /// <summary>The 32 characters with which the bake enciphers the tables and the game reads them.</summary>
    public string TableKey { get; init; } = "";

    /// <summary>By how many bits, 1 to 7, the scrambler of HTTP records rotates each byte.</summary>
    public int ScrambleBits { get; init; } = 3;

    public byte ScrambleMask { get; init; } = 0x5A;

    /// <summary>The keys and ids that analytics and ad networks issue to a channel, by name.</summary>
    public Dictionary<string, string> ChannelIds { get; init; } = [];

    public string ConfigServer { get; init; } = "";

    public string CatalogServer { get; init; } = "";

    /// <summary>Any web server whose replies have a "Date" header.</summary>
    public string TimeServer { get; init; } = "";

    public string[] CommunityLinks { get; init; } = [];

    /// <summary>The two tap counts that open the developer page; without them it cannot be opened.</summary>
    public int[] DeveloperTaps { get; init; } = [];

    public bool ShowFrameRate { get; init; }

    [JsonIgnore]
    public bool IsChinese => Language == "Chinese";

    /// <summary>Reads the files in order; a value in a later one replaces that of an earlier one.</summary>
    /// <exception cref="InvalidDataException">It names the file and what is wrong with it.</exception>
    public static Settings Read(params IEnumerable<string> paths)
    {
        var settings = new Settings();
        foreach (string path in paths)
        {
            try
            {
                settings = settings.With(TextOf(path));
            }
            catch (JsonException exception)
            {
                throw new InvalidDataException($"The settings in {path} cannot be used: {exception.Message}");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                string problem = PathObstacle.ForFile(path) ?? exception.Message.TrimEnd('.');
                throw new InvalidDataException($"The settings in {path} cannot be used: {problem}.");
            }
        }

        return settings;
    }

    private static string TextOf(string path)
    {
        using FileStream file = File.OpenRead(path);
        var bytes = new byte[MostBytes + 1];
        int read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read > MostBytes) throw new JsonException($"they are larger than {MostBytes >> 10} KB, more than any settings can be.");
        return new StreamReader(new MemoryStream(bytes, 0, read)).ReadToEnd();
    }

    /// <summary>These settings with the values of a JSON object in place of their own.</summary>
    /// <remarks>A problem is told by the name of the setting and its line in that object's own text: the reader of the merged
    /// settings would give a place in a text that the player never saw.</remarks>
    public Settings With(string json)
    {
        JsonObject merged = JsonSerializer.SerializeToNode(this, Format)!.AsObject();
        var lines = new SettingLines(json);
        JsonObject changes = JsonNode.Parse(json) as JsonObject ?? throw new JsonException("they are not a JSON object.");
        foreach (var (name, value) in changes)
        {
            Demand(name.Length <= MostCharacters, $"the name of a setting must be at most {MostCharacters} characters long.");
            Demand(merged.ContainsKey(name), $"{lines.Naming(name)} is no setting that the game knows.");
            Demand(LongestText(value) <= MostCharacters, $"{lines.Naming(name)} must be at most {MostCharacters} characters long.");
            merged[name] = value?.DeepClone();
        }

        Settings result = Read(merged, lines);
        Demand(result.Language is "English" or "Chinese", $"{lines.Naming("language")} must be \"English\" or \"Chinese\".");
        Demand(result.Country is "cn" or "overSeas", $"{lines.Naming("country")} must be \"cn\" or \"overSeas\".");
        Demand(result.TableKey.Length is 0 or 32, $"{lines.Naming("tableKey")} must have 32 characters.");
        Demand(result.ScrambleBits is >= 1 and <= 7, $"{lines.Naming("scrambleBits")} must be 1 to 7.");
        Demand(result.DeveloperTaps is [] or [> 0, > 0], $"{lines.Naming("developerTaps")} must be empty or two counts above 0.");
        return result;
    }

    private static Settings Read(JsonObject merged, SettingLines lines)
    {
        try
        {
            return merged.Deserialize<Settings>(Format)!;
        }
        catch (JsonException exception) when (exception.Path is ['$', '.', .. string path])
        {
            // The path leads from the setting down to the value that is wrong: "$.developerTaps[1]", "$.channelIds.ads".
            string name = path.Split('.', '[')[0];
            JsonPropertyInfo? setting = Format.GetTypeInfo(typeof(Settings)).Properties.FirstOrDefault(member => member.Name == name);
            if (setting == null) throw;
            throw new JsonException($"{lines.Naming(name)} must be {SettingLines.KindOf(setting.PropertyType)}.", exception);
        }
    }

    private static int LongestText(JsonNode? node) => node switch
    {
        JsonObject members => members.Select(member => Math.Max(member.Key.Length, LongestText(member.Value))).DefaultIfEmpty().Max(),
        JsonArray items => items.Select(LongestText).DefaultIfEmpty().Max(),
        JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>().Length,
        _ => 0,
    };

    private static void Demand(bool holds, string rule)
    {
        if (!holds) throw new JsonException(rule);
    }
}
