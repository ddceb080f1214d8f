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

        Wallet.SetProperty(ESourceType.Coin, coins - left, isAdd: true, needRefreshSource: false);
        Assert.Equal(isPaid, Wallet.IsSourceEnough([(int)ESourceType.Coin], [price], isShowTip: false, needRefreshSource: false));
        Assert.Equal(left, (int)Wallet.GetProperty(ESourceType.Coin));
    }

    [Fact]
    public void TakingMoreThanThereIsEmptiesThePurse()
    {
        Wallet.SetProperty(ESourceType.Coin, 10, isAdd: true, needRefreshSource: false);
        Wallet.SetProperty(ESourceType.Coin, 11, isAdd: false, needRefreshSource: false);
        Assert.Equal(0, (int)Wallet.GetProperty(ESourceType.Coin));
    }
}
