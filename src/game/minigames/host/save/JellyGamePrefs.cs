using Brickyard.Jelly;

namespace Brickyard;

/// <summary>Keeps the small games' shared save and its wallet, which never falls below 0.</summary>
public sealed class JellyGamePrefs() : ResourcePrefs<JellyGamePrefs, JellyPrefsData, ESourceType>(nameof(JellyPrefsData))
{
    protected override List<string> Entries => data.pListItem;

    /// <summary>Tells the player that a resource is short.</summary>
    public void SourceHintTip(int type)
    {
        if (GetSourceType(type) == ESourceType.Coin) Host.Hint("金币不足");
    }

    protected override BigInteger Changed(ESourceType type, BigInteger amount, BigInteger value, bool isAdd) =>
        BigInteger.Max(0, base.Changed(type, amount, value, isAdd));
}
