using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brickyard.Engine;

/// <summary>The form of "catalog.json", as the bake writes it and a catalog server serves it.</summary>
public sealed record CatalogFile(IReadOnlyList<CatalogEntry> Entries)
{
    public const string FileName = "catalog.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="JsonException">It is no catalog, or an address or file in it leaves the content folder.</exception>
    public static CatalogFile Parse(ReadOnlySpan<byte> json)
    {
        CatalogFile? catalog = JsonSerializer.Deserialize<CatalogFile>(json, Format);
        return catalog != null && catalog.Entries.All(IsSound) ? catalog : throw new JsonException(
            "The catalog has an unsafe or broken entry.");
    }

    public static string HashOf(ReadOnlySpan<byte> file) => Convert.ToHexStringLower(SHA256.HashData(file));

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

    private static bool IsSound(CatalogEntry? entry) =>
        entry is { Kind: "text" or "sound" or "sprite", Hash.Length: SHA256.HashSizeInBytes * 2 }
        && entry.Hash.All(char.IsAsciiHexDigitLower) && Address.IsSafe(entry.Address) && Address.IsSafe(entry.File);
}
