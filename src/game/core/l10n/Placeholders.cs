using System.Globalization;
using System.Text;

namespace Brickyard;

/// <summary>Fills {0}, {1} and so on in a translated text.</summary>
public static class Placeholders
{
    /// <summary>A placeholder without a value becomes empty, so that a slip in a translation never breaks a screen.</summary>
    public static string Fill(string text, object?[] values)
    {
        if (!text.Contains('{')) return text;
        var format = CompositeFormat.Parse(text);
        if (values.Length < format.MinimumArgumentCount) values = [.. values, .. new object?[format.MinimumArgumentCount]];
        return string.Format(CultureInfo.InvariantCulture, format, values);
    }
}
