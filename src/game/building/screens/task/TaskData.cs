namespace Brickyard;

/// <summary>The one come-back-tomorrow task: reserved on the day it was made, collected on any other.</summary>
public sealed class TaskData : BaseData
{
    private static bool unreadableLogged;

    public TaskData() { }

    public TaskData(int id, string startTime) => (TaskID, StartTime) = (id, startTime);

    [PrimaryKey]
    public int TaskID { get; set; }

    /// <summary>When it was made; its day is the day of reservation.</summary>
    public string StartTime { get; set; } = "";

    public int Counter { get; set; }

    /// <summary>The reward was collected, or the task expired.</summary>
    public bool TaskFinish { get; set; }

    /// <summary>True on the day the task was made. Any other day, earlier ones too, is a day to collect.</summary>
    public bool IsStartDay()
    {
        string day = Utils.SystimeToDay(StartTime);
        if (day.Length == 0 && !unreadableLogged)
        {
            unreadableLogged = true;
            Log.Warning($"The task's start time \"{StartTime}\" is unreadable; it counts as another day.");
        }

        return day == Utils.GetSystemDay();
    }

    public void SetFinish()
    {
        TaskFinish = true;
        SaveData();
    }
}
