/*
 * Drives the building from events and the frame loop: home_BuildStart starts the loading,
 * BuildBrickInit fills the loaded view from the saved record, and OnFrame then pushes speed,
 * worker count and boosts into it. mIsLoaded gates OnFrame, so the view is set whenever that
 * method uses it. Once gameFinish is set it stays set, and home_BuildNext or destruction gives
 * back what was loaded.
 */
namespace Brickyard;

/// <summary>Sets up the building under construction, and every frame passes the rules' values on to it. Each loading makes a new
/// one.</summary>
public sealed class BuildingGameView : Component
{
    private BuildingView? m_BuildingView;
    private BuildGame m_BuildGame = null!;
    private bool gameFinish;
    private string Path = "";
    private bool mIsLoaded;

    public void BuildStart()
    {
        mIsLoaded = false;
        m_BuildGame = HomeController.Instance.MainBuildGame;
        int id = m_BuildGame.Building.BuildingID;
        TLogger.Log($"当前id {id}");

        // The player can leave before the files are in.
        BuildingView.Load(id, isWanted: () => !IsDestroyed && HomeController.Instance.IsAtHome, BuildBrickInit);
    }

    public void BuildNext()
    {
        mIsLoaded = false;
        // Path is filled only when a view is taken over, so an empty one means there is nothing to
        // release. A second call, as from OnDestroyed after home_BuildNext, ends here.
        if (Path.Length == 0) return;
        m_BuildingView?.SceneObject.Destroy();
        AdrResManager.Release(Path);
        (m_BuildingView, Path) = (null, "");
    }

    public void UpdateWorkerSpeed() =>
        m_BuildingView!.ChangeWorkerSpeed(
            m_BuildGame.SpeedFactor * m_BuildGame.WorkerSpeed, m_BuildGame.ClickBuff, m_BuildGame.IsSpeedBuff);

    public void UpdateWorkerCount() => m_BuildingView!.UpdateWorkerCount(m_BuildGame.WorkerCount);

    /// <summary>
    /// After the finish NoKind is passed whatever the boost says, which makes each source send its
    /// flyer away.
    /// </summary>
    public void UpdateSuperMan(float delta) =>
        m_BuildingView!.UpdateSuperMan(gameFinish ? Superman.NoKind : m_BuildGame.AdSupermanBuff, delta);

    protected override void OnCreated()
    {
        EventCenter.AddListener(EGameEvent.home_BuildStart, BuildStart);
        EventCenter.AddListener(EGameEvent.home_BuildNext, BuildNext);
    }

    protected override void OnFrame()
    {
        if (!mIsLoaded || HomeController.Instance.PauseBuilding) return;
        if (gameFinish)
        {
            UpdateSuperMan(Clock.Delta);
        }
        else if (m_BuildGame.Building.BuildingFinish)
        {
            // Set before the broadcast, so this branch runs once. The gold effect is switched off
            // here because later frames update only the flyers.
            gameFinish = true;
            m_BuildingView!.UpdateGoldBuff(false);
            EventCenter.Broadcast(EGameEvent.home_BuildFinish);
        }
        else
        {
            UpdateWorkerSpeed();
            UpdateWorkerCount();
            UpdateSuperMan(Clock.Delta);
            m_BuildingView!.UpdateGoldBuff(m_BuildGame.AdGoldBrickBuff);
        }
    }

    protected override void OnDestroyed()
    {
        EventCenter.RemoveListener(EGameEvent.home_BuildStart, BuildStart);
        EventCenter.RemoveListener(EGameEvent.home_BuildNext, BuildNext);
        BuildNext();
    }

    private void BuildBrickInit(BuildingView view)
    {
        BuildingData record = m_BuildGame.Building;
        (m_BuildingView, Path) = (view, BuildingView.AddressOf(record.BuildingID));

        // With any total but the files' own, the building would finish too early or never.
        int total = view.building.CountBricks(), listed = ConfigModel.GetBuildingBrickCount(record.BuildingID);
        // A mismatch is only logged and loading goes on: listed 500 but counted 498 passes on 498.
        if (listed != total) Log.Error($"Building {record.BuildingID} is listed with {listed} bricks, but its files hold {total}.");
        HomeController.Instance.SetBuildingBrickCount(total);

        view.Init(record.BuildingID, record.FinishBrickCount, review: false);
        foreach (BricksCreatPoint source in view.bricksCreatPoints)
        {
            // A finished building raises workerFinish at once. Otherwise the source skips its
            // exhausted groups and starts at the base speed, until OnFrame sends the boosted one.
            if (record.BuildingFinish) source.CallFinish();
            else source.PointStart(record.FinishBrickCount, ConfigModel.BASE_WORKER_SPEED);
        }

        mIsLoaded = true;
    }
}
