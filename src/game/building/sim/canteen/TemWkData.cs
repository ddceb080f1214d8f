namespace Brickyard;

/// <summary>The canteen's saved counters, which all belong to one day.</summary>
public sealed class TemWkData : BaseData
{
    private const int NewPlayersFilledSeats = 9;

    public TemWkData() { }

    public TemWkData(string day) => (DataDay, TemFinishWorkerCount) = (day, NewPlayersFilledSeats);

    [PrimaryKey]
    public int UserId { get; set; }

    public string? DataDay { get; set; }

    /// <summary>The player has opened the canteen; visitors come only then.</summary>
    public bool DayEnable { get; set; }

    /// <summary>Filled seats.</summary>
    public int TemFinishWorkerCount { get; set; }

    public int TemFlightTimes { get; set; }

    public int AddSeatTimes { get; set; }

    public bool IsOfToday() => DataDay == Utils.GetSystemDay();

    public void ChangeTemFinishWorkerCount(int count)
    {
        TemFinishWorkerCount = count;
        SaveData();
    }

    public void ChangeFlightTimes(int times)
    {
        TemFlightTimes = times;
        SaveData();
    }

    public void ChangeAddSeatTimes(int times)
    {
        AddSeatTimes = times;
        SaveData();
    }

    public void ChangeDayEnable(bool enable)
    {
        DayEnable = enable;
        SaveData();
    }

    /// <param name="userOnline">The day changed during play, so an open canteen stays open.</param>
    public void ChangeDay(bool userOnline)
    {
        (DataDay, TemFinishWorkerCount, TemFlightTimes, AddSeatTimes) = (Utils.GetSystemDay(), 0, 0, 0);
        DayEnable &= userOnline;
        SaveData();
    }

    /// <summary>For trying things out: makes the next check find a new day.</summary>
    public void ChangeDataDay()
    {
        DataDay = "xx";
        SaveData();
    }

    /// <summary>The canteen went on filling seats while the game was closed. A clock that was set back empties them likewise.</summary>
    public void FillSeatsAfter(int secondsAway)
    {
        int seats = TemWkConfigModel.SeatsAfter(AddSeatTimes);
        if (TemFinishWorkerCount >= seats) return;
        ChangeTemFinishWorkerCount(Maths.Clamp(TemFinishWorkerCount + (int)(secondsAway / TemWkConfigModel.SecondsPerSeat), 0, seats));
    }
}
