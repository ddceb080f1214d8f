using System.Globalization;
using Brickyard.MixGame;

namespace Brickyard;

/// <summary>Keeps the hub's save: the unlocked games, the guides that have shown, and power.</summary>
public sealed class MixGamePrefs() : ResourcePrefs<MixGamePrefs, MixData, ESourceType>("MixGamePrefs_220314")
{
    public const int MAX_POWER_VALUE = 10;
    public const int MAX_RESUME_MINUTE = 5;

    protected override List<string> Entries => data.pListItem;

    protected override MixData NewRecord() => new() { pListItem = [Entry(ESourceType.Power, MAX_POWER_VALUE)] };

    /// <summary>The first spending that leaves power short of full sets the time of the refill.</summary>
    protected override BigInteger Changed(ESourceType type, BigInteger amount, BigInteger value, bool isAdd)
    {
        BigInteger changed = base.Changed(type, amount, value, isAdd);
        if (!isAdd && type == ESourceType.Power && changed < MAX_POWER_VALUE && string.IsNullOrEmpty(data.pResumePowerDate))
        {
            DateTime refill = TimeManager.Instance.GetServerDateTime().AddMinutes(MAX_RESUME_MINUTE);
            data.pResumePowerDate = refill.ToString(CultureInfo.InvariantCulture);
        }

        return changed;
    }
}
