/*
 * Changes the player's record and keeps its two forms of gold and experience in step: the stored
 * text, and a BigNumber parsed from it at the first read and then cached. Setters write both;
 * resets write the text and drop the cache, so that the next read parses again. GameData calls
 * Repair right after loading, before other code uses the indexes.
 */
namespace Brickyard;

// Every operation saves at once, except the pay for bricks.
public sealed partial class UserData
{
    public const int MaxUpgradeLevel = 99;

    private const string ReplayGold = "{0,500}";

    private BigNumber? gold;
    private BigNumber? exp;

    /// <summary>The live number, not a copy.</summary>
    public BigNumber GetGold() => gold ??= NumUtils.Parse(Gold);

    /// <summary>
    /// Keeps the given number itself as the live one, so a caller that changes it afterwards
    /// changes the gold without its text.
    /// </summary>
    public void SetGold(BigNumber n)
    {
        (gold, Gold) = (n, n.ToStringWithoutUnit());
        SaveData();
    }

    public void AddGold(BigNumber n)
    {
        // Add works on the live number in place; SetGold then renews the text and saves.
        GetGold().Add(n);
        SetGold(GetGold());
    }

    /// <summary>Bricks land many times a second, so their pay waits for the next flush.</summary>
    public void AddBrickGold(BigNumber n)
    {
        GetGold().Add(n);
        // The text is renewed at once, so whichever save comes first includes this pay.
        Gold = GetGold().ToStringWithoutUnit();
        AutoSave();
    }

    /// <summary>The caller checks that there is enough.</summary>
    public void SubtractGold(BigNumber n)
    {
        GetGold().Subtract(n);
        // Each spending is also counted in the tracker's record.
        GameData.Instance.TrackerData.UseGold(n);
        SetGold(GetGold());
    }

    /// <summary>
    /// Also the live number: after changing it, pass it to SetExp, or the stored text stays behind.
    /// </summary>
    public BigNumber GetExp() => exp ??= NumUtils.Parse(Exp);

    public void SetExp(BigNumber n)
    {
        (exp, Exp) = (n, n.ToStringWithoutUnit());
        SaveData();
    }

    /// <summary>
    /// Experience restarts at zero, and any surplus is not carried into the new level.
    /// </summary>
    public void ChangeLevel()
    {
        (Exp, exp) = (Zero, null);
        Level++;
        SaveData();
    }

    public void SaveUserUpgradeTimer(int seconds)
    {
        UpgradeTimer = seconds;
        SaveData();
    }

    public void UpgradeSpeedBuff(int n)
    {
        // The sum is clamped: 98 plus 5 gives 99.
        SpeedBuffLevel = ClampLevel(SpeedBuffLevel + n);
        SaveData();
    }

    public void UpgradeEarnBuff(int n)
    {
        EarningBuffLevel = ClampLevel(EarningBuffLevel + n);
        SaveData();
    }

    public void UpgradeWorkerBuff()
    {
        WorkerBuffLevel = ClampLevel(WorkerBuffLevel + 1);
        SaveData();
    }

    public void ChangeWorkerCount(int count)
    {
        TotalWorkerCount = count;
        SaveData();
    }

    public void GetExtSpeedBuff(int n)
    {
        // Extra levels have no upper limit, unlike the bought ones; Repair only keeps them from
        // being negative.
        ExtSpeedBuffLevel += n;
        SaveData();
    }

    public void GetExtEarningBuff(int n)
    {
        ExtEarningBuff += n;
        SaveData();
    }

    public void ChangeWorld(int id)
    {
        AtWorld = id;
        SaveData();
    }

    public void ChangeBuilding(int index)
    {
        AtBuilding = index;
        SaveData();
    }

    public void NewHandFinish(int step)
    {
        NewHandIndex = step;
        SaveData();
    }

    public void UpdateSigninDay()
    {
        SigninDay = Utils.GetSystemDay();
        SigninDays++;
        SaveData();
    }

    public void ChangeSkin(int skin)
    {
        Skin = skin;
        SaveData();
    }

    public void UpdateDoubleBuffTime(int seconds)
    {
        DoubleBuffTime = seconds;
        SaveData();
    }

    public void Commentpopup()
    {
        IOSCommentTime++;
        SaveData();
    }

    public void ChangeTaskRedPointClick()
    {
        TaskRedPointClick = true;
        SaveData();
    }

    public void Logout(string time)
    {
        LogOutTime = time;
        SaveData();
    }

    public void SetLogDay(string day)
    {
        UserCreatDay = day;
        SaveData();
    }

    public void SetLogVersion(string version)
    {
        LogVersion = version;
        SaveData();
    }

    public void SetPauseMainGame(bool pause)
    {
        PauseMaingame = pause;
        SaveData();
    }

    /// <summary>
    /// The cached gold must be dropped with the text, or GetGold would go on returning the old
    /// amount. One worker remains, the least that Repair allows.
    /// </summary>
    public void CleanUserLevels()
    {
        (Gold, gold) = (ReplayGold, null);
        (SpeedBuffLevel, EarningBuffLevel, WorkerBuffLevel, TotalWorkerCount) = (0, 0, 0, 1);
        SaveData();
    }

    /// <summary>For a replay. The tutorial step, the skin, the extra levels and the timers stay.</summary>
    public void CleanAll()
    {
        (UpgradeTimer, Level, SigninDays, AtWorld, AtBuilding) = (0, 1, 0, 0, 0);
        // Its save also stores the fields set just above.
        CleanUserLevels();
    }

    /// <summary>Brings stored values that serve as indexes into range, so that a damaged save cannot stop every start.</summary>
    public void Repair(int buildingCount)
    {
        (SpeedBuffLevel, EarningBuffLevel) = (ClampLevel(SpeedBuffLevel), ClampLevel(EarningBuffLevel));
        // Repair does not save; corrected values reach the store with the record's next save.
        WorkerBuffLevel = ClampLevel(WorkerBuffLevel);
        (ExtSpeedBuffLevel, ExtEarningBuff) = (Math.Max(0, ExtSpeedBuffLevel), Math.Max(0, ExtEarningBuff));
        TotalWorkerCount = Math.Max(1, TotalWorkerCount);
        // With 12 buildings, 15 becomes 11 and -1 becomes 0.
        AtBuilding = Maths.Clamp(AtBuilding, 0, buildingCount - 1);
        SigninDays = Math.Max(0, SigninDays);
        Skin = Maths.Clamp(Skin, 0, 1);
        // A missing amount becomes the zero text, so that GetGold has something to parse.
        Gold ??= Zero;
    }

    private static int ClampLevel(int level) => Maths.Clamp(level, 0, MaxUpgradeLevel);
}
