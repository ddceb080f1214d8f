namespace Brickyard.Lorvek;

/// <summary>The food game's number texts: the shared ones, over its own big number.</summary>
public static class NumUtils
{
    public const int BASE = Brickyard.NumUtils.BASE;

    public static readonly string[] ChineseNum = ["零", "一", "二", "三", "四", "五", "六", "七"];
    public static readonly string[] EnglishNum = ["Zero", "First", "Second", "Third"];

    public static string[] TB => Brickyard.NumUtils.TB;

    /// <summary>Reads "{0, 200}" and the like; pieces that cannot be read count as zero.</summary>
    public static BigNumber Parse(string? text)
    {
        Brickyard.BigNumber shared = Brickyard.NumUtils.Parse(text);
        var parsed = new BigNumber([.. shared.Data]) { sign = shared.sign };
        parsed.Refresh();
        return parsed;
    }

    public static List<string> SplitString(string? text) => Brickyard.NumUtils.SplitString(text);

    /// <summary>One decimal, cut off, and a unit, as in 1.5K; "0" for a number with no groups.</summary>
    public static string SimpleToNormalValue(Brickyard.BigNumber value) =>
        value.Data.Count == 0 ? "0" : Brickyard.NumUtils.SimpleToNormalValue(value);
}
