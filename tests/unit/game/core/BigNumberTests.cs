/*
 * Checks the game's large amounts, kept as float groups of a thousand with the lowest group first,
 * against exact integers. From builds a number out of an exact amount, and After applies one
 * in-place change to it. Random amounts cover whole-number arithmetic, while fixed cases pin down
 * fractions, uncarried groups and the text forms.
 */
using CsCheck;

namespace Brickyard.Tests;

public class BigNumberTests
{
    /// <summary>
    /// Joins one to twenty three-digit groups, so 1 and 999 give 1999. Groups of 0 and 999 come up
    /// often, to provoke carries and borrows.
    /// </summary>
    private static readonly Gen<BigInteger> Amounts = Gen.OneOf(Gen.Int[0, 999], Gen.Const(0), Gen.Const(999)).Array[1, 20]
        .Select(groups => groups.Aggregate(BigInteger.Zero, (sum, group) => sum * 1000 + group));

    [Fact]
    public void WholeAmountsAgreeWithExactArithmeticAndSurviveTheSave() => Gen.Select(Amounts, Amounts).Sample((a, b) =>
    {
        Assert.Equal(a.CompareTo(b), From(a).CompareTo(From(b)));
        Assert.Equal(From(a + b).Data, After(a, n => n.Add(From(b))).Data);
        // Subtraction stops at zero, hence the Max on the exact side.
        Assert.Equal(From(BigInteger.Max(0, a - b)).Data, After(a, n => n.Subtract(From(b))).Data);
        // Products are compared by amount, not by groups, because multiplying may leave a top
        // group of 1000 or more.
        Assert.Equal(0, From(a * b).CompareTo(After(a, n => n.Multiple(From(b)))));
        Assert.Equal(From(a).Data, NumUtils.Parse(From(a).ToStringWithoutUnit()).Data);
    });

    [Fact]
    public void APriceWithFractionsIsComparedAndPaidByItsAmount()
    {
        // The groups 800 and 4 become 960 and 4.8, which is 5760 in all: more than 5000, and 240
        // less than 6000.
        BigNumber price = After(4800, n => n.Multiple(1.2f));
        Assert.Equal(-1, new BigNumber(5000).CompareTo(price));
        Assert.Equal(240, Assert.Single(After(6000, n => n.Subtract(price)).Data), tolerance: 0.001);
        // 7000 times 0.22 is 1.54 thousands. Its fraction moves down as 540, and 900 + 540 carries
        // to 440 and 2.
        Assert.Equal([440f, 2], After(900, n => n.Add(After(7000, m => m.Multiple(0.22f)))).Data);
        Assert.Equal(0, After(500, n => n.Multiple(2)).CompareTo(new BigNumber(1000)));
    }

    [Fact]
    public void MultiplyingAndRefreshingLeaveGroupsUncarried()
    {
        // 999 and 1 become 1498.5 and 1.5, and the thousand carries up to give 498.5 and 2.5.
        Assert.Equal([498.5f, 2.5f], After(1999, n => n.Multiple(1.5f)).Data);
        Assert.Equal([1000f], After(500, n => n.Multiple(2)).Data);
        Assert.Equal([0f], After(1999, n => n.Multiple(0)).Data);
        var number = new BigNumber([900, 1.5f]);
        Assert.Equal("[{tK,1.5},{0,900}]", number.ToStringWithoutUnit());
        // Refresh moves the half thousand down as 500, but leaves the resulting 1400 uncarried.
        number.Refresh();
        Assert.Equal([1400f, 1], number.Data);
    }

    [Fact]
    public void TheLastUnitTakesWhateverReachesIt()
    {
        // ZZ has no unit above it, so 999 doubled twice stays there as 3996.
        BigNumber number = NumUtils.Parse("[{tZZ,999}]");
        number.Add(number.Clone());
        number.Multiple(2);
        Assert.Equal("3996ZZ", NumUtils.SimpleToNormalValue(number));
    }

    /// <summary>
    /// A key is a unit or a group index, so {3,2} means 2 times 1000 cubed. In the row with "many"
    /// and NaN only {0,4} counts, since the other entries hold no usable number or index.
    /// </summary>
    [Theory]
    [InlineData("[{tM,1},{tK,234},{0,567}]", 1_234_567)]
    [InlineData("{0, 200}", 200)]
    [InlineData("[{3,2}]", 2_000_000_000)]
    [InlineData("[{tK,1.5},{0,500}]", 2000)]
    [InlineData("[{tK,0.5}]", 0)]
    [InlineData("[{tM,1.23}]", 1_229_999)]
    [InlineData("[{tQ,7},{ttx,5},{-2,1},{x,1},{lone}]", 9)]
    [InlineData("[{tK,many},{tK,NaN},{2000000000,1},{t99999999999,1},{0,4}]", 4)]
    [InlineData(null, 0)]
    public void ParsesStoredTexts(string? text, int amount) => Assert.Equal(0, NumUtils.Parse(text).CompareTo(new BigNumber(amount)));

    /// <summary>
    /// Short forms cut digits off and do not round: 1999 gives 1.9K and 1.99K.
    /// </summary>
    [Theory]
    [InlineData(0, "0 0 0 0 [{0,0}]")]
    [InlineData(999, "999 999 999 999 [{0,999}]")]
    [InlineData(1999, "1.9K 1999 1999 1.99K [{tK,1},{0,999}]")]
    [InlineData(1_234_567, "1.2M 1234K 1234000 1.23M [{tM,1},{tK,234},{0,567}]")]
    [InlineData(7_000_005, "7M 7000K 7000000 7M [{tM,7},{tK,0},{0,5}]")]
    [InlineData(1_234_000_000_000_000, "1.2aa 1234T 1.234E+15 1.23aa [{taa,1},{tT,234},{tB,0},{tM,0},{tK,0},{0,0}]")]
    public void WritesEveryTextForm(long amount, string texts)
    {
        BigNumber n = From(amount);
        Assert.Equal(texts, string.Join(' ', NumUtils.SimpleToNormalValue(n), NumUtils.ToIntStringValue(n), NumUtils.ToLongIntString(n),
            NumUtils.ToNormalValue(n), n.ToStringWithoutUnit()));
    }

    [Fact]
    public void FindsRootsAndRatios()
    {
        Assert.Equal(1200, new BigNumber(1_440_000).Sqrt().ShortenValue().Value * 1000, tolerance: 1);
        Assert.Equal(0.25f, new BigNumber(500).GetPercentage(new BigNumber(2000)));
    }

    /// <summary>
    /// Splits off the lowest three digits and recurses on the rest, so 1,234,567 becomes 567, 234,
    /// 1, and zero becomes a single 0.
    /// </summary>
    private static BigNumber From(BigInteger amount) =>
        new([(float)(amount % 1000), .. amount >= 1000 ? From(amount / 1000).Data : []]);

    private static BigNumber After(BigInteger amount, Action<BigNumber> change)
    {
        BigNumber number = From(amount);
        change(number);
        return number;
    }
}
