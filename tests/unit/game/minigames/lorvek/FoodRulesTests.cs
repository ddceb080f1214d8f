/*
 * Checks the food game's small rules one at a time, each test handing literal input to a config, a
 * level row, a text helper or a number and comparing what comes back. The class holds no state, so
 * every test builds what it needs. Most theories pair good input with broken input, because the
 * rules have to answer broken tables and replies with a quiet "none" or an empty list instead of
 * throwing.
 */
using Brickyard.Lorvek;

namespace Brickyard.Tests;

/// <summary>The food game's small rules: server switches, level rows, text lists and number texts.</summary>
public sealed class FoodRulesTests
{
    /// <summary>
    /// With "3,2" level 2 shows nothing, level 3 shows, level 4 does not and level 7 does again. A
    /// zero in either place gives no ad at the level tried, and so do an empty text, a single
    /// number, letters and null.
    /// </summary>
    [Theory]
    [InlineData("0,2", 4, false)]
    [InlineData("3,2", 3, true)]
    [InlineData("3,2", 4, false)]
    [InlineData("3,2", 7, true)]
    [InlineData("3,2", 2, false)]
    [InlineData("", 5, false)]
    [InlineData("3", 3, false)]
    [InlineData("3,0", 3, false)]
    [InlineData("x", 3, false)]
    [InlineData(null, 3, false)]
    public void TheLevelInterstitialFollowsItsRuleAndAnUnreadableRuleMeansNone(string? rule, int level, bool shows)
    {
        var config = new BMSConfigData { LK_Levelchaping = rule };
        config.Init();
        Assert.Equal(shows, config.WantsLevelAd(level));
    }

    [Fact]
    public void AReplyTurnsOffWhatItLeavesOutAndKeepsTheDefaultsOfWhatItGives()
    {
        // The reader unwraps the "data" object, so 45 arrives although it is nested. The banner
        // switch is missing from the reply and reads 0, while the built-in config below has 1; the
        // level rule is missing too but still reads "0,2" after Init.
        BMSConfigData reply = Lorvek.Utils.ReadBMSJson<BMSConfigData>("""{"code":0,"data":{"LK_Standbychaping":45}}""")!;
        reply.Init();
        Assert.Equal((45, 0, "0,2"), (reply.LK_Standbychaping, reply.IsShowBannerAd, reply.LK_Levelchaping));
        Assert.Equal([0, 2], reply.FullAdControlList);
        Assert.Equal(1, BMSConfigData.BuiltIn().IsShowBannerAd);
        // No text and an envelope without "data" both give null, so a caller can tell "no reply"
        // from a reply that turns things off.
        Assert.Null(Lorvek.Utils.ReadBMSJson<BMSConfigData>(null));
        Assert.Null(Lorvek.Utils.ReadBMSJson<BMSConfigData>("""{"code":1}"""));
    }

    /// <summary>
    /// Kinds and gaps must be numbers, names may be any text but not empty ("0," fails), and the
    /// three lists must be equally long.
    /// </summary>
    [Theory]
    [InlineData("1,2,3", "0,0,new_cake_1", "0,50,90", true)]
    [InlineData("1,2", "0", "0,50", false)]
    [InlineData("1,2", "0,0", "0", false)]
    [InlineData("1,x", "0,0", "0,5", false)]
    [InlineData("1,2", "0,", "0,5", false)]
    [InlineData("1", "0", "0", true)]
    public void ALevelRowIsReadOnlyWhenItsThreeListsFit(string kinds, string names, string gaps, bool readable)
    {
        var row = new GuankaInfo { ID = 1, FoodType = kinds, FoodName = names, Distance = gaps };
        Assert.Equal(readable, row.ParseLists());
        // A refused row leaves its lists empty, not half filled: "1,x" ends with 0 kinds although
        // the 1 could be read.
        Assert.Equal(readable ? kinds.Split(',').Length : 0, row.TypeList.Count);
        Assert.Equal(row.TypeList.Count, row.DisList.Count);
    }

    [Theory]
    [InlineData("{2,1,0}", new[] { 2, 1, 0 })]
    [InlineData("{}", new int[0])]
    [InlineData("", new int[0])]
    [InlineData(null, new int[0])]
    [InlineData("{7}", new[] { 7 })]
    public void StateListsReadBackWhatTheyWrite(string? text, int[] list)
    {
        Assert.Equal(list, Lorvek.Utils.SplitStringToIntList(text));
        // Null, "" and "{}" all read as the same empty list, so only texts with something between
        // the braces can be expected to come back unchanged.
        if (text is { Length: > 2 }) Assert.Equal(text, Lorvek.Utils.IntListToString(list));
    }

    [Fact]
    public void PairListsStopAtTheFirstEmptyPiece()
    {
        // The closing semicolon leaves an empty piece at the end, which is where reading stops.
        Assert.Equal(new Dictionary<int, int> { [1] = 20, [2] = 30 }, Lorvek.Utils.SplitStringToDic<int, int>("{1,20};{2,30};"));
        // Here the empty piece comes after the first pair, so {2,30} is not read and one entry
        // remains.
        Assert.Single(Lorvek.Utils.SplitStringToDic<int, int>("{1,20};;{2,30};"));
        Assert.Equal("{1,20};{2,30};", Lorvek.Utils.DicListToString(new Dictionary<int, int> { [1] = 20, [2] = 30 }));
    }

