/*
 * Each MoveCreat loads the tool if there are bricks, then SetOut starts the walk and picks the
 * animation and the throwing point. OnFrame throws the load near that point, and FinishCircle
 * throws what is left at the path's end. Events from outside pause and resume the walk or play the
 * upgrade effect.
 */
namespace Brickyard;

/// <summary>A worker. Its brick source sends it round; it throws what it carries when it passes the place.</summary>
public sealed class WorkerObj : Component
{
    public PathFollower moveCompment = null!;
    public Animator animator = null!;
    public WorkerTool workerTool = null!;
    public SceneObject clickEffect = null!;
    public SceneObject speedBuffEffect = null!;
    public ParticlePlayControll earnUpgradeEffect = null!;

    private const float ThrowDistance = 3;
    private const string CarryingTrigger = "brick";
    private const string EmptyHandedTrigger = "outBrick";

    private readonly HomeController mHomeController = HomeController.Instance;
    private Vector3 targetPos;
    private int m_buildId;

    /// <summary>Set on temporary workers.</summary>
    public TemWorker? temWorker { get; private set; }

    /// <summary>
    /// Must be set before bricks are handed over, since the tool may choose their pose by it.
    /// </summary>
    public void SetBuildId(int buildId) => m_buildId = buildId;

    /// <summary>Walks the path empty-handed.</summary>
    public void MoveCreat(WayPath path, float speed) => SetOut(path, speed, isCarrying: false);

    public void MoveCreat(WayPath path, Brick? brick, float speed)
    {
        // The tool must be loaded before SetOut, which asks it where the brick belongs.
        workerTool.SetBrick(brick, m_buildId);
        SetOut(path, speed, isCarrying: brick != null);
    }

    public void MoveCreat(WayPath path, Brick[] bricks, float speed)
    {
        workerTool.SetBrick(bricks, m_buildId);
        SetOut(path, speed, isCarrying: bricks.Length > 0);
    }

    /// <summary>Whether it is at the end of its path. A brick that it still holds there is thrown, so that none is lost.</summary>
    public bool FinishCircle()
    {
        if (moveCompment.IsCompleted) ThrowBrick();
        return moveCompment.IsCompleted;
    }

    public void ThrowBrick()
    {
        // Without this check an empty-handed worker would fire the animation trigger again at the
        // end of its path.
        if (!workerTool.HasBrick()) return;
        workerTool.ThrowBrick();
        animator.Trigger(EmptyHandedTrigger);
    }

    /// <summary>
    /// The animation scales with the walk so that the steps match: twice BASE_WORKER_SPEED plays it
    /// at 2.
    /// </summary>
    public void ChangeSpeed(float speed) => (moveCompment.Speed, animator.Speed) = (speed, speed / ConfigModel.BASE_WORKER_SPEED);

    public void UpdateEffect(bool click, bool speedBuff)
    {
        clickEffect.SetActive(click);
        speedBuffEffect.SetActive(speedBuff);
    }

    public void OnWorkerEarnUpgrade()
    {
        if (Utils.PhoneType == Utils.PhoneTypes.high) earnUpgradeEffect.Play(true);
    }

    public void PauseMove() => moveCompment.Pause();

    public void ResumeMove() => moveCompment.Resume();

    protected override void OnCreated()
    {
        temWorker = Get<TemWorker>();
        EventCenter.AddListener(EGameEvent.home_UpgradeEarnBuff, OnWorkerEarnUpgrade);
        EventCenter.AddListener(EGameEvent.WorkerMovePause, PauseMove);
        EventCenter.AddListener(EGameEvent.WorkerMoveResume, ResumeMove);
    }

    protected override void OnFrame()
    {
        // Looking on every other frame halves the distance checks. A worker that covers more than
        // about 6 units between two looks could miss the circle, and then FinishCircle throws
        // instead.
        bool isTimeToLook = Clock.FrameCount % 2 == 0 && workerTool.HasBrick();
        if (isTimeToLook && Vector3.DistanceSquared(Transform.Position, targetPos) < ThrowDistance * ThrowDistance) ThrowBrick();
    }

    protected override void OnDisabled()
    {
        moveCompment.Stop();
        // Callbacks left from the old path must not fire when the worker is used again.
        moveCompment.Ended.RemoveAll();
    }

    protected override void OnDestroyed()
    {
        // The event centre would otherwise go on calling a destroyed worker.
        EventCenter.RemoveListener(EGameEvent.home_UpgradeEarnBuff, OnWorkerEarnUpgrade);
        EventCenter.RemoveListener(EGameEvent.WorkerMovePause, PauseMove);
        EventCenter.RemoveListener(EGameEvent.WorkerMoveResume, ResumeMove);
    }

    private void SetOut(WayPath path, float speed, bool isCarrying)
    {
        ChangeSpeed(speed);
        moveCompment.Start(path, speed);
        // Distance is measured to the path, not to the brick's place: a brick 10 units above the
        // path would never come within 3, but the point beneath it does. Empty-handed, the old
        // target stays and is ignored, as OnFrame checks HasBrick first.
        if (isCarrying) targetPos = path.NearestPoint(workerTool.HeadBrickTargetPos());
        animator.Trigger(isCarrying ? CarryingTrigger : EmptyHandedTrigger);
        // A worker sent out during a pause has missed the pause event, and Start has just set it
        // moving.
        if (mHomeController.PauseBuilding) PauseMove();
    }
}
