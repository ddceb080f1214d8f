namespace Brickyard;

/// <summary>What has become of one ornament: offered, unlocked for the puzzle, and owned.</summary>
public sealed class OrnamentData : BaseData
{
    public OrnamentData() { }

    /// <param name="freeUnlock">A repair that may be put together without a video.</param>
    public OrnamentData(int buildId, int index, string unlockType, bool freeUnlock) =>
        (Key, BuildingId, Index, Unlock) = ($"{buildId}_{index}", buildId, index, freeUnlock || unlockType == OrnamentConfigData.Free);

    /// <summary>The building id and the index, joined by "_".</summary>
    [PrimaryKey]
    public string Key { get; private set; } = "";

    public int BuildingId { get; private set; }

    public int Index { get; private set; }

    /// <summary>Owned, and shown on the building.</summary>
    public bool Active { get; private set; }

    /// <summary>Its share of the bricks was reached, and it was offered.</summary>
    public bool Popup { get; private set; }

    public bool Unlock { get; private set; }

    public void SetActive() => Change(() => Active = true);

    public void SetPopup() => Change(() => Popup = true);

    /// <summary>For a new game; an unlocked repair stays unlocked.</summary>
    public void Reset() => Change(() => (Active, Popup) = (false, false));

    public void UnlockObj() => Change(() => Unlock = true);

    private void Change(Action change)
    {
        change();
        SaveData();
    }
}
