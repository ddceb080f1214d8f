using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brickyard.Playtest;

/// <summary>Finds money below zero in any game's saved records: gold, diamonds and the small games' coins.</summary>
public static partial class MoneyCheck
{
    /// <summary>Each as "key.member = value"; none when all is well.</summary>
    public static List<string> NegativeAmounts()
    {
        List<string> found = [];
        foreach (string key in Store.Keys)
        {
            if (Store.Peek(key) is long number && number < 0 && IsMoney(key)) found.Add($"{key} = {number}");
            if (Store.Peek(key) is string text && text.StartsWith('{')) Inspect(key, text, found);
        }

        return found;
    }

    /// <exception cref="PlaytestException">Some money is below zero.</exception>
    public static void Assert()
    {
        if (NegativeAmounts() is [_, ..] found) throw new PlaytestException($"Money below zero: {string.Join("; ", found)}");
    }

    private static void Inspect(string key, string text, List<string> found)
    {
        JsonElement record;
        try
        {
            record = JsonDocument.Parse(text).RootElement;
        }
        catch (JsonException)
        {
            return;
        }

        if (record.ValueKind != JsonValueKind.Object) return;
        foreach (JsonProperty member in record.EnumerateObject().Where(member => IsMoney(member.Name)))
        {
            bool isNegative = member.Value.ValueKind switch
            {
                JsonValueKind.Number => member.Value.GetDouble() < 0,
                // A big number's text, such as "[{tK,1},{0,234}]" or "{0, 200}", with a group below zero.
                JsonValueKind.String => NegativeGroup().IsMatch(member.Value.GetString()!),
                _ => false,
            };
            if (isNegative) found.Add($"{key}.{member.Name} = {member.Value}");
        }
    }

    // Times and switches are named after what they pay for, such as "startGoldTime", but are no money.
    private static bool IsMoney(string name) => MoneyName().IsMatch(name) && !name.Contains("Time", StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex("gold|coin|diamond|daimond", RegexOptions.IgnoreCase)]
    private static partial Regex MoneyName();

    [GeneratedRegex(@"(^|[,{\[])\s*-\s*\d")]
    private static partial Regex NegativeGroup();
}
