namespace Brickyard;

public partial class BigNumber
{
    /// <summary>The form in saves and tables, as in [{tM,1},{tK,234},{0,567}]. <see cref="NumUtils.Parse"/> reads it.</summary>
    public string ToStringWithoutUnit() => Bracket(FromTop().Select(i => $"{{{Key(i)},{ValueText(i, Data[i])}}}"));

    /// <summary>For debugging: every group that is not zero, with its index and unit.</summary>
    public string ToStringWithUnit() => Bracket(FromTop()
        .Where(i => Data[i] != 0)
        .Select(i => $"{{{i},{ValueText(i, Data[i] + Group(i - 1) / Base)},{Key(i)}, \"{TB[i]}\"}}")
        .DefaultIfEmpty("{0,0,0, \"\"}"));

    private IEnumerable<int> FromTop() => Enumerable.Range(0, Data.Count).Reverse();

    private string Key(int index) => index == 0 ? "0" : "t" + TB[index];

    private static string ValueText(int index, double value) => NumUtils.TwoDecimals(index == 0 ? Math.Floor(value) : value);

    private static string Bracket(IEnumerable<string> entries) => $"[{string.Join(',', entries)}]";
}
