using System.Security.Cryptography;
using System.Text;

namespace Brickyard;

/// <summary>The format of the building game's data files: Base64 of AES-256 in ECB mode. The bake writes it, the game reads it.</summary>
public static class TableCipher
{
    public const int KeyLength = 32;

    public static string Encipher(string plainText, string key) => Convert.ToBase64String(EncipherToBytes(plainText, key));

    public static byte[] EncipherToBytes(string plainText, string key)
    {
        using Aes cipher = Create(key);
        return cipher.EncryptEcb(Encoding.UTF8.GetBytes(plainText), cipher.Padding);
    }

    /// <summary>White space in the text is ignored.</summary>
    public static string Decipher(string text, string key)
    {
        using Aes cipher = Create(key);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), cipher.Padding));
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "Security", "CA5358", Justification = "ECB is the data files' own format: it hides them, it does not guard them.")]
    public static Aes Create(string key)
    {
        byte[] keyBytes = Encoding.UTF8.GetBytes(key);
        if (keyBytes.Length != KeyLength) throw new ArgumentException($"The table key must be {KeyLength} digits long.", nameof(key));
        var cipher = Aes.Create();
        cipher.Key = keyBytes;
        cipher.Mode = CipherMode.ECB;
        cipher.Padding = PaddingMode.PKCS7;
        return cipher;
    }
}
