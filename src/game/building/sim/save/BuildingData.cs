namespace Brickyard;

/// <summary>The saved state of one building: how far it is built and, once finished, its gold.</summary>
public sealed class BuildingData : BaseData
{
    public BuildingData() { }

    public BuildingData(int id, bool isLock) => (BuildingID, Lock, startGoldTime) = (id, isLock, Utils.GetSystemTime());

    [PrimaryKey]
    public int BuildingID { get; private set; }

    [Reach(0)]
    public int FinishBrickCount { get; private set; }

    /// <summary>0 until the building is first entered.</summary>
    [Reach(0)]
    public int TotalBrickCount { get; private set; }

    public bool Lock { get; private set; }

    public bool BuildingFinish { get; private set; }

    /// <summary>When the present period of gold began.</summary>
    public string? startGoldTime { get; private set; }

    /// <summary>Its gold is ready to collect.</summary>
    public bool GoldCreated { get; private set; }

    /// <summary>Also fits the laid count to the total, so that an unfinished building always has a brick left to finish it.</summary>
    public void SetTotalBrickCount(int count)
    {
        TotalBrickCount = count;
        FinishBrickCount = BuildingFinish ? count : Maths.Clamp(FinishBrickCount, 0, Math.Max(0, count - 1));
        SaveData();
    }

    /// <returns>True for the brick that finishes the building, and only for that one.</returns>
    public bool BrickCounterAdd()
    {
        if (BuildingFinish) return false;
        if (++FinishBrickCount < TotalBrickCount)
        {
            AutoSave();
            return false;
        }

        FinishBrickCount = TotalBrickCount;
        SetFinish();
        return true;
    }

    public void SetFinish()
    {
        (BuildingFinish, startGoldTime, GoldCreated) = (true, Utils.GetSystemTime(), true);
        SaveData();
    }

    public void UnlockBuilding()
    {
        Lock = false;
        SaveData();
    }

    /// <summary>Makes the gold ready if the period has passed. A start that cannot be read begins the period now.</summary>
    public bool CheckGoldReward(float seconds)
    {
        if (Utils.ReadTime(startGoldTime) == null)
        {
            startGoldTime = Utils.GetSystemTime();
            SaveData();
        }

        if (-Utils.GetTimeSpan(startGoldTime) < seconds) return false;
        GoldCreated = true;
        SaveData();
        return true;
    }

    public void GetGlodReward()
    {
        (GoldCreated, startGoldTime) = (false, Utils.GetSystemTime());
        SaveData();
    }

    public void Reset()
    {
        (FinishBrickCount, TotalBrickCount, Lock, BuildingFinish) = (0, 0, true, false);
        SaveData();
    }
}