    [Fact]
    public void UnixTimesDropTheirFractionAndComeBackAsLocalTime()
    {
        // 1.9 seconds after the epoch has to give 1; rounding would give 2.
        Assert.Equal(1, Lorvek.Utils.ToUnixTimestamp(new DateTime(1970, 1, 1, 0, 0, 1, 900, DateTimeKind.Utc)));
        Assert.Equal(DateTime.UnixEpoch.ToLocalTime(), Lorvek.Utils.ToLocalDateTime(0));
    }

    /// <summary>
    /// The two curves run opposite ways. At t = 0 the quadratic is at its first x, 1, but the cubic
    /// is at its last, 8. At t = 0.25 the cubic weighs x = 2, 0, 4, 8 by 1/64, 9/64, 27/64 and
    /// 27/64, which gives 5.09375.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 8)]
    [InlineData(0.25f, 1.5625f, 5.0938f)]
    [InlineData(1, 4, 2)]
    public void TheCubicRunsFromItsLastPointToItsFirst(float t, float quadratic, float cubic)
    {
        Vector3[] points = [new(2, 0, 0), new(0, 1, 0), new(4, 0, 0), new(8, 0, 0)];
        Assert.Equal(quadratic, BezierTools.bezier2funcX(t, [new(1, 0, 0), new(2, 0, 0), new(4, 0, 0)]), 1e-3f);
        Assert.Equal(cubic, BezierTools.bezier3funcX(t, points), 1e-3f);
        Assert.Throws<ArgumentException>(() => BezierTools.bezier3funcX(t, points[..3]));
    }

    /// <summary>
    /// The first number in the braces counts groups of a thousand, so {1, 3} is 3K. Values below a
    /// thousand stay whole, and larger ones keep at most one decimal.
    /// </summary>
    [Theory]
    [InlineData("{0, 200}", "200")]
    [InlineData("{0, 999}", "999")]
    [InlineData("{0, 1500}", "1.5K")]
    [InlineData("{0, 1234567}", "1.2M")]
    [InlineData("{1, 3}", "3K")]
    public void NumberTextsAreShortAndReadable(string text, string shown) =>
        Assert.Equal(shown, Lorvek.NumUtils.SimpleToNormalValue(Lorvek.NumUtils.Parse(text)));

    [Fact]
    public void HalfAPriceIsTheSameNumberAndZeroKeepsOneGroup()
    {
        Lorvek.BigNumber price = Lorvek.NumUtils.Parse("{0, 300}");
        // Multiple changes the number in place and returns the same instance, so the price is 150
        // from here on. Clone it first if the old value is still needed.
        Assert.Same(price, price.Multiple(0.5f));
        Assert.Equal("[{0,150}]", price.ToStringWithoutUnit());
        Assert.Equal("1.5K", Lorvek.NumUtils.SimpleToNormalValue(Lorvek.NumUtils.Parse("{0, 3000}").Multiple(0.5f)));

        // 150 minus 900 stops at zero, held as one group of 0, neither negative nor an empty list.
        price.Subtract(Lorvek.NumUtils.Parse("{0, 900}"));
        Assert.Equal([0f], price.Data);
        Assert.Equal("0", Lorvek.NumUtils.SimpleToNormalValue(new Lorvek.BigNumber()));

        // Held as the shared number, it keeps its own rules.
        Brickyard.BigNumber held = new Lorvek.BigNumber([]);
        // The number starts without any group; Refresh has to put the single zero group in, even
        // when called through the base type. Clone must give the derived type, since IsType
        // accepts no other class.
        held.Refresh();
        Assert.Equal([0f], held.Data);
        Assert.IsType<Lorvek.BigNumber>(held.Clone());
    }

    [Fact]
    public void TheServerAddressIsEscapedAndNoServerMeansNoWebAddress()
    {
        // Only the tail is compared: "&" becomes %26 and the space %20, so neither can break the
        // query apart. With no server set, the whole text must fail the web address check.
        string address = new Lorvek.ADURLRequest("a&b", "1.0 1").ToURLString();
        Assert.EndsWith("/common/config/info?app_name=a%26b&version=1.0%201", address, StringComparison.Ordinal);
        Assert.False(Http.IsWebAddress(address));
    }

    /// <summary>
    /// The third address begins inside an allowed folder but its three ".." steps climb out to
    /// Config, so comparing the start of the text alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("Assets/AddressableRes/LorvekGame/Model/Food/new_cake_1.prefab", true)]
    [InlineData("Assets/AddressableRes/LorvekGame_UI/Icon/x.png", true)]
    [InlineData("Assets/AddressableRes/LorvekGame/Model/Food/../../../Config/x", false)]
    [InlineData("Assets/AddressableRes/Config/GlobalCfg", false)]
    public void NamesFromTablesStayInsideTheGamesFolders(string address, bool allowed) =>
        Assert.Equal(allowed, ResManager.IsInsideRoot(address));
}
