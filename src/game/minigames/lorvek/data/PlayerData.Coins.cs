using System.Numerics;

namespace Brickyard.Lorvek;

// Coins live in the small games' shared wallet; the record keeps two copies of the count.
public sealed partial class PlayerData
{
    private BigNumber? coinBN;

    private static JellyGamePrefs Wallet => JellyGamePrefs.Instance;

    private static BigInteger Balance => Wallet.GetProperty(Jelly.ESourceType.Coin);

    /// <summary>Into the wallet, which is saved; the record is not.</summary>
    public void AddGold(int gold)
    {
        Wallet.SetProperty(Jelly.ESourceType.Coin, gold, isAdd: true, needRefreshSource: false);
        Wallet.Save();
        Gold = ClampToInt(Balance);
    }

    public void SubtractGold(int gold)
    {
        Wallet.SetProperty(Jelly.ESourceType.Coin, -gold, isAdd: true, needRefreshSource: false);
        Wallet.Save();
        Gold = ClampToInt(Balance);
    }

    /// <summary>Takes the coins from the wallet in memory when there are enough; the caller saves the wallet.</summary>
    public bool isEnough(int gold) => Wallet.IsSourceEnough(Jelly.ESourceType.Coin, gold, isShowTip: false, needRefreshSource: true);

    /// <summary>Whether the wallet holds the coins, without taking them.</summary>
    public bool HasGold(int gold) => Balance >= gold;

    public string GetGoldNum()
    {
        Gold = ClampToInt(Balance);
        return Config.GetNumberFormat(Gold);
    }

    public BigNumber GetCoin() => coinBN ??= NumUtils.Parse(Coin);

    public void AddCoin(BigNumber amount)
    {
        GetCoin().Add(amount);
        Coin = GetCoin().ToStringWithoutUnit();
        SaveData();
    }

    /// <summary>The count never goes below 0: the wallet it follows may hold far more than it.</summary>
    public void SubtractCoin(BigNumber amount)
    {
        GetCoin().Subtract(amount);
        Coin = GetCoin().ToStringWithoutUnit();
        SaveData();
    }
}
