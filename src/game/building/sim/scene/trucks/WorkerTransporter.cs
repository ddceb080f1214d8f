/*
 * Each frame compares the workers who have got off with those the player has, then sends a truck
 * or lets the present one go. Nothing happens until TransporterStart, which also adds the event
 * listeners. CallLeftCar ends deliveries for good and brings the pick-up truck, which then leaves
 * only on the LeftCarLeft event.
 */
namespace Brickyard;

/// <summary>Sends a truck whenever the player has workers that are not on the site, and a last one to fetch them all.</summary>
public sealed class WorkerTransporter : Component
{
    public WayPath enterPath = null!;
    public WayPath outPath = null!;

    private const float DeliverySpeed = 25;
    private const float PickUpSpeed = 45;

    private int m_workerCount;
    private int m_userCount;
    private WorkerCar? m_car;
    private Transporter m_states = Transporter.empty;
    private bool ending;

    public enum Transporter { working, ending, empty }

    /// <summary>
    /// Stays false for the pick-up truck even when it has stopped, because ending is never cleared.
    /// </summary>
    public bool CarReady => m_car is { AtPoint: true } && !ending;

    public void TransporterStart()
    {
        (m_workerCount, m_states) = (0, Transporter.working);
        EventCenter.AddListener(EGameEvent.home_CallLeftCar, CallLeftCar);
        EventCenter.AddListener(EGameEvent.home_LeftCarLeft, LeftCarLeft);
    }

    /// <summary>How many workers the player has.</summary>
    public void SetCount(int count) => m_userCount = count;

    /// <summary>A worker has got off.</summary>
    public void WorkerCreat() => m_workerCount++;

    public WorkerCar CreatWorkerCar(int bigCar) => ObjRes.CreatObj<WorkerCar>("TCar0");

    public void CallLeftCar()
    {
        if (ending) return;
        ending = true;
        // Any delivery truck is removed first, because m_car can hold just one and is about to be
        // overwritten.
        m_car?.DestroyObj();
        SendCar(PickUpSpeed);
    }

    public void LeftCarLeft()
    {
        // OnFrame calls this on every frame in which nobody is missing, so it must do nothing
        // without a truck. Clearing m_car lets a new one be sent later.
        m_car?.StartLeft(outPath);
        m_car = null;
    }

    protected override void OnFrame()
    {
        if (m_states != Transporter.working || ending) return;
        if (m_workerCount >= m_userCount) LeftCarLeft();
        else if (m_car == null) SendCar(DeliverySpeed);
    }

    protected override void OnDestroyed()
    {
        // The status becomes working only in TransporterStart, so it tells whether there are
        // listeners to remove.
        if (m_states != Transporter.working) return;
        EventCenter.RemoveListener(EGameEvent.home_CallLeftCar, CallLeftCar);
        EventCenter.RemoveListener(EGameEvent.home_LeftCarLeft, LeftCarLeft);
    }

    private void SendCar(float speed)
    {
        m_car = CreatWorkerCar(0);
        m_car.StartMoveIn(enterPath, speed);
    }
}
