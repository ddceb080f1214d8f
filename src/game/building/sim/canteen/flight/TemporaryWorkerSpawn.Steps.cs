/*
 * Drives one flight as a state machine that advances frame by frame. OnFrame takes up a called
 * flight, adds to the timer shared by the states, and runs the current state's step. A step moves
 * on through ChangeStatus, which restarts that timer, so each limit counts from the state's start
 * or, while dropping, from the last drop.
 */
namespace Brickyard;

// The steps of a flight. They run in real time: the canteen's boosts do not apply.
public sealed partial class TemporaryWorkerSpawn
{
    private const float DropSeconds = 0.3f;
    private const float HoverSeconds = 2;
    private const float LeastLeavingSeconds = 0.8f;

    private SpawnStatus m_spawnStatus;
    private float m_statusTimer;

    public enum SpawnStatus { none, hlcIn, spawnWorker, working, workerBack, hlcOut }

    /// <summary>
    /// The minimum outlasts the 0.65-second ladder pause. Once the helicopter is put away the field
    /// is null and this is false.
    /// </summary>
    private bool HasHelicopterLeft => m_helicopter is { PathFinish: true } && m_statusTimer > LeastLeavingSeconds;

    public void StartSpawn()
    {
        HelicopterIn();
        ChangeStatus(SpawnStatus.hlcIn);
    }

    public void ChangeStatus(SpawnStatus status) => (m_spawnStatus, m_statusTimer) = (status, 0);

    protected override void OnFrame()
    {
        // The workers stand still behind the hub, so their time must too.
        if (HomeController.Instance.PauseBuilding) return;
        // A call made while the player is in the canteen waits here; HlcShow then clears it, so
        // one call starts one flight.
        if (m_temGame.CalledHLC && onForground)
        {
            StartSpawn();
            m_temGame.HlcShow();
        }

        m_statusTimer += Clock.Delta;
        switch (m_spawnStatus)
        {
            case SpawnStatus.hlcIn when m_helicopter!.PathFinish:
                m_helicopter.TiziShow();
                ChangeStatus(SpawnStatus.spawnWorker);
                break;
            case SpawnStatus.spawnWorker:
                UpdateDrop();
                break;
            case SpawnStatus.working:
                UpdateWork();
                break;
            case SpawnStatus.workerBack:
                UpdatePickUp();
                break;
            case SpawnStatus.hlcOut when HasHelicopterLeft:
                ChangeStatus(SpawnStatus.none);
                PutHelicopterAway();
                break;
        }
    }

    private void UpdateDrop()
    {
        // Each drop resets the timer, so 15 passengers take at least 4.5 seconds, and the hover
        // counts from the last one.
        if (m_statusTimer > DropSeconds && counter < m_temGame.Passengers)
        {
            DropWorker();
            m_statusTimer = 0;
        }

        if (m_statusTimer <= HoverSeconds) return;
        ChangeStatus(SpawnStatus.working);
        HlcLeft();
    }

    private void UpdateWork()
    {
        if (HasHelicopterLeft) PutHelicopterAway();
        // A finished building ends the work early.
        if (m_statusTimer <= TemWkConfigModel.TEMWORKER_WORK_TIME && !m_buildGame.Building.BuildingFinish) return;

        foreach (TemWorker worker in temporaryWorker) worker.WorkerEnd = true;
        HelicopterIn();
        // Must follow HelicopterIn, whose StartMove clears the Ended listeners.
        m_helicopter!.splineMove.Ended.Add(m_helicopter.TiziShow);
        ChangeStatus(SpawnStatus.workerBack);
    }

    private void UpdatePickUp()
    {
        BoardReturnedWorkers();
        if (temporaryWorker.Count > 0) return;
        m_temGame.HlcShowFinish();
        // Otherwise the next flight would find its passengers already dropped.
        counter = 0;
        ChangeStatus(SpawnStatus.hlcOut);
        HlcLeft();
    }
}
