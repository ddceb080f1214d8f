/*
 * Exercises the shared coin purse through the JellyGamePrefs singleton, from paying a price to
 * repairing a damaged save. The constructor calls Load before each case, so a case starts from
 * what the store holds then. Amounts go in through SetProperty and are read back through
 * GetProperty, while the repair cases write raw JSON to the store and load it again.
 */
using Brickyard.Jelly;

namespace Brickyard.Tests;

/// <summary>The coins that the small games share: a price is paid when the coins reach it, and the purse never goes below 0.</summary>
public sealed class WalletTests : EngineTest
{
    private static JellyGamePrefs Wallet => JellyGamePrefs.Instance;

    public WalletTests() => Wallet.Load();

    [Theory]
    [InlineData(10, 9, true, 1)]
    [InlineData(10, 10, true, 0)]
    [InlineData(10, 11, false, 10)]
    [InlineData(0, 0, true, 0)]
    public void APriceIsPaidWhenTheCoinsReachIt(int coins, int price, bool isPaid, int left)
    {
        Wallet.SetProperty(ESourceType.Coin, coins, isAdd: true, needRefreshSource: false);
        Assert.Equal(isPaid, Wallet.IsSourceEnough(ESourceType.Coin, price, isShowTip: false, needRefreshSource: false));
        Assert.Equal(left, (int)Wallet.GetProperty(ESourceType.Coin));

        // Puts back just what the first payment took, so the list overload starts from the same
        // coins: 10 less 9 leaves 1, and 9 are added. A refused price took nothing, so nothing is
        // added.
        Wallet.SetProperty(ESourceType.Coin, coins - left, isAdd: true, needRefreshSource: false);
        Assert.Equal(isPaid, Wallet.IsSourceEnough([(int)ESourceType.Coin], [price], isShowTip: false, needRefreshSource: false));
        Assert.Equal(left, (int)Wallet.GetProperty(ESourceType.Coin));
    }

    [Theory]
    [InlineData("1|-500", "0")]
    [InlineData("1|lots", "0")]
    [InlineData("1|2147483648000", "2147483648000")]
    public void AnAmountThatPlayCannotMakeStartsAtANewPlayersAndTheRestOfTheSaveIsKept(string entry, string left)
    {
        Store.SetText(nameof(JellyPrefsData), $$"""{"pListItem":["{{entry}}"],"pSectionId":4,"pTicket":7,"pSkinFillVal":-2}""");
        // The second load reads what the first one repaired and saved, so it must find nothing
        // more to warn about.
        for (int hubEntry = 0; hubEntry < 2; hubEntry++) Wallet.Load();
        Assert.Equal(left, Wallet.GetProperty(ESourceType.Coin).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal((4, 0, 0), (Wallet.data.pSectionId, Wallet.data.pTicket, Wallet.data.pSkinFillVal));
        Assert.Contains($"\"pListItem\":[\"1|{left}\"]", Store.GetText(nameof(JellyPrefsData)), StringComparison.Ordinal);
        Assert.Contains("\"pTicket\":0,", Store.GetText(nameof(JellyPrefsData)), StringComparison.Ordinal);
        string[] told = [.. Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message)];
        // The ticket and the skin value give one warning each, and a bad coin entry adds a third.
        // The large amount is valid, though it is beyond the range of an int, which is why it is
        // compared as text.
        Assert.Equal(left == "0" ? 3 : 2, told.Length);
        Assert.Contains(told, line => line.Contains("JellyPrefsData holds pTicket 7", StringComparison.Ordinal));
    }

    [Fact]
    public void TakingMoreThanThereIsEmptiesThePurse()
    {
        Wallet.SetProperty(ESourceType.Coin, 10, isAdd: true, needRefreshSource: false);
        Wallet.SetProperty(ESourceType.Coin, 11, isAdd: false, needRefreshSource: false);
        Assert.Equal(0, (int)Wallet.GetProperty(ESourceType.Coin));
    }
}
