/*
 * Combines the canteen's entry button with a countdown, a building lock and a tutorial step.
 * AddListening compares the player's NewHandIndex with the unlock step: an earlier index creates
 * m_unlockTemworker and leaves it to UpdateGuide to reveal the view, any other reveals it at once.
 * OnFrame runs the guide while that object exists, and Enter finishes and drops it.
 */
namespace Brickyard;

/// <summary>The home screen's way into the canteen. It counts down to a full helicopter, and carries the tutorial's step 5.</summary>
public sealed class TemWButton : Component
{
    public SceneObject view = null!;
    public Button button = null!;
    public SceneObject finishView = null!;
    public SceneObject processView = null!;
    public Text timeText = null!;
    public Button lockButton = null!;

    /// <summary>The first building opens it, counted from 1 as the player counts.</summary>
    private const string OpensAtBuilding = "1";

    private const float GuideSeconds = 25;
    private const float ShownAtOnce = 30;
    private static readonly Vector2 HandOffset = new(75, -30);

    private readonly Wiring wiring = new();
    private TemWorkerGame? m_game;
    private NewHandObj? m_unlockTemworker;
    /// <summary>
    /// The whole seconds last written to timeText, so that the text is rebuilt only when the second
    /// changes.
    /// </summary>
    private int time = -1;
    private float timer;

    private static UserData User => GameData.Instance.MainUserData;

    public void AddListening()
    {
        wiring.OnPress(button, Enter);
        wiring.OnPress(lockButton, () => MsgWindow.ShowKey("twUnlockAtBuilding", OpensAtBuilding));
        m_game = GameData.Instance.TemWkGame;
        if (ConfigModel.BMSConfig.TemWorker == 0) SceneObject.SetActive(false);
        if (User.NewHandIndex < (int)NewHandTypes.nhUnlockTemworker)
            m_unlockTemworker = new NewHandObj(NewHandTypes.nhUnlockTemworker, User.NewHandIndex);
        else view.SetActive(true);

        // A player already past nhUpgradUser skips the wait: 30 exceeds the 25 of GuideSeconds, so
        // the first UpdateGuide reveals the view.
        if (User.NewHandIndex > (int)NewHandTypes.nhUpgradUser) timer = ShownAtOnce;
        lockButton.SceneObject.SetActive(User.AtBuilding < 0);
    }

    public void RemoveListening()
    {
        wiring.Undo();
        m_game = null;
    }

    protected override void OnFrame()
    {
        if (m_game == null) return;
        if (m_unlockTemworker != null) UpdateGuide(m_unlockTemworker);
        UpdateCountdown(m_game);
    }

    private void Enter()
    {
        m_unlockTemworker?.ClickAndFinish();
        m_unlockTemworker = null;
        UMManager.Instance.CallUm("EnterTemWorker");
        AdReports.Flow("8", 1);
        EventCenter.Broadcast(EGameEvent.home_EnterTemWorkerView);
    }

    private void UpdateGuide(NewHandObj step)
    {
        if (User.NewHandIndex <= (int)NewHandTypes.nhUpgradUser) return;
        timer += Clock.Delta;
        // The hand gets its chance on the frame that activates the view. If AtBuilding is below 0
        // or Check fails at that moment, later frames return here while the view stays active.
        if (timer <= GuideSeconds || view.ActiveSelf) return;
        view.SetActive(true);
        if (User.AtBuilding >= 0 && step.Check(User.NewHandIndex)) step.Show(Transform.Position, HandOffset, hand: true);
    }

    private void UpdateCountdown(TemWorkerGame game)
    {
        // With DayEnable false nothing counts as filling, even with seats short, so finishView
        // shows; with AtBuilding below 0 as well, neither view does.
        bool isFilling = game.TemFinishWorkerCount != game.PlayerMaxSeats && game.DayEnable;
        finishView.SetActive(!isFilling && User.AtBuilding >= 0);
        processView.SetActive(isFilling);
        if (!isFilling || (int)game.FullSeatLessTime == time) return;
        time = (int)game.FullSeatLessTime;
        timeText.Value = Utils.SecondToMin(time);
    }
}
