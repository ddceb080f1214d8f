using System.Globalization;
using System.Text.Json.Nodes;

namespace Brickyard;

// Reading the building game's enciphered tables. A missing or damaged file throws.
public static partial class Utils
{
    public static JsonNode ReadJsonData(string path) => ReadJsonData(Assets.Require<TextFile>(path));

    public static JsonNode ReadJsonData(TextFile file) =>
        ReadJsonDataStr(file.Text) ?? throw new InvalidDataException($"{file} is empty.");

    public static JsonNode? ReadJsonDataStr(string? enciphered) =>
        string.IsNullOrEmpty(enciphered) ? null : JsonNode.Parse(Encryption.DecryptString(enciphered));

    /// <returns>Null for an empty file, which no table that ships is.</returns>
    public static T ReadJsonData<T>(string path) =>
        Assets.Require<TextFile>(path).Text is { Length: > 0 } text ? RecordJson.Read<T>(Encryption.DecryptString(text))! : default!;

    /// <summary>Takes a number or a text of digits.</summary>
    public static int JsonDataToInt32(JsonNode? value) => int.Parse(JsonDataToString(value), CultureInfo.InvariantCulture);

    public static string JsonDataToString(JsonNode? value) => value?.ToString() ?? "";

    /// <summary>Maps the member "data" of a plain server reply.</summary>
    public static T? ReadBMSJson<T>(string? json) where T : class => json is null ? null : RecordJson.Read<T>(JsonNode.Parse(json)?["data"]);
}
