using System.Globalization;

namespace Brickyard;

/// <summary>Makes big numbers from texts and texts from big numbers.</summary>
public static partial class NumUtils
{
    public const int BASE = 1000;

    /// <summary>The unit of each group: none, K, M, B, T, then aa to zz and AA to ZZ.</summary>
    public static readonly string[] TB = ["", "K", "M", "B", "T", .. Doubled('a'), .. Doubled('A')];

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Reads the form of <see cref="BigNumber.ToStringWithoutUnit"/>. Pieces that cannot be read count as zero.</summary>
    public static BigNumber Parse(string? s)
    {
        List<float> groups = [0];
        foreach (string piece in Enumerable.Reverse(SplitString(s)))
        {
            string[] parts = piece.Split(',', StringSplitOptions.TrimEntries);
            if (parts.Length < 2 || GroupIndex(parts[0]) is not { } index || index >= TB.Length) continue;
            if (!double.TryParse(parts[1], NumberStyles.Float, Invariant, out double value) || !float.IsFinite((float)value)) continue;
            BigNumber.Extend(groups, index);
            for (; index >= 0 && Math.Truncate(value) != 0; index--)
            {
                groups[index] += (float)Math.Floor(value);
                value = (value - Math.Floor(value)) * BASE;
            }
        }
        return Carried(groups);
    }

    /// <summary>Whether a text is one that money has in play: pieces of a known group's key and a value of zero or more, and nothing
    /// else.</summary>
    public static bool IsAmountText(string? s)
    {
        List<string> pieces = SplitString(s);
        return pieces.Count > 0
            && pieces.All(piece => piece.Split(',', StringSplitOptions.TrimEntries) is [var key, var value] && IsGroupKey(key)
            && double.TryParse(value, NumberStyles.Float, Invariant, out double amount) && amount >= 0 && float.IsFinite((float)amount));
    }

    /// <summary>The "key,value" pieces of a big-number text, in text order.</summary>
    public static List<string> SplitString(string? s) =>
    [
        .. (s ?? "").Replace("[", "").Replace("]", "").Replace("{", "")
            .Split('}', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(piece => piece.StartsWith(',') ? piece[1..].Trim() : piece),
    ];

    /// <summary>A fraction stays in the lowest group.</summary>
    public static BigNumber ParseInteger(float n) => Carried([n]);

    /// <summary>Takes the sign and groups from any object with the properties "sign" and "Data".</summary>
    public static BigNumber ParseObject(object v)
    {
        object? Read(string property) => v.GetType().GetProperty(property)?.GetValue(v);
        return new BigNumber(Read("Data") as List<float> ?? [0]) { sign = Convert.ToInt32(Read("sign") ?? 1, Invariant) };
    }

    public static BigNumber SubtractAbs(BigNumber a, BigNumber b)
    {
        (BigNumber larger, BigNumber smaller) = a.CompareTo(b) >= 0 ? (a.Clone(), b) : (b.Clone(), a);
        larger.Subtract(smaller);
        return larger;
    }

    public static BigNumber ComputeMean(BigNumber a, BigNumber b)
    {
        BigNumber mean = a.Clone();
        mean.Add(b);
        mean.Multiple(ParseInteger(0.5f));
        mean.Refresh();
        return mean;
    }

    private static bool IsGroupKey(string key) => key.StartsWith('t')
        ? Array.IndexOf(TB, key[1..]) > 0
        : key.Length is > 0 and <= 2 && key.All(char.IsAsciiDigit) && int.Parse(key, Invariant) < TB.Length;

    /// <summary>Unknown keys count as group 0, except those that begin with "tt", which give none.</summary>
    private static int? GroupIndex(string key)
    {
        bool named = key.StartsWith('t');
        string rest = named ? key[1..] : key;
        if (BigInteger.TryParse(rest, Invariant, out BigInteger number)) return (int)BigInteger.Clamp(number, 0, TB.Length);
        if (!named) return 0;
        if (Array.IndexOf(TB, rest) is >= 0 and var unit) return unit;
        return rest.StartsWith('t') ? null : 0;
    }

    private static BigNumber Carried(List<float> groups)
    {
        var number = new BigNumber(groups);
        number.Normalise(borrow: false);
        return number;
    }

    private static IEnumerable<string> Doubled(char first) => Enumerable.Range(first, 26).Select(letter => new string((char)letter, 2));
}
