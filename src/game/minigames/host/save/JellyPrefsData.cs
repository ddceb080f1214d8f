namespace Brickyard;

/// <summary>The save that the small games share. The names and the order of the fields are the stored format.</summary>
public sealed class JellyPrefsData
{
    /// <summary>The wallet. Only <see cref="JellyGamePrefs"/> touches it.</summary>
    public List<string> pListItem = [];

    /// <summary>The jelly level to play next.</summary>
    [Reach(0)]
    public int pSectionId;

    /// <summary>One JSON text for each jelly level.</summary>
    public List<string> pListPassSetion = [];

    public List<string> pListAward = [];
    public List<int> pListFinger = [];
    public List<int> pListEnterSection = [];

    /// <summary>One JSON text for each jelly skin.</summary>
    public List<string> pListRole = [];

    [Reach(0)]
    public int pRoleId;

    /// <summary>Lottery tickets, 0 to 3.</summary>
    [Reach(0, 3)]
    public int pTicket;

    /// <summary>The time of the last sign-in; tomorrow's after one that was taken early.</summary>
    public string? pSignDate;

    public List<int> pSignDay = [];

    /// <summary>Progress towards the next skin that is won by playing, out of 100.</summary>
    [Reach(0, 100)]
    public int pSkinFillVal;

    /// <summary>One JSON text for each skin of the fit game.</summary>
    public List<string> pListFitRole = [];

    [Reach(0)]
    public int pFitRoleId;
}
