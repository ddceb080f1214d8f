/*
 * Hashes bytes through CatalogFile.HashOf; texts are first joined by line feeds, so their order
 * counts.
 */
using System.Text;

namespace Brickyard.Bake;

/// <summary>SHA-256 in lower-case hexadecimal.</summary>
public static class Fingerprint
{
    public static string Of(ReadOnlySpan<byte> bytes) => CatalogFile.HashOf(bytes);

    public static string Of(params IEnumerable<string> texts) => Of(Encoding.UTF8.GetBytes(string.Join('\n', texts)));
}
