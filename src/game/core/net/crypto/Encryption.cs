/*
 * Passes the key of the current settings to the cipher at each call; EncryptString gives raw
 * bytes, while DecryptString takes Base64 text.
 */
using System.Security.Cryptography;

namespace Brickyard;

/// <summary>The <see cref="TableCipher"/> with this build's key.</summary>
public static class Encryption
{
    public static string DecryptString(string text) => TableCipher.Decipher(text, Settings.Current.TableKey);

    public static byte[] EncryptString(string text) => TableCipher.EncipherToBytes(text, Settings.Current.TableKey);

    public static Aes CreatRijndael() => TableCipher.Create(Settings.Current.TableKey);
}
