using System.Text.Json.Nodes;

namespace Brickyard.Scenarios;

/// <summary>The ways in which a saved value can be spoiled: by a crash while it was written, by hand, or by an older version.</summary>
public enum SpoiledRecord { Empty, CutShort, Null, OtherType, WrongMembers, RepeatedMembers, WrongInside }

/// <summary>Spoils a saved value in one of those ways.</summary>
internal static class Spoiling
{
    public static void Spoil(string key, SpoiledRecord how)
    {
        object? value = Store.Peek(key);
        string text = value as string ?? "";
        switch (how)
        {
            case SpoiledRecord.Empty: Store.SetText(key, ""); break;
            case SpoiledRecord.CutShort: Store.SetText(key, value is string ? text[..(text.Length / 2)] : "1"); break;
            case SpoiledRecord.Null: Store.SetText(key, "null"); break;
            case SpoiledRecord.OtherType when value is long: Store.SetText(key, "one"); break;
            case SpoiledRecord.OtherType: Store.SetInt(key, 1); break;
            case SpoiledRecord.WrongMembers: Store.SetText(key, WithWrongMembers(text)); break;
            case SpoiledRecord.RepeatedMembers when Parsed(text) is { } record: Store.SetText(key, Repeated(record)); break;
            case SpoiledRecord.WrongInside when Parsed(text) is { } record: Store.SetText(key, WrongInside(record, depth: 0)); break;
        }
    }

    private static JsonNode? Parsed(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Each member of each object, at every depth, given twice, as a hand that copies a line would give it.</summary>
    private static string Repeated(JsonNode? node) => node switch
    {
        JsonObject members => "{" + string.Join(',', members.Select(member =>
            $"\"{member.Key}\":{Repeated(member.Value)},\"{member.Key}\":{Repeated(member.Value)}")) + "}",
        JsonArray items => "[" + string.Join(',', items.Select(Repeated)) + "]",
        _ => node?.ToJsonString() ?? "null",
    };

    /// <summary>Below the top, each member of another kind, also in the records that texts of the record hold.</summary>
    private static string WrongInside(JsonNode? node, int depth)
    {
        switch (node)
        {
            case JsonObject members when depth > 0:
                foreach (string name in members.Select(member => member.Key).ToList()) members[name] = Other(members[name]);
                return members.ToJsonString();
            case JsonObject or JsonArray:
                foreach (JsonNode? item in (node is JsonObject members ? members.Select(member => member.Value) : node.AsArray()).ToList())
                {
                    if (item is JsonValue text && text.TryGetValue(out string? inner) && Parsed(inner) is JsonObject record)
                        text.ReplaceWith(WrongInside(record, depth + 1));
                    else if (item is JsonObject or JsonArray) item.ReplaceWith(JsonNode.Parse(WrongInside(item, depth + 1)));
                }

                return node.ToJsonString();
            default:
                return node?.ToJsonString() ?? "null";
        }
    }

    /// <summary>Every member of a record with a value of another kind: texts for numbers, numbers for texts, and so on.</summary>
    private static string WithWrongMembers(string text)
    {
        JsonNode? record;
        try
        {
            record = JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return "{\"a\":1}";
        }

        if (record is not JsonObject members) return "{\"ID\":\"x\"}";
        foreach (string name in members.Select(member => member.Key).ToList()) members[name] = Other(members[name]);
        return members.ToJsonString();
    }

    /// <summary>A value of another kind: a text for a number, a number for a text, and so on.</summary>
    private static JsonNode? Other(JsonNode? value) => value?.GetValueKind() switch
    {
        System.Text.Json.JsonValueKind.Number => "x",
        System.Text.Json.JsonValueKind.String => 12,
        System.Text.Json.JsonValueKind.True or System.Text.Json.JsonValueKind.False => "yes",
        System.Text.Json.JsonValueKind.Array => new JsonObject(),
        System.Text.Json.JsonValueKind.Object => new JsonArray(1, 2),
        _ => 7,
    };
}
