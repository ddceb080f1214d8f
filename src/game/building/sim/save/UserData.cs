namespace Brickyard;

/// <summary>The saved record of the player. The order of its properties is the stored format.</summary>
public sealed partial class UserData : BaseData
{
    private const string Zero = "{0,0}";

    public UserData() { }

    public UserData(string now, string version, string today)
    {
        (Name, UserCreatTime, UserCreatDay, LogOutTime, LogVersion, SigninDay) = ("defaultName", now, today, now, version, today);
        (NewHandIndex, Level, TotalWorkerCount) = (-1, 1, 1);
        (Gold, Exp) = (Zero, Zero);
    }

    [PrimaryKey]
    public int ID { get; private set; }

    public string? Name { get; private set; }

    public string? UserCreatTime { get; private set; }

    public string? UserCreatDay { get; private set; }

    /// <summary>When the game was last seen running.</summary>
    public string? LogOutTime { get; private set; }

    public string? LogVersion { get; private set; }

    public string? SigninDay { get; private set; }

    [Reach(0)]
    public int SigninDays { get; private set; }

    public bool PauseMaingame { get; private set; } = true;

    /// <summary>The last tutorial step that was finished.</summary>
    [Reach(-1)]
    public int NewHandIndex { get; private set; }

    [Reach(1)]
    public int Level { get; private set; }

    /// <summary>As the text of a <see cref="BigNumber"/>; see <see cref="GetGold"/>.</summary>
    [AmountText]
    public string? Gold { get; private set; }

    [AmountText]
    public string? Exp { get; private set; }

    /// <summary>Whole seconds towards the next level-up.</summary>
    [Reach(0)]
    public int UpgradeTimer { get; private set; }

    [Reach(0, MaxUpgradeLevel)]
    public int SpeedBuffLevel { get; private set; }

    [Reach(0)]
    public int ExtSpeedBuffLevel { get; private set; }

    [Reach(0, MaxUpgradeLevel)]
    public int EarningBuffLevel { get; private set; }

    [Reach(0)]
    public int ExtEarningBuff { get; private set; }

    [Reach(0, MaxUpgradeLevel)]
    public int WorkerBuffLevel { get; private set; }

    [Reach(1)]
    public int TotalWorkerCount { get; private set; }

    [Reach(0)]
    public int AtWorld { get; private set; }

    /// <summary>A place in the city's flat list of buildings, not a building's id.</summary>
    [Reach(0)]
    public int AtBuilding { get; private set; }

    public bool TaskRedPointClick { get; private set; }

    /// <summary>How often the rating prompt has been shown.</summary>
    [Reach(0)]
    public int IOSCommentTime { get; private set; }

    [Reach(0, 1)]
    public int Skin { get; private set; }

    /// <summary>Whole seconds of double earning left.</summary>
    [Reach(0)]
    public int DoubleBuffTime { get; private set; }

    /// <summary>Seconds of automatic tapping left. It reaches the store with the record's next save.</summary>
    [Reach(0)]
    public int AutoClickTime { get; set; }

    // The review hint of that building has been opened.
    public bool BuildView7 { get; set; }

    public bool BuildView10 { get; set; }

    public bool BuildView13 { get; set; }
}
