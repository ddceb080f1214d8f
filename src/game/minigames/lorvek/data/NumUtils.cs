namespace Brickyard.Lorvek;

/// <summary>The food game's number texts: the shared ones, over its own big number.</summary>
public static class NumUtils
{
    public const int BASE = Brickyard.NumUtils.BASE;

    public static readonly string[] ChineseNum = ["零", "一", "二", "三", "四", "五", "六", "七"];
    public static readonly string[] EnglishNum = ["Zero", "First", "Second", "Third"];

    public static string[] TB => Brickyard.NumUtils.TB;

    /// <summary>Reads "{0, 200}" and the like; pieces that cannot be read count as zero.</summary>
    public static BigNumber Parse(string? text) => Own(Brickyard.NumUtils.Parse(text));

    public static List<string> SplitString(string? text) => Brickyard.NumUtils.SplitString(text);

    /// <summary>One decimal, cut off, and a unit, as in 1.5K; "0" for a number with no groups.</summary>
    public static string SimpleToNormalValue(Brickyard.BigNumber value) =>
        value.Data.Count == 0 ? "0" : Brickyard.NumUtils.SimpleToNormalValue(value);

    // The rest serve the big number's square root and other screens; the food game itself shows none of them.
    public static BigNumber ParseInteger(float n) => Own(Brickyard.NumUtils.ParseInteger(n));

    public static BigNumber ParseObject(object v) => Own(Brickyard.NumUtils.ParseObject(v));

    public static BigNumber SubtractAbs(Brickyard.BigNumber a, Brickyard.BigNumber b) => Own(Brickyard.NumUtils.SubtractAbs(a, b));

    public static BigNumber ComputeMean(Brickyard.BigNumber a, Brickyard.BigNumber b) => Own(Brickyard.NumUtils.ComputeMean(a, b));

    public static string ToIntStringValue(Brickyard.BigNumber value) => Brickyard.NumUtils.ToIntStringValue(value);

    public static string ToLongIntString(Brickyard.BigNumber value) => Brickyard.NumUtils.ToLongIntString(value);

    public static string ToNormalValue(Brickyard.BigNumber value) => Brickyard.NumUtils.ToNormalValue(value);

    public static string GetGoldString(string? source, int index) => Brickyard.NumUtils.GetGoldString(source, index);

    public static string GetGoldString2(string? source) => Brickyard.NumUtils.GetGoldString2(source);

    public static string FormatNum(string s) => Brickyard.NumUtils.FormatNum(s);

    public static string GetGoldName(int goldType) => Brickyard.NumUtils.GetGoldName(goldType);

    /// <summary>The same groups and sign as the game's own number, settled so that zero keeps its one group.</summary>
    private static BigNumber Own(Brickyard.BigNumber shared)
    {
        var own = new BigNumber([.. shared.Data]) { sign = shared.sign };
        own.Refresh();
        return own;
    }
}
