using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brickyard;

// Reading the building game's enciphered tables. A missing or damaged file throws.
public abstract partial class Utils
{
    public static JsonNode ReadJsonData(string path) => ReadJsonData(Assets.Require<TextFile>(path));

    public static JsonNode ReadJsonData(TextFile file) =>
        ReadJsonDataStr(file.Text) ?? throw new InvalidDataException($"{file} is empty.");

    public static JsonNode? ReadJsonDataStr(string? enciphered) =>
        string.IsNullOrEmpty(enciphered) ? null : JsonNode.Parse(Encryption.DecryptString(enciphered));

    /// <inheritdoc cref="ReadEnciphered"/>
    public static T ReadJsonData<T>(string path) => ReadEnciphered<T>(Assets.Load<TextFile>(path)?.Text, path);

    /// <exception cref="InvalidDataException">It is missing or damaged; the message names the file.</exception>
    public static T ReadEnciphered<T>(string? text, string file)
    {
        try
        {
            return (string.IsNullOrEmpty(text) ? default : RecordJson.Read<T>(Encryption.DecryptString(text)))
                ?? throw new InvalidDataException($"\"{file}\" is missing from the game's content.");
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or JsonException or ArgumentException)
        {
            throw new InvalidDataException($"\"{file}\" cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>Takes a number or a text of digits.</summary>
    public static int JsonDataToInt32(JsonNode? value) => int.Parse(JsonDataToString(value), CultureInfo.InvariantCulture);

    public static string JsonDataToString(JsonNode? value) => value?.ToString() ?? "";

    /// <summary>Maps the member "data" of a plain server reply.</summary>
    public static T? ReadBMSJson<T>(string? json) where T : class =>
        json is null ? null : RecordJson.Read<T>(JsonNode.Parse(json)?["data"]);
}
