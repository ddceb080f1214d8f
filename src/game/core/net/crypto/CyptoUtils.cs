using System.Text;

namespace Brickyard;

/// <summary>Scrambles the JSON of HTTP records: bytes are rotated, masked and reversed. It hides, it does not protect.</summary>
public static class CyptoUtils
{
    public static string Encrypt(string text) => LogFailure(() =>
    {
        (int bits, byte mask) = (Settings.Current.ScrambleBits, Settings.Current.ScrambleMask);
        return Convert.ToBase64String([.. Encoding.UTF8.GetBytes(text).Select(b => (byte)(byte.RotateLeft(b, bits) ^ mask)).Reverse()]);
    }) ?? "";

    /// <summary>A text that is not Base64 is logged and gives an empty one.</summary>
    public static string Decrypt(string text) => LogFailure(() =>
    {
        (int bits, byte mask) = (Settings.Current.ScrambleBits, Settings.Current.ScrambleMask);
        return Encoding.UTF8.GetString([.. Convert.FromBase64String(text).Select(b => byte.RotateRight((byte)(b ^ mask), bits)).Reverse()]);
    }) ?? "";

    internal static T? LogFailure<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return default;
        }
    }
}
