using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brickyard.Bake;

/// <summary>The colours that all drawings share. A tone has four shades: url(#gold), var(--gold) or var(--gold-dark).</summary>
internal sealed partial class Tones(Workspace workspace)
{
    public const string File = SpriteStep.Folder + "/tones.json";

    /// <summary>In a drawing that comes in several tones, this stands for the one being drawn.</summary>
    private const string Current = "tone";

    private static readonly string[] Shades = ["-light", "", "-dark", "-deep"];

    private readonly Dictionary<string, string[]> tones =
        workspace.Files(File).SelectMany(file => workspace.ReadJson(file).Deserialize<Dictionary<string, string[]>>()!).ToDictionary();

    /// <summary>Writes out the colours that the markup names and adds the gradients, each light at the top.</summary>
    public string Apply(string markup, string? current)
    {
        string gradients = string.Concat(
            from name in tones.Keys.Append(Current)
            where markup.Contains($"url(#{name})")
            select $"""
                <linearGradient id="{name}" x1="0" y1="0" x2="0" y2="1">
                <stop offset="0" stop-color="var(--{name}-light)"/><stop offset="1" stop-color="var(--{name})"/></linearGradient>
                """);
        return ColourName().Replace(markup.Insert(markup.LastIndexOf('<'), $"<defs>{gradients}</defs>"), match =>
        {
            string name = match.Groups[1].Value == Current ? current ?? Current : match.Groups[1].Value;
            if (!tones.TryGetValue(name, out string[]? shades)) throw new FormatException($"There is no tone \"{name}\".");
            return shades[Array.IndexOf(Shades, match.Groups[2].Value)];
        });
    }

    [GeneratedRegex(@"var\(--(\w+)(-light|-dark|-deep)?\)")]
    private static partial Regex ColourName();
}
