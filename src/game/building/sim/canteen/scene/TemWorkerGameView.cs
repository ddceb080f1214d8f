namespace Brickyard;

/// <summary>The canteen, which runs beside every site whether it is looked at or not. Entering it only switches its camera on.</summary>
public sealed class TemWorkerGameView : Component
{
    public SceneObject gameCamera = null!;
    public FoodWorkerSpawn foodWorkerSpawn = null!;

    /// <summary>The parked helicopter. Its take-off clip ends by switching it off.</summary>
    public Animator helicopter = null!;

    public TextLocalize maxSeats = null!;

    /// <summary>Hints at the spot where seats are added.</summary>
    public SceneObject tapIcon = null!;

    private const float TakeOffSeconds = 2;

    private TemWorkerGame m_game = null!;
    private int speedBuff;
    private bool helicopterGo;
    private int maxSeat;
    private float timer;

    public void EnterView()
    {
        EventCenter.Broadcast(EGameEvent.home_Tem_updatehlcPos, helicopter.Transform.Position);
        gameCamera.SetActive(true);
        m_game.SetDayEnable();
    }

    public void ExitView()
    {
        gameCamera.SetActive(false);
        helicopterGo = false;
    }

    protected override void OnFirstFrame()
    {
        m_game = GameData.Instance.TemWkGame;
        foodWorkerSpawn.SpawnStart(m_game);
        EventCenter.AddListener(EGameEvent.home_EnterTemWorkerView, EnterView);
        EventCenter.AddListener(EGameEvent.home_ExitTemWorkerView, ExitView);
        RuntimeConfig.TemCamera = gameCamera.Require<Camera>();
        UpdateSeats();
    }

    protected override void OnFrame()
    {
        if (speedBuff != m_game.TotalSpeedBuff) foodWorkerSpawn.UpdateSpeed(speedBuff = m_game.TotalSpeedBuff);
        m_game.UpdateGame(Clock.Delta);
        UpdateHlc();
        UpdateSeats();
    }

    protected override void OnDestroyed()
    {
        if (m_game == null) return;
        EventCenter.RemoveListener(EGameEvent.home_EnterTemWorkerView, EnterView);
        EventCenter.RemoveListener(EGameEvent.home_ExitTemWorkerView, ExitView);
    }

    private void UpdateSeats()
    {
        if (maxSeat == m_game.PlayerMaxSeats) return;
        maxSeat = m_game.PlayerMaxSeats;
        maxSeats.Show($"{maxSeat}");
        tapIcon.SetActive(maxSeat < m_game.MaxSeats);
    }

    private void UpdateHlc()
    {
        if (!m_game.HlcIsShowing && !helicopter.SceneObject.ActiveSelf)
        {
            helicopter.SceneObject.SetActive(true);
            helicopter.Reset();
        }

        // Nobody sees it take off with the canteen closed, and nobody is to be sent back to the site for it later.
        if (m_game.HlcIsShowing && !gameCamera.ActiveSelf) helicopter.SceneObject.SetActive(false);
        if (m_game.CalledHLC && !helicopterGo && gameCamera.ActiveSelf)
        {
            (helicopterGo, timer) = (true, 0);
            helicopter.Trigger("left");
        }

        timer += Clock.Delta;
        if (helicopterGo && timer > TakeOffSeconds) EventCenter.Broadcast(EGameEvent.home_ExitTemWorkerView);
    }
}
