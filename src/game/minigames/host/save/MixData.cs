namespace Brickyard;

/// <summary>The hub's save. The names and the order of the fields are the stored format.</summary>
public sealed class MixData
{
    public List<string> pListItem = [];

    /// <summary>The time from which power refills.</summary>
    public string? pResumePowerDate;

    public string? pUnLimitDate;
    [Reach(0)]
    public int pUnLimitCount;
    [Reach(0)]
    public int pMixGameCount;
    public bool pMixGameRecord;
    public bool pFirstSuShi;

    /// <summary>The guide groups that have ended.</summary>
    public List<int> pListGuideGroup = [];

    // The games that a video has unlocked: building, jelly race, fit game, food game, jump ball.
    public bool pUnLockRQModel;
    public bool pUnLockDPModel;
    public bool pUnLockLKModel;
    public bool pUnLockKTModel;
    public bool pUnLockQNModel;

    /// <summary>How often the fit game's finish view has shown.</summary>
    [Reach(0)]
    public int pLKSectionCount;

    /// <summary>Whether the hub's welcome has shown.</summary>
    public bool pHostGuide;
}
