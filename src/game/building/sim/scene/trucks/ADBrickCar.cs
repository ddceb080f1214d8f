/*
 * Drives one truck through the states of CarStauts. StartMoveIn brings it in, arrival makes it
 * wait for a tap, and OnClickCar requests the video, whose reward runs AdShowed. The tipping
 * routine then leads to the working state, and StartLeft takes it out to Park. BrickCarSpawn reads
 * the status properties and hands out the bricks; the truck itself only moves, animates and times
 * its stay.
 */
using System.Collections;
using Brickyard.Building;

namespace Brickyard;

/// <summary>The brick truck: it waits for a tap, and for a video unloads bricks straight onto the building.</summary>
public sealed class ADBrickCar : PooledObj
{
    public PathFollower moveCompment = null!;
    public float speed = 25;
    public Animator m_animator = null!;

    /// <summary>Where its bricks start.</summary>
    public Transform brickPos = null!;

    public int adTypes = (int)AdTypes.BrickCar;

    private const float PatienceSeconds = 25;
    private const float TippingSeconds = 1.467f;

    private WayPath outPath = null!;
    private float m_statusTimer;
    private CarStauts m_carStatus;
    private readonly Wiring wiring = new();
    private VideoOffer video = null!;

    public enum CarStauts { noneStatus, moveIn, waitClick, working, moveOut, changingStatus }

    /// <summary>
    /// Also true before StartMoveIn, since noneStatus is the enum's default value.
    /// </summary>
    public bool CarFinish => m_carStatus == CarStauts.noneStatus;

    public bool CarWorking => m_carStatus == CarStauts.working;

    public bool CarMovein => m_carStatus == CarStauts.moveIn;

    public void StartMoveIn(WayPath inPath, WayPath outPath, float speed)
    {
        UMManager.Instance.CallUm($"Show_{(AdTypes)adTypes}");
        (this.outPath, this.speed) = (outPath, speed);
        Become(CarStauts.moveIn);
        moveCompment.Travel(inPath, speed, () =>
        {
            Become(CarStauts.waitClick);
            EventCenter.Broadcast(EGameEvent.home_BrickCarUIShow, Transform);
        });
    }

    public void OnClickCar()
    {
        if (m_carStatus == CarStauts.waitClick) video.Request();
    }

    /// <summary>For a watched video of its own.</summary>
    public void AdShowed()
    {
        // This status is neither timed by OnFrame nor reported as CarWorking, so patience cannot
        // run out and no brick is drawn while the load is tipping.
        Become(CarStauts.changingStatus);
        m_animator.Trigger("working");
        StartRoutine(Tip());
    }

    public void StartLeft()
    {
        // A Tip still waiting out its 1.467 seconds would otherwise set the status back to working
        // while the truck drives off.
        StopAllRoutines();
        Become(CarStauts.moveOut);
        m_animator.Trigger("moveOut");
        EventCenter.Broadcast(EGameEvent.home_BrickCarUIHide);
        moveCompment.Travel(outPath, speed, Park);
    }

    public void CarDestory()
    {
        EventCenter.Broadcast(EGameEvent.home_BrickCarUIHide);
        Park();
    }

    protected override void OnCreated()
    {
        video = new VideoOffer((AdTypes)adTypes);
        video.Wire(wiring, AdShowed);
    }

    protected override void OnFrame()
    {
        if (m_carStatus is not (CarStauts.waitClick or CarStauts.working)) return;
        m_statusTimer += Clock.Delta;
        // Become zeroes the timer, so each status counts from its own start: 25 seconds for a tap,
        // or BuffLastTime once working.
        if (m_statusTimer > (CarWorking ? video.Counter!.AdConfigData.BuffLastTime : PatienceSeconds)) StartLeft();
    }

    protected override void OnDestroyed() => wiring.Undo();

    private void Become(CarStauts status) => (m_carStatus, m_statusTimer) = (status, 0);

    private IEnumerator Tip()
    {
        EventCenter.Broadcast(EGameEvent.home_BrickCarUIHide);
        yield return Wait.Seconds(TippingSeconds);
        Become(CarStauts.working);
    }

    private void Park()
    {
        DestroyObj();
        // The spawner may still hold this truck, and learns from noneStatus that the visit is
        // over.
        Become(CarStauts.noneStatus);
    }
}
