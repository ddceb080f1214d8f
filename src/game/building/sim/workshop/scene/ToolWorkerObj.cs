namespace Brickyard;

/// <summary>A smith. Its animation counts the strokes, so the boosts work by playing it faster.</summary>
public sealed class ToolWorkerObj : Component
{
    public Animator[] animator = [];

    /// <summary>Where the gold and the finished piece start from.</summary>
    public Transform objHand = null!;

    public ParticlePlayControll effect = null!;

    /// <summary>Strokes to a piece.</summary>
    public int totalCircle = 1;

    /// <summary>None, or a marker for each stroke.</summary>
    public SceneObject[] circleObj = [];

    private const float TapSpeed = 4;

    private ToolBuildGame? m_buildGame;
    private WorkerState worker;
    private int curCircle;

    private enum WorkerState { empty, finish, work }

    /// <summary>A tool that was finished in the background is handed over now.</summary>
    public void Init()
    {
        m_buildGame = ToolBuildController.Instance.ToolGame;
        m_buildGame.CheckToolFinish();
        SetUpWorker();
    }

    public void SetUpWorker()
    {
        if (m_buildGame?.BuildingTool != null) worker = WorkerState.work;
    }

    public void CircleStart()
    {
        if (circleObj.Length > 0) circleObj[curCircle].SetActive(true);
    }

    public void EffectPlay() => effect.Play(false);

    public void FinishCircle()
    {
        if (++curCircle < totalCircle) return;
        curCircle = 0;
        ToolBuildController workshop = ToolBuildController.Instance;
        if (m_buildGame?.BuildingTool != null && workshop.User != null)
        {
            EventCenter.Broadcast(EGameEvent.toolBuild_ToolToGold, objHand.Position, workshop.GetBrickString());
            EventCenter.Broadcast(EGameEvent.toolBuild_WorkerFinishPiece, objHand.Position);
        }

        foreach (SceneObject marker in circleObj) marker.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (worker == WorkerState.empty || m_buildGame is not { } game) return;
        worker = game.BuildingTool == null ? WorkerState.finish : WorkerState.work;
        float boost = (game.AdSpeedBuff ? ToolBuildGame.SpeedUpFactor : 0) + (game.ClickBuff ? TapSpeed : 0);
        foreach (Animator each in animator) each.Speed = worker == WorkerState.work ? 1 + boost : 1;
    }
}
