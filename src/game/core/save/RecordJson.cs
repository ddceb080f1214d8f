using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brickyard;

/// <summary>Maps JSON to and from the public properties and fields of saves, table rows and server replies.</summary>
public static partial class RecordJson
{
    // A number in quotes is read as the number, in a save as in a table or a server's reply: it holds the same value, and refusing it
    // would start a whole record afresh for a pair of quotes. A text that is no number of the member's kind is refused.
    private static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepSettableMembers } },
    };

    /// <summary>Members are matched by exact name. Unknown ones are skipped; missing ones keep the values of a new record.</summary>
    /// <exception cref="JsonException">The text is not JSON or does not fit the type.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Reading);

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T? Read<T>(JsonNode? node) => node.Deserialize<T>(Reading);

    /// <summary>As <see cref="Read{T}(string)"/>, with null for a text that cannot be read.</summary>
    public static T? TryRead<T>(string json) where T : class
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Lets the reader use private setters, and hides computed members from it.</summary>
    private static void KeepSettableMembers(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            JsonPropertyInfo member = type.Properties[i];
            if (member.Set is not null) continue;
            if (member.AttributeProvider is PropertyInfo { SetMethod: not null } property) member.Set = property.SetValue;
            else type.Properties.RemoveAt(i);
        }
    }
}
