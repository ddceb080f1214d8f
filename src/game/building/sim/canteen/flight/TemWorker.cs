namespace Brickyard;

/// <summary>Makes a worker a temporary one, who walks back to the helicopter when the time is up.</summary>
public sealed class TemWorker : Component
{
    private WayPath returnHlcPath = null!;
    private WorkerObj workerObj = null!;
    private bool isEnding;

    /// <summary>The time is up: it goes back after its current round.</summary>
    public bool WorkerEnd { get; set; }

    public bool WorkeFinish => isEnding && workerObj.FinishCircle();

    public void WorkerStart(WayPath pathBack) =>
        (WorkerEnd, returnHlcPath, workerObj, isEnding) = (false, pathBack, Require<WorkerObj>(), false);

    public void WorkerBack()
    {
        workerObj.MoveCreat(returnHlcPath, ConfigModel.BASE_WORKER_SPEED);
        isEnding = true;
    }
}
