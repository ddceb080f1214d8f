namespace Brickyard.DownStepGame;

/// <summary>On the tower's ring container: adds rings below the ball, and moves the two background pieces down past each other.</summary>
public sealed class AbstaclesCtrl : Component
{
    /// <summary>Rings are added while the ball is less than this far above the lowest one, in units.</summary>
    public const float startGenerateDis = 16;

    /// <summary>Units between two rings.</summary>
    public const float randomYAxis = 1.5f;

    /// <summary>Physics steps between two rings.</summary>
    public const int StepsPerRing = 15;

    /// <summary>Units that a background piece travels down when the ball passes its mark, and that the mark then moves.</summary>
    public const float PieceTravel = 40;

    public const float MarkStep = 20;

    /// <summary>Up to this score the rings come from the easy rows.</summary>
    public const int EasyScore = 10;

    private const int EasyFirst = 1, EasyLimit = 9, HardFirst = 10;
    private const int LeastTurn = 0, TurnLimit = 180;

    public BallCtrl ball = null!;

    /// <summary>The two background pieces, the upper first.</summary>
    public SceneObject[] subItem = [];

    public Material? brokenMat;
    public WorldText? scoretext;

    /// <summary>Where, in the container's space, the last ring was put.</summary>
    private Vector3 _CurPosition;

    private int timeSum;
    private float startLimit = -5;
    private int sumInemIndex;
    private bool isInit;

    /// <summary>The origin of the map, kept when it starts.</summary>
    public Vector3 Origin { get; private set; }

    private static DownStepGameLogic Logic => DownStepGameLogic.Instance;

    private float BallHeight => ball.Transform.LocalPosition.Y;

    /// <summary>The map has loaded: the tower starts to fill below the ball, and a new run's count starts at nothing.</summary>
    public void Init()
    {
        Origin = DownStepGameLogic.Origin_Pos;
        (Logic.scoretext, Logic.SceneContainer, Logic.BrokenMat) = (scoretext, Transform, brokenMat);
        UpdateManager.Instance.AddFixedUpdateCallBack(onFixUpdate);
        isInit = true;
        _CurPosition = new Vector3(0, BallHeight, 0);
        (Logic.CurScore, Logic.DirectCount, Logic.Cumulative) = (0, 0, 0);
    }

    /// <summary>Rings are never taken back early; they go when the ball passes them or with the map.</summary>
    public void UnSpawnAbstacles() { }

    public void onFixUpdate(float deltaTime)
    {
        timeSum++;
        if (MathF.Abs(BallHeight - _CurPosition.Y) < startGenerateDis && timeSum >= StepsPerRing) RequestRing();
        if (Logic.Init) HandleLink();
    }

    /// <summary>The upper background piece goes below the lower one each time the ball has fallen another 20 units.</summary>
    public void HandleLink()
    {
        if (BallHeight > startLimit || subItem.Length == 0) return;
        startLimit -= MarkStep;
        subItem[sumInemIndex].Transform.Position += Vector3.Down * PieceTravel;
        sumInemIndex = (sumInemIndex + 1) % subItem.Length;
    }

    protected override void OnDestroyed()
    {
        if (isInit) UpdateManager.Instance.RemoveFixedUpdateCallBack(onFixUpdate);
    }

    private void RequestRing()
    {
        JumpBallCfgCfgReader table = ConfigData.jumpballcfg;
        int rows = table.jumpballcfg.Length;
        (int first, int limit) = RowsAt(Logic.CurScore, rows);
        int id = Rng.Range(first, limit);
        if (table.GetById(id) is not { } row) return;
        GameSpawnManager.Instance.SpawnEffect(row.absPrefab, PlaceRing);
    }

    /// <summary>The ids the next ring's row is drawn from, the limit excluded, at a score and with a table of so many rows.</summary>
    internal static (int First, int Limit) RowsAt(int score, int rows) => score <= EasyScore ? (EasyFirst, EasyLimit) : (
        HardFirst, rows - 1);

    private void PlaceRing(Transform ring)
    {
        // The map went while the ring's template was loading.
        if (this.IsGone() || Logic.SceneContainer.IsGone())
        {
            GameSpawnManager.Instance.DespawnEffect(ring);
            return;
        }

        ring.SceneObject.AddMissingComponent<Abstacle>();
        ring.SceneObject.AddMissingComponent<Body>().UsesGravity = false;
        ring.SceneObject.Name = "planet";
        ring.SceneObject.SetActive(true);
        ring.SetParent(Transform, keepWorldPose: true);
        _CurPosition += Vector3.Down * randomYAxis;
        ring.LocalPosition = _CurPosition;
        ring.LocalRotation = Quaternion.Euler(0, Rng.Range(LeastTurn, TurnLimit), 0);
        timeSum = 0;
        Logic.listPlanet.Add(ring.SceneObject);
    }
}
