namespace Brickyard;

// The queue of workers.
public sealed partial class BricksCreatPoint
{
    /// <summary>From the truck's stop to here.</summary>
    public WayPath enterPath = null!;

    /// <summary>From here away.</summary>
    public WayPath outPath = null!;

    /// <summary>Between two workers on the circuit, in world units.</summary>
    public float min_workerDistance = 1.3f;

    private const int WorkerLooks = 3;

    private readonly List<WorkerObj> workers = [];
    private readonly Queue<WorkerObj> m_waittingWorkers = [];
    private readonly List<WorkerObj> m_workingWorkers = [];
    private readonly List<Brick> bs = [];
    private int m_buildId;
    private float time_spacing;
    private float timer_spawn;
    private float workerSpeed;

    /// <summary>Raised when the last worker leaves, and at once on a finished building.</summary>
    public Signal workerFinish { get; } = new();

    public void CallFinish() => workerFinish.Raise();

    public void AddWorker(int buildId)
    {
        m_buildId = buildId;
        SceneObject template = ObjRes.GetRes($"Worker0-{Rng.Range(1, WorkerLooks + 1)}")!;
        WorkerObj worker = Template.Instantiate(template).Require<WorkerObj>();
        AddTemWorker(worker);
        worker.MoveCreat(enterPath, workerSpeed);
    }

    /// <summary>Takes on a worker that is already on its way here.</summary>
    public void AddTemWorker(WorkerObj worker)
    {
        workers.Add(worker);
        m_workingWorkers.Add(worker);
        worker.SetBuildId(m_buildId);
        worker.ChangeSpeed(workerSpeed);
    }

    public void ChangeSpeed(float speed)
    {
        workerSpeed = speed;
        foreach (WorkerObj worker in workers) worker.ChangeSpeed(speed);
    }

    public void ChangeMul(bool click, bool speedBuff)
    {
        foreach (WorkerObj worker in workers) worker.UpdateEffect(click, speedBuff);
    }

    /// <summary>Queues the workers that are back, and sends out at most one.</summary>
    public void UpdateWorkers(float delta)
    {
        for (int i = m_workingWorkers.Count - 1; i >= 0; i--)
        {
            WorkerObj worker = m_workingWorkers[i];
            if (!worker.FinishCircle()) continue;
            m_workingWorkers.RemoveAt(i);
            if (worker.temWorker is { WorkerEnd: true }) SendHome(worker);
            else m_waittingWorkers.Enqueue(worker);
        }

        timer_spawn += delta;
        if (timer_spawn < time_spacing || m_waittingWorkers.Count == 0) return;
        (timer_spawn, time_spacing) = (0, min_workerDistance / workerSpeed);
        WorkerStart();
    }

    /// <summary>When it was the last, the pick-up truck leaves as soon as this worker is at the end of its way.</summary>
    /// <remarks>Temporary workers can leave a source that still has bricks, before any of the player's own come to it; what the
    /// site does with <see cref="workerFinish"/> is the site's to decide, so the event is raised for them too.</remarks>
    public void CheckIsFinalWorker(WorkerObj worker)
    {
        if (workers.Count > 0) return;
        worker.moveCompment.Ended.Add(static () => EventCenter.Broadcast(EGameEvent.home_LeftCarLeft));
        workerFinish.Raise();
    }

    private void WorkerStart()
    {
        WorkerObj worker = m_waittingWorkers.Dequeue();
        if (GetBrick() is not { } brick)
        {
            EventCenter.Broadcast(EGameEvent.home_CallLeftCar);
            SendHome(worker);
            return;
        }

        m_workingWorkers.Add(worker);
        WayPath[] circuits = bLGroups[CurGroupIndex].path;
        WayPath circuit = circuits[BrickPointIndex < circuits.Length ? BrickPointIndex : 0];
        if (worker.workerTool.maxCount <= 1)
        {
            worker.MoveCreat(circuit, brick, workerSpeed);
            return;
        }

        bs.Clear();
        bs.Add(brick);
        while (bs.Count < worker.workerTool.maxCount && GetBrick() is { } more) bs.Add(more);
        worker.MoveCreat(circuit, [.. bs], workerSpeed);
    }

    private void SendHome(WorkerObj worker)
    {
        workers.Remove(worker);
        if (worker.temWorker != null)
        {
            worker.temWorker.WorkerBack();
        }
        else
        {
            worker.MoveCreat(outPath, workerSpeed);
            worker.moveCompment.Ended.Add(() => worker.SceneObject.SetActive(false));
        }

        CheckIsFinalWorker(worker);
    }
}
