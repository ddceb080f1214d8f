using Brickyard.Building;

namespace Brickyard;

/// <summary>A widget's hold on its placement: the table's row, and the count of videos watched towards the next reward.</summary>
[NotCopied]
public sealed class AdObj(AdConfigData adConfigData, AdData adData)
{
    public AdObj(AdTypes placement) : this(ConfigModel.GetAdConfig((int)placement), AdManager.Instance.GetAdData((int)placement)) { }

    public AdConfigData AdConfigData => adConfigData;

    public AdData AdData => adData;

    /// <summary>Counts a watched video.</summary>
    /// <returns>Whether the reward is due.</returns>
    public bool AdShowed()
    {
        bool isDue = ++adData.WatchTime >= adConfigData.AdTimes;
        if (isDue) adData.WatchTime = 0;
        AdManager.Instance.UpdateAdData(adData);
        return isDue;
    }
}
