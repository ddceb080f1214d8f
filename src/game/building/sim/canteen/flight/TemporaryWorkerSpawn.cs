namespace Brickyard;

/// <summary>Runs a flight on the site: the helicopter drops the temporary workers, leaves, and fetches them when their time is
/// up.</summary>
public sealed partial class TemporaryWorkerSpawn : Component
{
    public WayPath hlcEnterPath = null!;
    public WayPath hlcLeftPath = null!;
    public BricksCreatPoint[] points = [];

    /// <summary>From the helicopter to each of <see cref="points"/>.</summary>
    public WayPath[] workerEnters = [];

    /// <summary>From each of <see cref="points"/> to the helicopter.</summary>
    public WayPath[] workerLeft = [];

    private const int WorkerLooks = 3;
    private const float LadderSeconds = 0.65f;

    private readonly List<TemWorker> temporaryWorker = [];
    private TemHelicopter? m_helicopter;
    private bool onForground = true;

    // Both stay null on a building that is only looked at.
    private TemWorkerGame m_temGame = null!;
    private BuildGame m_buildGame = null!;

    private int brickPointIndex;
    private int counter;

    public void HelicopterIn()
    {
        PutHelicopterAway();
        m_helicopter = ObjRes.CreatObj<TemHelicopter>("TemHelicopter");
        m_helicopter.StartMove(hlcEnterPath, Ease.OutQuad);
    }

    public void HlcLeft()
    {
        m_helicopter!.TiziBack();
        m_helicopter.StartMove(hlcLeftPath, Ease.InQuad);
        m_helicopter.DelayMove(LadderSeconds);
    }

    protected override void OnFirstFrame()
    {
        Enabled = HomeController.Instance.IsAtHome;
        if (Enabled) AddListening();
    }

    protected override void OnDestroyed()
    {
        if (m_temGame == null) return;
        if (m_temGame.HlcShowing) m_temGame.HlcShowFinish();
        EventCenter.RemoveListener(EGameEvent.home_EnterTemWorkerView, ChangeToBackground);
        EventCenter.RemoveListener(EGameEvent.home_ExitTemWorkerView, ChangeToForground);
    }

    private void AddListening()
    {
        (m_temGame, m_buildGame) = (GameData.Instance.TemWkGame, HomeController.Instance.MainBuildGame);

        // The building loads after its scene, so the player may be in the canteen already.
        onForground = RuntimeConfig.TemCamera is not { SceneObject.ActiveSelf: true };
        EventCenter.AddListener(EGameEvent.home_EnterTemWorkerView, ChangeToBackground);
        EventCenter.AddListener(EGameEvent.home_ExitTemWorkerView, ChangeToForground);
    }

    private void ChangeToBackground() => onForground = false;

    private void ChangeToForground() => onForground = true;

    private void PutHelicopterAway()
    {
        m_helicopter?.DestroyObj();
        m_helicopter = null;
    }

    private void DropWorker()
    {
        SceneObject copy = Template.Instantiate(ObjRes.GetRes($"TemWorker{Rng.Range(0, WorkerLooks)}")!);
        var (temporary, worker) = (copy.Require<TemWorker>(), copy.Require<WorkerObj>());
        temporaryWorker.Add(temporary);
        temporary.WorkerStart(workerLeft[brickPointIndex]);
        worker.MoveCreat(workerEnters[brickPointIndex], ConfigModel.BASE_WORKER_SPEED);
        points[brickPointIndex].AddTemWorker(worker);
        brickPointIndex = (brickPointIndex + 1) % points.Length;
        counter++;
    }

    private void BoardReturnedWorkers()
    {
        for (int i = temporaryWorker.Count - 1; i >= 0; i--)
        {
            if (!temporaryWorker[i].WorkeFinish) continue;
            temporaryWorker[i].SceneObject.Destroy();
            temporaryWorker.RemoveAt(i);
        }
    }
}
