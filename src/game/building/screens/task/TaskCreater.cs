/*
 * Holds the rule for making the next-day task and gives access to the first stored one.
 */
namespace Brickyard;

/// <summary>Makes the next-day task when the workers first reach their ninth upgrade.</summary>
public static class TaskCreater
{
    public const int WorkerLevel = 9;

    public static TaskData? Task => GameData.Instance.TaskDatas.FirstOrDefault();

    public static void UpgradeWorker(int workerLevel)
    {
        // The level must equal 9 exactly, and a stored task, even a finished one, prevents
        // another.
        if (workerLevel != WorkerLevel || Task != null) return;
        UMManager.Instance.CallUm("PopupTask1");
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, "12", "02");
        var task = new TaskData(0, Utils.GetSystemTime());
        GameData.Instance.TaskDatas.Add(task);
        PlayerprefsDataService.InsertData(task);
        EventCenter.Broadcast(EGameEvent.home_TaskShow);
        // Stops TaskButton from opening the popup by itself later.
        RuntimeConfig.TaskHaveAutoPopup = true;
    }
}
