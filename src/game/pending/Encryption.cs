using System.Security.Cryptography;
using System.Text;

namespace Brickyard;

// TODO(core): the real class keeps this overload, which the bake calls.
public static class Encryption
{
    public static byte[] EncryptString(string text, string key)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7);
    }
}
