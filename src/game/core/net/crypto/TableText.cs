using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brickyard;

/// <summary>Tells whether a text of the content can be read as the game reads it: a table enciphered with the key, or plain JSON.</summary>
public static class TableText
{
    /// <summary>Whether the key deciphers the text into JSON.</summary>
    public static bool Opens(string text, string key)
    {
        try
        {
            return IsJson(TableCipher.Decipher(text, key));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>A new text for a file must be of the form of the one that it replaces.</summary>
    /// <returns>Null when it is, else what is wrong with it.</returns>
    public static string? ProblemWith(TextFile? shipped, byte[] bytes)
    {
        string text = new TextFile(bytes).Text;
        if (!IsUtf8(bytes)) return "it is no text";
        if (shipped == null) return null;
        if (Opens(shipped.Text, Settings.Current.TableKey)) return Opens(
            text, Settings.Current.TableKey) ? null : "it is no table of the game";
        return !IsJson(shipped.Text) || IsJson(text) ? null : "it is no JSON";
    }

    private static bool IsUtf8(byte[] bytes)
    {
        try
        {
            _ = new UTF8Encoding(false, throwOnInvalidBytes: true).GetCharCount(bytes);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }

    private static bool IsJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
