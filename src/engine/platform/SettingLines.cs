using System.Text;
using System.Text.Json;

namespace Brickyard.Engine;

/// <summary>Where each setting stands in the player's own file, and what kind of value it takes, for a message that sends the
/// player to the line.</summary>
internal sealed class SettingLines
{
    private readonly Dictionary<string, int> lines = [];

    /// <exception cref="JsonException">The text is no JSON, or an object in it has a member twice; the message names the line, counted
    /// from 1.</exception>
    public SettingLines(string json)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(bytes);
        (int line, int counted) = (1, 0);
        var named = new Stack<Dictionary<string, int>>();
        string setting = "";
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.StartObject) named.Push(reader.CurrentDepth == 0 ? lines : []);
                if (reader.TokenType == JsonTokenType.EndObject) named.Pop();
                if (reader.TokenType != JsonTokenType.PropertyName) continue;
                int at = (int)reader.TokenStartIndex;
                line += bytes.AsSpan(counted, at - counted).Count((byte)'\n');
                counted = at;
                string name = reader.GetString()!;
                if (reader.CurrentDepth == 1) setting = name;
                if (named.Peek().TryAdd(name, line)) continue;
                int first = named.Peek()[name];
                string where = first == line ? $"in line {line}" : $"in lines {first} and {line}";
                throw new JsonException(reader.CurrentDepth == 1 || setting == ""
                    ? $"\"{name}\" is given twice, {where}." : $"{Naming(setting)} has \"{name}\" twice, {where}.");
            }
        }
        catch (JsonException exception) when (exception.LineNumber is long wrong)
        {
            // The reader counts lines from 0, and adds its own words for the place.
            string problem = exception.Message.Split(" LineNumber:")[0];
            throw new JsonException($"they are not JSON in line {wrong + 1}: {problem}", exception);
        }
    }

    /// <summary>The setting's name, and its line when the file has it: <c>"language" in line 2</c>.</summary>
    public string Naming(string name) => lines.TryGetValue(name, out int line) ? $"\"{name}\" in line {line}" : $"\"{name}\"";

    /// <summary>What a player writes for a value of the type, in words.</summary>
    public static string KindOf(Type type) => type switch
    {
        _ when type == typeof(string) => "a text in quotes",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(byte) => "a whole number from 0 to 255",
        _ when type == typeof(int) => "a whole number",
        _ when type == typeof(string[]) => "a list of texts in quotes",
        _ when type == typeof(int[]) => "a list of whole numbers",
        _ when type == typeof(Dictionary<string, string>) => "an object whose values are texts in quotes",
        _ => $"of the kind {type.Name}",
    };
}
