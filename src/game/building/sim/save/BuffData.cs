/*
 * Stores diamonds and boost timers in one record, which GameData loads and hands to IAPCtr. Each
 * operation adds a signed amount or replaces the time text, then saves at once.
 */
namespace Brickyard;

/// <summary>The player's diamonds, and the seconds left of the shop's four speed boosts.</summary>
public sealed class BuffData : BaseData
{
    public BuffData() { }

    public BuffData(string id) => ID = id;

    /// <summary>
    /// The default matches the id GameData uses, which makes the store key "BuffData0".
    /// </summary>
    [PrimaryKey]
    public string ID { get; private set; } = "0";

    /// <summary>The shop's last tick, against which it measures its cooldowns at the next start.</summary>
    public string? QuiteTime { get; private set; }

    [Reach(0)]
    public int Diamond { get; private set; }

    [Reach(0)]
    public int mulBuff2 { get; private set; }

    [Reach(0)]
    public int mulBuff3 { get; private set; }

    [Reach(0)]
    public int mulBuff4 { get; private set; }

    [Reach(0)]
    public int mulBuff5 { get; private set; }

    public void DiamondChange(int change)
    {
        // The change is signed: -20 on 50 leaves 30.
        Diamond += change;
        SaveData();
        TLogger.Log($"Diamond{Diamond}");
    }

    public void ChangeMulbuff2Time(int seconds)
    {
        // A zero or negative change to a timer that has run out is dropped without a save. Added
        // seconds stack: 30 on top of 60 gives 90.
        if (seconds <= 0 && mulBuff2 <= 0) return;
        mulBuff2 += seconds;
        SaveData();
    }

    public void ChangeMulbuff3Time(int seconds)
    {
        if (seconds <= 0 && mulBuff3 <= 0) return;
        mulBuff3 += seconds;
        SaveData();
    }

    public void ChangeMulbuff4Time(int seconds)
    {
        if (seconds <= 0 && mulBuff4 <= 0) return;
        mulBuff4 += seconds;
        SaveData();
    }

    public void ChangeMulbuff5Time(int seconds)
    {
        if (seconds <= 0 && mulBuff5 <= 0) return;
        mulBuff5 += seconds;
        SaveData();
    }

    public void UpdateQuiteTime(string time)
    {
        QuiteTime = time;
        SaveData();
    }
}
