namespace Brickyard;

public static partial class NumUtils
{
    /// <summary>The form on the screens: one decimal, cut off, and a unit, as in 1.2M.</summary>
    public static string SimpleToNormalValue(BigNumber value)
    {
        BigNumberShorten shortened = value.ShortenValue();
        float shown = MathF.Truncate((float)shortened.Value * 10) / 10;
        return shown.ToString(Invariant) + TB[shortened.Unit];
    }

    /// <summary>The two highest groups with the unit of the lower one, as in 1234K.</summary>
    public static string ToIntStringValue(BigNumber value) =>
        General(TopTwoGroups(value)) + TB[Math.Max(0, value.Data.Count - 2)];

    /// <summary>The two highest groups followed by zeros, as in 1234000.</summary>
    public static string ToLongIntString(BigNumber value) =>
        General(value.Data.Count < 2 ? value.ShortenValue().Value : TopTwoGroups(value) * Math.Pow(BASE, value.Data.Count - 2));

    /// <summary>Two decimals and a unit, as in 1.23M.</summary>
    public static string ToNormalValue(BigNumber value) => GetGoldString2(value.ShortenFloatValue().ToString2());

    /// <summary>One part of a <see cref="BigNumberShorten.ToString2"/> text: 0 unit index, 1 value, 2 unit, 3 value and unit.</summary>
    public static string GetGoldString(string? source, int index)
    {
        if (source is null) return "";
        string[] parts = source.Split(',');
        return index switch
        {
            0 => parts[0][2..],
            1 => parts[1],
            2 => parts[0][2] == '0' ? "" : parts[2][1..],
            3 => WithBestUnit(double.Parse(parts[1], Invariant), int.Parse(parts[0][2..], Invariant)),
            _ => "",
        };
    }

    public static string GetGoldString2(string? source) =>
        source is null ? "" : FormatNum(GetGoldString(source, 1)) + GetGoldString(source, 2);

    public static string FormatNum(string s) =>
        double.TryParse(s, Invariant, out double value) && !double.IsNaN(value) ? TwoDecimals(value) : "0";

    public static string GetGoldName(int goldType) => TB[goldType];

    internal static string TwoDecimals(double value) => (Math.Round(value * 100) / 100).ToString("0.##", Invariant);

    internal static string General(double value) => value.ToString("G15", Invariant);

    private static double TopTwoGroups(BigNumber value) =>
        MathF.Truncate((float)value.ShortenValue().Value * (value.Data.Count < 2 ? 1 : BASE));

    private static string WithBestUnit(double value, int unit)
    {
        int steps = Math.Min(value > BASE * BASE ? 2 : value > BASE ? 1 : 0, TB.Length - 1 - unit);
        return TwoDecimals(value / Math.Pow(BASE, steps)) + GetGoldName(unit + steps);
    }
}
