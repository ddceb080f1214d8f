/*
 * Alternates between waiting for the next truck and running the present one. In wait it counts a
 * minute and creates a truck; in run it polls the truck's status each frame, draws bricks while it
 * works, and goes back to waiting when it has finished or the building has. Both phases share
 * statusTimer, first as the gap between trucks and then as the pace of the bricks.
 */
namespace Brickyard;

/// <summary>Sends the brick truck once a minute while its switch is on, and feeds its bricks from the sources in turn.</summary>
public sealed class BrickCarSpawn : Component
{
    public BricksCreatPoint[] bricksCreatPoints = [];
    public WayPath enterPath = null!;
    public WayPath outPath = null!;

    private const float WaitSeconds = 60;
    private const float TruckSpeed = 25;

    private float statusTimer;
    private SpawnStatus m_spawnStatus;
    private ADBrickCar? m_adBrickCar;
    private int pointIndex;

    public enum SpawnStatus { wait, run }

    private static bool IsBuildingFinished => HomeController.Instance.MainBuildGame.Building.BuildingFinish;

    protected override void OnFrame()
    {
        if (!HomeController.Instance.IsAtHome) return;
        if (m_spawnStatus == SpawnStatus.wait) UpdateWait();
        else if (m_adBrickCar != null) UpdateRun(m_adBrickCar);
    }

    private static ADBrickCar CreatWorkerCar() => ObjRes.CreatObj<ADBrickCar>($"BrickCar{HomeController.Instance.CurUserData.AtWorld}");

    private void UpdateWait()
    {
        // The timer keeps growing while the building is finished, so a truck can come as soon as
        // there is an unfinished one.
        if ((statusTimer += Clock.Delta) <= WaitSeconds || IsBuildingFinished) return;
        statusTimer = 0;
        ToRun();
    }

    private void UpdateRun(ADBrickCar truck)
    {
        if (IsBuildingFinished)
        {
            // A truck on its way in vanishes at once, while one that has arrived drives out by
            // itself after ToWait drops it.
            if (truck.CarMovein) truck.CarDestory();
            else if (!truck.CarFinish) truck.StartLeft();
            ToWait();
        }
        else if (truck.CarWorking)
        {
            CreatBricking(truck);
        }
        else if (truck.CarFinish)
        {
            ToWait();
        }
    }

    private void ToRun()
    {
        // With the switch off the status stays at wait and the timer is already zero, so the
        // switch is read again a minute later.
        if (ConfigModel.BMSConfig.ADBrickCar != 1) return;
        (m_spawnStatus, m_adBrickCar) = (SpawnStatus.run, CreatWorkerCar());
        m_adBrickCar.StartMoveIn(enterPath, outPath, TruckSpeed);
    }

    private void ToWait() => (m_spawnStatus, m_adBrickCar) = (SpawnStatus.wait, null);

    private void CreatBricking(ADBrickCar truck)
    {
        if ((statusTimer += Clock.Delta) <= ConfigModel.TIME_BRICKCAR_DURATION) return;
        // Subtracting keeps the surplus: with a duration of 0.5, a timer at 0.52 carries 0.02 over
        // to the next brick.
        statusTimer -= ConfigModel.TIME_BRICKCAR_DURATION;
        if (!bricksCreatPoints[pointIndex].ADBrickCreat(truck.brickPos.Position)) truck.StartLeft();
        // Three sources are used as 0, 1, 2, 0, and the turn carries over to the next truck.
        pointIndex = (pointIndex + 1) % bricksCreatPoints.Length;
    }
}
