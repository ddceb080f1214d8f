namespace Brickyard;

/// <summary>The record of the side guides that were shown and the first-time gifts that were used. In its ints, 1 is "done".</summary>
public sealed class NewHandData : BaseData
{
    public NewHandData() { }

    public NewHandData(int id) => ID = id;

    [PrimaryKey]
    public int ID { get; set; }

    /// <summary>The first level-up window, whose video reward is free, has been shown.</summary>
    public int NhUgradeFree { get; set; }

    public int NhToolWelcome { get; set; }

    public int NhTlClickScreen { get; set; }

    public int NhLuosi { get; set; }

    /// <summary>Ornament rewards taken without a video.</summary>
    public int FreeAd_Ornament { get; set; }

    /// <summary>Boxes taken without a video.</summary>
    public int FreeAd_Obs { get; set; }

    public bool NewWorldUnlocked { get; set; }

    /// <summary>The next-day task was reserved.</summary>
    public bool ClickTaskButton { get; set; }

    public void ShowUpgradeFree() => Change(() => NhUgradeFree = 1);

    public void ShowToolWelcome() => Change(() => NhToolWelcome = 1);

    public void ShowTlClickScreen() => Change(() => NhTlClickScreen = 1);

    public void ShowLuosi() => Change(() => NhLuosi = 1);

    public void ShowFreeAdOrnament() => Change(() => FreeAd_Ornament++);

    public void ShowFreeAdObs() => Change(() => FreeAd_Obs++);

    public void NewWorldUnlock() => Change(() => NewWorldUnlocked = true);

    public void ClickMap() => Change(() => NewWorldUnlocked = false);

    public void OnClickTaskButton() => Change(() => ClickTaskButton = true);

    private void Change(Action change)
    {
        change();
        SaveData();
    }
}
