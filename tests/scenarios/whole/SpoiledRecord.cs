using System.Text.Json.Nodes;

namespace Brickyard.Scenarios;

/// <summary>The ways in which a saved value can be spoiled: by a crash while it was written, by hand, or by an older version.</summary>
public enum SpoiledRecord { Empty, CutShort, Null, OtherType, WrongMembers }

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
        foreach (string name in members.Select(member => member.Key).ToList())
        {
            members[name] = members[name]?.GetValueKind() switch
            {
                System.Text.Json.JsonValueKind.Number => "x",
                System.Text.Json.JsonValueKind.String => 12,
                System.Text.Json.JsonValueKind.True or System.Text.Json.JsonValueKind.False => "yes",
                System.Text.Json.JsonValueKind.Array => new JsonObject(),
                System.Text.Json.JsonValueKind.Object => new JsonArray(1, 2),
                _ => 7,
            };
        }

        return members.ToJsonString();
    }
}
