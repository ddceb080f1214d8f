using System.Text;
using System.Text.Json;

namespace Brickyard;

/// <summary>Base of the JSON records that travel over HTTP, plain or scrambled.</summary>
public class HttpDataBase
{
    /// <exception cref="JsonException">The text is not JSON or does not fit the type.</exception>
    public static T? RawJsonToObject<T>(string json) => RecordJson.Read<T>(json);

    public static T? ToObject<T>(string scrambled) => RawJsonToObject<T>(CyptoUtils.Decrypt(scrambled));

    public static T? ToObject<T>(byte[] bytes) => CyptoUtils.LogFailure(() => ToObject<T>(Encoding.UTF8.GetString(bytes)));

    public string ToRawJson() => RecordJson.Write(this);

    public string ToJson() => CyptoUtils.Encrypt(ToRawJson());

    public byte[]? ToByteData() => CyptoUtils.LogFailure(() => Encoding.UTF8.GetBytes(ToJson()));
}
