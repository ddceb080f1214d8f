namespace Brickyard;

/// <summary>The root of a building's template: its structure, its brick sources and the truck that brings the workers.</summary>
public sealed class BuildingView : Component
{
    public Building.Building building = null!;
    public BricksCreatPoint[] bricksCreatPoints = [];

    /// <summary>Where the boxes of gold land.</summary>
    public Transform itemPoint = null!;

    /// <summary>Where ornaments are offered for repair, if the building has any.</summary>
    public Transform? luosiPoint;

    public WorkerTransporter transporter = null!;

    private const float DeliverySeconds = 0.5f;

    private readonly HomeController mHomeController = HomeController.Instance;
    private int m_buildId;
    private ObsAdView? m_obsAdView;
    private float m_workerSpeed;
    private int m_workerCount;
    private int m_addWorkerIndex;
    private float timer_creat;

    public static string AddressOf(int buildId) => $"{AdrResManager.Root}Building/Building{buildId}";

    /// <summary>Fetches a building's brick files and template, and hands over a copy to <see cref="Init"/>. The taker releases the
    /// address.</summary>
    /// <param name="isWanted">Asked after each wait; false ends the loading with nothing left behind.</param>
    public static void Load(int buildId, Func<bool> isWanted, Action<BuildingView> loaded)
    {
        string address = AddressOf(buildId);
        if (!LoadingFailure.AllExist([address, .. ResourcesLoader.BrickFilesOf(buildId)])) return;
        ResourcesLoader.LoadBuildConfig(buildId, () => AdrResManager.LoadAssetAsync<SceneObject>(address, template =>
        {
            if (!isWanted())
            {
                AdrResManager.Release(address);
                return;
            }

            ConfigModel.ReadBuildingBrickData(buildId);
            LoadingFailure.Attempt(() => loaded(Template.Instantiate(template).Require<BuildingView>()));
        }));
    }

    /// <param name="finishCount">How many bricks are laid already.</param>
    /// <param name="review">The building is only looked at.</param>
    public void Init(int buildId, int finishCount, bool review)
    {
        m_buildId = buildId;
        TLogger.Log($"Build Id {buildId}");
        building.Init(finishCount);
        foreach (BricksCreatPoint source in bricksCreatPoints)
        {
            if (review) source.workerFinish.Raise();
            else source.InitWhenBuilding();
        }

        if (!review) luosiPoint?.SceneObject.Add<LuosiPoint>();
        m_obsAdView = SceneObject.Add<ObsAdView>();
        m_obsAdView.AddListening(itemPoint.Position);
        transporter.TransporterStart();
    }

    public void ChangeWorkerSpeed(float speed, bool click, bool speedBuff)
    {
        foreach (BricksCreatPoint source in bricksCreatPoints)
        {
            if (speed != m_workerSpeed) source.ChangeSpeed(speed);
            source.ChangeMul(click, speedBuff);
        }

        m_workerSpeed = speed;
    }

    /// <summary>Call it every frame: workers get off the truck one at a time until there are that many.</summary>
    public void UpdateWorkerCount(int count)
    {
        transporter.SetCount(count);
        timer_creat -= Clock.Delta;
        if (timer_creat >= 0) return;
        timer_creat = DeliverySeconds;
        if (m_workerCount >= count || !transporter.CarReady) return;
        m_workerCount++;
        AddWorker();
        transporter.WorkerCreat();
    }

    /// <summary>The sources get new workers in turn.</summary>
    public void AddWorker()
    {
        bricksCreatPoints[m_addWorkerIndex].AddWorker(m_buildId);
        m_addWorkerIndex = (m_addWorkerIndex + 1) % bricksCreatPoints.Length;
    }

    public void UpdateSuperMan(int kind, float delta)
    {
        foreach (BricksCreatPoint source in bricksCreatPoints) source.UpdateSuperman(kind, delta);
    }

    public void UpdateGoldBuff(bool active)
    {
        foreach (BricksCreatPoint source in bricksCreatPoints) source.UpdateBrickGold(active);
    }

    protected override void OnFrame()
    {
        if (mHomeController.PauseBuilding) return;
        foreach (BricksCreatPoint source in bricksCreatPoints) source.UpdateWorkers(Clock.Delta);
    }
}
